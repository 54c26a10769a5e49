namespace Downbeat.Content;

/// <summary>Fades its widget in when shown, holds it and fades it out again; a <see cref="HideObj"/> then puts it away.</summary>
public sealed class FadeThrough : Component
{
    private const float FadeSeconds = 0.3f;

    /// <summary>The time from the start of the fade in to the end of the fade out.</summary>
    public required float Seconds { get; init; }

    public static T Add<T>(T widget, float seconds) where T : Widget
    {
        widget.Hidden().SceneObject.Add(new FadeThrough { Seconds = seconds });
        widget.SceneObject.Add(new HideObj { DelayOff = seconds });
        return widget;
    }

    protected override void OnEnabled() => Run(Fade(SceneObject.Require<Widget>()));

    /// <summary>Eased at both ends: a fade that starts or ends at full speed reads as a flicker.</summary>
    private IEnumerator<Wait> Fade(Widget widget)
    {
        widget.Opacity = 0f;
        widget.TweenOpacity(1f, FadeSeconds).Eased(Easing.InOut);
        yield return Wait.Seconds(Seconds - FadeSeconds);
        widget.TweenOpacity(0f, FadeSeconds).Eased(Easing.InOut);
    }
}
