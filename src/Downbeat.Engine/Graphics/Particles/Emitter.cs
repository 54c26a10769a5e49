namespace Downbeat.Engine;

/// <summary>One kind of particle in an effect: how many, where they fly and how they change. Pairs are random ranges.</summary>
public sealed record Emitter(Material Material)
{
    public int Count { get; init; } = 1;

    public float Delay { get; init; }

    /// <summary>The seconds over which the births are spread; 0 is one burst.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.3f, 0.3f);

    public ParticleFacing Facing { get; init; }

    /// <summary>The middle of the births, from the effect's position.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>How far from the middle a particle is born, along its direction.</summary>
    public float Radius { get; init; }

    /// <summary>The directions' angles above the level, in degrees: -90 to 90 is all round, 0 to 0 a flat ring.</summary>
    public (float Min, float Max) Elevation { get; init; } = (-90f, 90f);

    /// <summary>Outwards; a negative speed draws the particles in.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The rate per second at which the speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>A steady climb, in metres a second.</summary>
    public float Rise { get; init; }

    public float Gravity { get; init; }

    /// <summary>Degrees a second about the effect's vertical axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Half the width of a particle at its birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The factor on the size at death; most of the change comes early.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>For sparks, the seconds of flight that their length shows.</summary>
    public float Stretch { get; init; } = 0.03f;

    /// <summary>Metres by which a particle is drawn nearer to the camera than it is, at the same size on screen.</summary>
    public float Nearer { get; init; }

    /// <summary>Keeps the picture the right way up instead of turning it at random.</summary>
    public bool Upright { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears. All fade out at the end.</summary>
    public float FadeIn { get; init; }

    /// <summary>When the last particle has died.</summary>
    public float End => Delay + Duration + Lifetime.Max;
}
