namespace Downbeat.Content;

/// <summary>
/// Fades the on-screen buttons while the pointer is captured. The keys and the mouse then fight, the buttons are only a
/// chart of the keys, and the fighters who pass under them should show through.
/// </summary>
public sealed class RecedesForTheMouse : Component
{
    public const float CapturedOpacity = 0.35f;
    private const float FadeSeconds = 0.3f;

    protected override void OnFrame()
    {
        Widget widget = SceneObject.Require<Widget>();
        float target = World.Current.Input.Mouse.IsCaptured ? CapturedOpacity : 1f;
        float step = (1f - CapturedOpacity) * Clock.RealFrameTime / FadeSeconds;
        widget.Opacity = widget.Opacity < target
            ? MathF.Min(widget.Opacity + step, target)
            : MathF.Max(widget.Opacity - step, target);
    }
}
