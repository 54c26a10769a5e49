namespace Downbeat.Engine;

/// <summary>Turns the arrows, the gamepad's cross and its left stick into single steps that repeat while held.</summary>
internal sealed class DirectionKeys(InputDevices input)
{
    private const float StickThreshold = 0.55f;
    private const float FirstRepeat = 0.4f;
    private const float NextRepeat = 0.11f;

    private Vector2 _held;
    private float _untilRepeat;

    /// <summary>This frame's step along one axis, y down, or zero.</summary>
    public Vector2 Read()
    {
        Vector2 before = _held;
        _held = Direction();
        _untilRepeat -= Clock.RealFrameTime;

        // A key tapped again in the next frame is a step of its own, however quickly it came.
        bool isRepeat = _held == before && !IsPressedAgain();
        if (isRepeat && _untilRepeat > 0)
            return Vector2.Zero;

        _untilRepeat = isRepeat ? NextRepeat : FirstRepeat;
        return _held;
    }

    private bool IsPressedAgain() => _held switch
    {
        { X: > 0 } => IsPressed(Key.Right, GamepadButton.Right),
        { X: < 0 } => IsPressed(Key.Left, GamepadButton.Left),
        { Y: > 0 } => IsPressed(Key.Down, GamepadButton.Down),
        { Y: < 0 } => IsPressed(Key.Up, GamepadButton.Up),
        _ => false,
    };

    private bool IsPressed(Key key, GamepadButton button) =>
        input.Keyboard[key].PressedThisFrame || input.Gamepad[button].PressedThisFrame;

    private Vector2 Direction()
    {
        Vector2 push = input.Gamepad.LeftStick.Value * new Vector2(1, -1) + new Vector2(
            Held(Key.Right, GamepadButton.Right) - Held(Key.Left, GamepadButton.Left),
            Held(Key.Down, GamepadButton.Down) - Held(Key.Up, GamepadButton.Up));
        if (push.Length() < StickThreshold)
            return Vector2.Zero;

        return MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(MathF.Sign(push.X), 0) : new Vector2(0, MathF.Sign(push.Y));
    }

    private int Held(Key key, GamepadButton button) => IsDown(input.Keyboard[key]) || IsDown(input.Gamepad[button]) ? 1 : 0;

    private static bool IsDown(ButtonControl button) => button.IsHeld || button.PressedThisFrame;
}
