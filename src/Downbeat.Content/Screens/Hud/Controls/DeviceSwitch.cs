namespace Downbeat.Content;

/// <summary>Shows the one of three widgets that suits the device in use.</summary>
public sealed class DeviceSwitch : Component
{
    public Widget? Touch { get; init; }
    public Widget? Keyboard { get; init; }
    public Widget? Gamepad { get; init; }

    protected override void OnEnabled() => OnFrame();

    // Until the pointer is captured the mouse is still a finger, whatever keys are pressed beside it.
    protected override void OnFrame()
    {
        InputDevices input = World.Current.Input;
        bool usesGamepad = input.DeviceInUse == DeviceKind.Gamepad;
        Gamepad?.SceneObject.IsActive = usesGamepad;
        Keyboard?.SceneObject.IsActive = !usesGamepad && input.Mouse.IsCaptured;
        Touch?.SceneObject.IsActive = !usesGamepad && !input.Mouse.IsCaptured;
    }
}
