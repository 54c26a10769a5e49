namespace Downbeat.Content;

/// <summary>How the body gets from one key pose to the next.</summary>
public enum Pace
{
    /// <summary>Gathers speed and comes to rest.</summary>
    Smooth,

    /// <summary>Keeps its speed, for the middle of a spin or a flight.</summary>
    Steady,

    /// <summary>Gathers speed all the way, like a fall.</summary>
    Falling,

    /// <summary>Leaves at full speed and creeps into the pose, like a recoil or a held wind-up.</summary>
    Burst,

    /// <summary>A blow: the hips go first and the limbs whip after them.</summary>
    Snap,
}
