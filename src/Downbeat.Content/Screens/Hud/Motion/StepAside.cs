namespace Downbeat.Content;

/// <summary>Fades its widget away while any of some other objects is shown.</summary>
public sealed class StepAside(Widget widget, SceneObject[] others) : Component
{
    private const float FadePerSecond = 5f;

    protected override void OnFrame()
    {
        float wanted = Array.Exists(others, static other => other.IsActive) ? 0f : 1f;
        widget.Opacity = Scalar.Approach(widget.Opacity, wanted, FadePerSecond * Clock.RealFrameTime);
    }
}
