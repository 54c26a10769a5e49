namespace Downbeat.Engine;

/// <summary>Which way a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its flight, like a spark.</summary>
    Flight,

    /// <summary>Lying level, like a ring on the floor.</summary>
    Ground,
}
