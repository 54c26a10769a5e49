namespace Downbeat.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Easing
{
    /// <summary>Starts quickly and slows down.</summary>
    Out,
    Linear,
    InOut,

    /// <summary>Starts slowly and arrives at full speed.</summary>
    InFlash,

    /// <summary>Goes a little too far and settles back.</summary>
    Overshoot,
}
