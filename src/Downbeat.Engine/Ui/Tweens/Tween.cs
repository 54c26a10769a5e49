namespace Downbeat.Engine;

/// <summary>A value that changes over time. It ends with its object, or when another tween takes over the same value.</summary>
public sealed class Tween
{
    private const float OvershootPull = 1.7f;
    private const float TimeTolerance = 1e-4f;

    private readonly float _seconds;
    private readonly Action<float> _apply;
    private float _elapsed;
    private Easing _easing;
    private bool _isInRealTime;
    private Action? _completed;

    internal Tween(SceneObject owner, string channel, float seconds, Action<float> apply) =>
        (Owner, Channel, _seconds, _apply) = (owner, channel, seconds, apply);

    public bool IsOver { get; private set; }

    internal SceneObject Owner { get; }
    internal string Channel { get; }

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    /// <summary>Keeps the tween going at full speed through slow motion and freezes.</summary>
    public Tween InRealTime()
    {
        _isInRealTime = true;
        return this;
    }

    /// <summary>Calls back when the tween reaches its end; not when it is stopped or replaced.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    public void Stop() => IsOver = true;

    internal void Advance()
    {
        IsOver |= !Owner.IsAlive;
        if (IsOver)
            return;

        _elapsed += _isInRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        IsOver = _elapsed >= _seconds - TimeTolerance;
        _apply(IsOver ? 1 : Ease(_elapsed / _seconds));
        if (IsOver && _completed is not null)
            Owner.World.Guard(_completed);
    }

    private float Ease(float t) => _easing switch
    {
        Easing.Out => t * (2 - t),
        Easing.InOut => t * t * (3 - 2 * t),
        Easing.InFlash => t * t,
        Easing.Overshoot => 1 + (t - 1) * (t - 1) * ((OvershootPull + 1) * (t - 1) + OvershootPull),
        _ => t,
    };
}
