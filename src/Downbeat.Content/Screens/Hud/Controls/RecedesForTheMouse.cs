namespace Downbeat.Content;

/// <summary>
/// Fades an on-screen button while the pointer is captured. The keys and the mouse then fight, the buttons are only a
/// chart of the keys, and the fighters who pass under them should show through. A button whose action is held, as a
/// block is, lights up at once, so that the chart shows what the keys are doing.
/// </summary>
public sealed class RecedesForTheMouse : Component
{
    public const float CapturedOpacity = 0.35f;
    private const float FadeSeconds = 0.3f;
    private const float LightingSeconds = 0.06f;

    protected override void OnFrame()
    {
        Widget widget = SceneObject.Require<Widget>();
        bool isHeld = SceneObject.Find<Control>()?.IsHeld == true;
        float target = World.Current.Input.Mouse.IsCaptured && !isHeld ? CapturedOpacity : 1f;
        float seconds = isHeld ? LightingSeconds : FadeSeconds;
        float step = (1f - CapturedOpacity) * Clock.RealFrameTime / seconds;
        widget.Opacity = widget.Opacity < target
            ? MathF.Min(widget.Opacity + step, target)
            : MathF.Max(widget.Opacity - step, target);
    }
}
