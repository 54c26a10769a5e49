namespace Downbeat.Desktop;

/// <summary>Passes what has happened on the real devices since the last frame on to a world's.</summary>
internal sealed class DeviceReader
{
    private readonly MouseReader _mouse = new();
    private readonly GamepadReader _gamepads = new();

    public void Read(InputDevices devices)
    {
        KeyboardReader.Read(devices.Keyboard);
        _mouse.Read(devices.Mouse);
        _gamepads.Read(devices.Gamepad);
    }
}
