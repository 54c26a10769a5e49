namespace Downbeat.Content;

/// <summary>Where a wrist is and which way the elbow points, in the units of a <see cref="Stance"/>.</summary>
public readonly record struct Hand(Vector3 Position, bool GoesWithChest, Elbow Elbow)
{
    /// <summary>The direction in which a held weapon points; zero leaves the wrist straight.</summary>
    public Vector3 Aim { get; private init; }

    /// <summary>Relative to the middle of the chest; the shoulders are at (±20, 18, 0) and an arm is 56 long.</summary>
    public static Hand Held(float x, float y, float z, Elbow elbow = Elbow.Down) => new(new Vector3(x, y, z), true, elbow);

    /// <summary>At a place relative to the ground under the character, whatever the body does.</summary>
    public static Hand Reach(float x, float y, float z, Elbow elbow = Elbow.Down) => new(new Vector3(x, y, z), false, elbow);

    public Hand Aiming(float x, float y, float z) => this with { Aim = new Vector3(x, y, z).Unit() };

    public Hand Moved(float x, float y, float z) => this with { Position = Position + new Vector3(x, y, z) };
}
