namespace Downbeat.Content;

/// <summary>
/// A key pose, told by where things are rather than how joints are turned. Lengths are centimetres (x right, y up,
/// z forward); angles are (pitch, yaw, roll) in degrees: pitch bows, yaw brings the left shoulder forward, roll leans left.
/// </summary>
public sealed record Stance
{
    /// <summary>How far the character has travelled since the clip began. All but planted feet go with it.</summary>
    public Vector3 Root { get; init; }

    /// <summary>How far the character has turned since the clip began.</summary>
    public float Turn { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Pelvis { get; init; }

    /// <summary>The chest's angles relative to the pelvis.</summary>
    public Vector3 Spine { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>1 keeps the eyes on the opponent however the body turns; 0 lets the head go with the chest.</summary>
    public float Focus { get; init; } = 1f;

    public Hand LeftHand { get; init; }

    public Hand RightHand { get; init; }

    public Foot LeftFoot { get; init; }

    public Foot RightFoot { get; init; }

    /// <summary>The same pose, feet and all, at the end of a travel and a turn.</summary>
    public Stance At(Vector3 root, float turn = 0f) => this with
    {
        Root = root, Turn = turn, LeftFoot = LeftFoot.Carried(root, turn), RightFoot = RightFoot.Carried(root, turn),
    };

    /// <summary>The same pose some way ahead, or back for a negative distance.</summary>
    public Stance Ahead(float distance) => At(new Vector3(0f, 0f, distance));
}
