namespace Downbeat.Content;

/// <summary>Fades its widget out while a dialog covers its panel, so that it does not peep round the edges.</summary>
public sealed class FadeUnderDialogs : Component
{
    private const float FadePerSecond = 7;

    protected override void OnFrame()
    {
        var widget = SceneObject.Require<Widget>();
        float target = SceneObject.FindAbove<Panel>() is { IsTopmost: true } ? 1 : 0;
        widget.Opacity = Scalar.Approach(widget.Opacity, target, FadePerSecond * Clock.RealFrameTime);
    }
}
