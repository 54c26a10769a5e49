namespace Downbeat.Engine;

/// <summary>Where a foot should be in the world, and how strongly; it holds for the IK pass in which it is set.</summary>
public sealed class IkGoal
{
    /// <summary>The ankle's place; with none the foot stays where the clips put it.</summary>
    public Vector3? Position { get; set; }

    /// <summary>The character's own rotation is a foot flat on the ground, pointing ahead.</summary>
    public Quaternion? Rotation { get; set; }

    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    internal void Clear() => (Position, Rotation, PositionWeight, RotationWeight) = (null, null, 0f, 0f);
}
