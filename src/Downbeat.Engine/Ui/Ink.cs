namespace Downbeat.Engine;

/// <summary>How one pass over a box or a shape is coloured. With no other setting, it fills the inside.</summary>
public readonly record struct Ink(Gradient Colors)
{
    /// <summary>Moves the edge outwards.</summary>
    public float Grow { get; init; }

    /// <summary>When set, only a band of this width inside the edge is drawn.</summary>
    public float Stroke { get; init; }

    /// <summary>When set, only a halo is drawn, fading over this distance outside the edge.</summary>
    public float Halo { get; init; }

    /// <summary>The width over which the colour fades in from the edge.</summary>
    public float Softness { get; init; }

    /// <summary>The share of a clockwise turn from twelve o'clock that is left out at the end of the turn.</summary>
    public float Gap { get; init; }
}
