/*
 * Poll refreshes the buttons and both sticks, and IsActive judges those polled values, so a stick
 * within its dead zone does not count as use.
 */
namespace Downbeat.Engine;

/// <summary>The gamepad. With none plugged in it simply rests.</summary>
public sealed class Gamepad : ButtonSet<GamepadButton>
{
    public StickControl LeftStick { get; } = new();
    public StickControl RightStick { get; } = new();

    internal bool IsActive => AnyPressedThisFrame || LeftStick.Value != Vector2.Zero || RightStick.Value != Vector2.Zero;

    internal override void Poll()
    {
        base.Poll();
        LeftStick.Poll();
        RightStick.Poll();
    }
}
