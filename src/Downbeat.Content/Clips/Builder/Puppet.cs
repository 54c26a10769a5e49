using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Content;

/// <summary>
/// Turns a moment between two stances into bone rotations: the trunk by its angles, the limbs by their targets.
/// </summary>
internal sealed partial class Puppet
{
    private const float Metres = 0.01f;
    private const float KneeRadius = 0.05f;
    private const float HeadRadius = 0.11f;
    private const int MostLifts = 6;

    private readonly Stance _from;
    private readonly Stance _to;
    private readonly float _trunk;
    private readonly float _limbs;

    /// <param name="trunk">How far the trunk has got, 0 to 1.</param>
    /// <param name="limbs">How far the hands and feet have got.</param>
    public Puppet(Stance from, Stance to, float trunk, float limbs)
    {
        (_from, _to, _trunk, _limbs) = (from, to, trunk, limbs);
        Root = new RootMotion(Between(stance => stance.Root) * Metres, float.Lerp(from.Turn, to.Turn, trunk));

        PoseTrunk();
        SinkToPlantedFoot(LeftUpperLeg, from.LeftFoot, to.LeftFoot);
        SinkToPlantedFoot(RightUpperLeg, from.RightFoot, to.RightFoot);
        for (int attempt = 0; attempt < MostLifts; attempt++)
        {
            PoseLeg(LeftUpperLeg, from.LeftFoot, to.LeftFoot);
            PoseLeg(RightUpperLeg, from.RightFoot, to.RightFoot);
            if (!LiftOffTheFloor())
                break;
        }

        PoseArm(LeftShoulder, from.LeftHand, to.LeftHand);
        PoseArm(RightShoulder, from.RightHand, to.RightHand);
    }

    public Pose Pose { get; } = new();

    public RootMotion Root { get; }

    private Vector3 Between(Func<Stance, Vector3> channel) => Vector3.Lerp(channel(_from), channel(_to), _trunk);

    private void PoseTrunk()
    {
        Vector3 pelvis = Between(stance => stance.Pelvis);
        Vector3 spine = Between(stance => stance.Spine);
        Pose.HipsPosition = Between(stance => stance.Hips) * Metres;
        Pose[Hips] = Rotations.FromAngles(pelvis);
        Pose[Spine] = Pose[Chest] = Rotations.FromAngles(spine / 2f);

        // The sine undoes a small turn of the chest, and lets go smoothly as the back comes round in a spin.
        Vector3 stray = Vector3.Sin((pelvis + spine) * Scalar.DegreesToRadians) * new Vector3(40f, 58f, 35f);
        Vector3 head = Between(stance => stance.Head) - stray * float.Lerp(_from.Focus, _to.Focus, _trunk);
        Pose[Neck] = Rotations.FromAngles(head * 0.4f);
        Pose[Head] = Rotations.FromAngles(head * 0.6f);
    }

    /// <summary>Raises the hips when a roll or a fall would put the head or a knee through the floor.</summary>
    private bool LiftOffTheFloor()
    {
        (Vector3 neck, Quaternion head) = Pose.Locate(Head);
        float knee = MathF.Min(Pose.Locate(LeftLowerLeg).Position.Y, Pose.Locate(RightLowerLeg).Position.Y) - KneeRadius;
        float depth = -Root.Move.Y - MathF.Min(knee, (neck + head.Turn(Vectors.Up * HeadRadius)).Y - HeadRadius);
        if (depth < 0.005f)
            return false;

        Pose.HipsPosition += Vectors.Up * depth;
        return true;
    }

    /// <summary>
    /// Bends the two bones from <paramref name="upper"/> down; answers the lower one's rotation in character space.
    /// </summary>
    private Quaternion Bend(HumanBodyBone upper, Vector3 goal, Vector3 bend, Vector3 bendAtRest)
    {
        Vector3 upperAtRest = Skeleton.Offset(upper + 1);
        Vector3 lowerAtRest = Skeleton.Offset(upper + 2);
        Vector3 root = Pose.Locate(upper).Position;
        (Vector3 joint, Vector3 end) = TwoBoneSolver.Solve(root, goal, bend, upperAtRest.Length(), lowerAtRest.Length());
        Vector3 hinge = Vector3.Cross(end - root, bend);

        Quaternion Laid(Vector3 atRest, Vector3 along) =>
            Rotations.LookingAlong(along, hinge) * Rotations.LookingAlong(atRest, Vector3.Cross(atRest, bendAtRest)).Inverted();

        Quaternion lower = Laid(lowerAtRest, end - joint);
        Orient(upper, Laid(upperAtRest, joint - root));
        Orient(upper + 1, lower);
        return lower;
    }

    private void Orient(HumanBodyBone bone, Quaternion inCharacterSpace) =>
        Pose[bone] = Quaternion.Normalize(Pose.Locate(Skeleton.ParentOf(bone)!.Value).Rotation.Inverted() * inCharacterSpace);

    /// <summary>
    /// A limb's end on its way between two places: it swings about its joint rather than cutting through the body.
    /// </summary>
    private Vector3 Swing(Vector3 joint, Vector3 from, Vector3 to)
    {
        Quaternion turn = Rotations.Mix(Quaternion.Identity, Rotations.Between(from - joint, to - joint), _limbs);
        float length = float.Lerp(Vector3.Distance(from, joint), Vector3.Distance(to, joint), _limbs);
        return joint + turn.Turn((from - joint).Unit()) * length;
    }

    private Vector3 AboveFloor(Vector3 point, float clearance) => point with { Y = MathF.Max(point.Y, clearance - Root.Move.Y) };
}
