/// <summary>
/// Decides whom the devices serve. A movement key captures the pointer for mouse look; an open panel frees it and keeps
/// the keys and buttons that operate it from moving the player as well.
/// </summary>
public sealed class FightInputMode : Component
{
    private static InputDevices Input => World.Current.Input;

    protected override void OnLateFrame()
    {
        Input.AreActionsSuspended = World.Current.Ui.HasOpenPanel;
        if (Input.AreActionsSuspended)
            Input.Mouse.Free();
        else if (IsPressed(Key.W) || IsPressed(Key.A) || IsPressed(Key.S) || IsPressed(Key.D))
            Input.Mouse.Capture();
    }

    // No frame runs behind a full-screen ad, and the press that closes it must not reach the fight.
    protected override void OnPauseChanged(bool isPaused) => Input.AreActionsSuspended |= isPaused;

    protected override void OnDisabled()
    {
        Input.AreActionsSuspended = false;
        Input.Mouse.Free();
    }

    private static bool IsPressed(Key key) => Input.Keyboard[key].IsHeld || Input.Keyboard[key].PressedThisFrame;
}
