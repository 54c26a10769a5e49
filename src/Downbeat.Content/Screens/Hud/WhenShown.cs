namespace Downbeat.Content;

/// <summary>Refreshes a part of a screen each time it appears.</summary>
public sealed class WhenShown(Action refresh) : Component
{
    protected override void OnEnabled() => refresh();
}
