/*
 * Restarts the entrance at each OnEnabled: opacity and scale are first set back to their starting
 * values, since the last showing left them at 1, and are then tweened in real time.
 */
namespace Downbeat.Content;

/// <summary>Fades and grows its widget into view whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float FadeSeconds = 0.16f;
    private const float GrowSeconds = 0.28f;

    /// <summary>
    /// At 1 the widget fades without growing, as AddPanel wants for whole screens.
    /// </summary>
    public float FromScale { get; init; } = 1;

    protected override void OnEnabled()
    {
        var widget = SceneObject.Require<Widget>();
        widget.Opacity = 0;
        widget.TweenOpacity(1, FadeSeconds).InRealTime();
        Transform.LocalScale = new Vector3(FromScale);
        Transform.TweenScale(1, GrowSeconds).Eased(Easing.Overshoot).InRealTime();
    }
}
