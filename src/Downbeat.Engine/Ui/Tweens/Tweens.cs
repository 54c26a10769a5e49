using System.Runtime.CompilerServices;

namespace Downbeat.Engine;

/// <summary>Starts tweens, each from the value of the moment.</summary>
public static class Tweens
{
    private static readonly RandomSource ShakeAngles = new(1);

    public static Tween TweenFill(this Image image, float to, float seconds)
    {
        float from = image.FillAmount;
        return Start(image.SceneObject, seconds, t => image.FillAmount = float.Lerp(from, to, t));
    }

    public static Tween TweenOpacity(this Widget widget, float to, float seconds)
    {
        float from = widget.Opacity;
        return Start(widget.SceneObject, seconds, t => widget.Opacity = Scalar.Mix(from, to, t));
    }

    public static Tween TweenAlpha(this Text text, float to, float seconds)
    {
        float from = text.Color.A;
        return Start(text.SceneObject, seconds, t => text.Color = text.Color.WithAlpha(Scalar.Mix(from, to, t)));
    }

    /// <summary>Moves to a world position. Another widget's position serves when both have the same parent and anchors.</summary>
    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds)
    {
        Vector3 from = transform.Position;
        return Start(transform.SceneObject, seconds, t => transform.Position = Vector3.Lerp(from, to, t));
    }

    public static Tween TweenScale(this Transform transform, float to, float seconds)
    {
        Vector3 from = transform.LocalScale;
        return Start(transform.SceneObject, seconds, t => transform.LocalScale = Vector3.Lerp(from, new Vector3(to), t));
    }

    /// <summary>Wobbles the widget's size, fading out.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How many degrees the wobble may lean from even growth towards width or height.</param>
    public static Tween ShakeScale(this Widget widget, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        float angle = float.DegreesToRadians(45 + ShakeAngles.Between(-randomness, randomness) / 2);
        Vector2 reach = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * strength;
        float phase = MathF.PI * vibrato * seconds;
        return Start(widget.SceneObject, seconds, t => widget.Jolt = reach * MathF.Sin(phase * t) * (1 - t)).Eased(Easing.Linear);
    }

    private static Tween Start(SceneObject owner, float seconds, Action<float> apply, [CallerMemberName] string channel = "") =>
        owner.World.Tweens.Start(new Tween(owner, channel, seconds, apply));
}
