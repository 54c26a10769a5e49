namespace Downbeat.Content;

/// <summary>Lets a button answer its action, whichever device pressed it.</summary>
public sealed class ActionListener : Component
{
    private const float NudgeTime = 0.18f;
    private const float NudgeStrength = 0.12f;

    public event Action? Pressed;

    public required InputAction Action { get; init; }
    public required Button Button { get; init; }

    protected override void OnFrame()
    {
        if (!Action.PressedThisFrame || !Button.Interactable)
            return;

        Button.Widget.ShakeScale(NudgeTime, NudgeStrength, randomness: 0f).InRealTime();
        Pressed?.Invoke();
    }
}
