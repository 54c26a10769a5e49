/// <summary>
/// Decides whom the devices serve. A movement key, or a click on the fight itself rather than on a control, captures the
/// pointer for mouse look, and the click is a blow as well. An open panel frees the pointer and keeps the keys and buttons
/// that operate it from moving the player as well.
/// </summary>
public sealed class FightInputMode : Component
{
    /// <summary>
    /// How long a panel that opens over the fight ignores the mouse. The freed pointer is where the blows were clicked,
    /// and a player who is still clicking blows takes a moment to see the panel and stop.
    /// </summary>
    public const float PanelGrace = 0.8f;

    private bool _isFightClicked;

    private static InputDevices Input => World.Current.Input;

    /// <summary>Takes the mouse's presses on the area under every control, and nowhere else, as meant for the fight.</summary>
    public void CaptureOnClicks(Widget fight) =>
        fight.PointerDown += pointer => _isFightClicked |= pointer.Id == Mouse.FingerId;

    protected override void OnLateFrame()
    {
        bool isFightClicked = _isFightClicked;
        _isFightClicked = false;
        Input.AreActionsSuspended = World.Current.Ui.HasOpenPanel;
        if (Input.AreActionsSuspended)
        {
            if (Input.Mouse.IsCaptured)
                Input.Mouse.IgnorePresses(PanelGrace);
            Input.Mouse.Free();
        }
        else if (isFightClicked && !Input.Mouse.IsCaptured)
            Input.Mouse.CaptureWithPress();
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
