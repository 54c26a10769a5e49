namespace Downbeat.Content;

/// <summary>
/// Lets a button answer its action, whichever device pressed it, and light up while a key or the gamepad holds the
/// action, so that a block or a charging blow shows on the chart of the keys.
/// </summary>
public sealed class ActionListener : Component
{
    private const float NudgeTime = 0.18f;
    private const float NudgeStrength = 0.12f;
    private const float ShiverTime = 0.45f;
    private const float ShiverStrength = 0.12f;
    private const int ShiverVibrato = 24;

    public event Action? Pressed;

    public required InputAction Action { get; init; }
    public required Button Button { get; init; }

    protected override void OnFrame()
    {
        Button.IsHeld = Action.InProgress;
        if (!Action.PressedThisFrame)
            return;

        // A power that is still charging shivers, so that the plain blow the press gives is not taken for the power.
        if (!Button.Interactable)
        {
            Button.Widget.ShakeScale(ShiverTime, ShiverStrength, ShiverVibrato).InRealTime();
            return;
        }

        Button.Widget.ShakeScale(NudgeTime, NudgeStrength, randomness: 0f).InRealTime();
        Pressed?.Invoke();
    }

    protected override void OnDisabled() => Button.IsHeld = false;
}
