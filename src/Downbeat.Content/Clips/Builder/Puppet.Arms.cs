/*
 * Poses one arm from the shoulder down to the hand, blending two Hand targets by _limbs. The
 * constructor calls it after the trunk and legs, because the hips may still rise until then and
 * the chest with them.
 */
namespace Downbeat.Content;

internal sealed partial class Puppet
{
    private const float WristClearance = 0.06f;

    /// <summary>How far the shoulder follows the hand, which lengthens a punch and lifts a raised arm.</summary>
    private const float ShoulderGive = 0.7f;

    private void PoseArm(HumanBodyBone shoulder, Hand from, Hand to)
    {
        (Vector3 chest, Quaternion chestRotation) = Pose.Locate(HumanBodyBone.Chest);
        Vector3 Wrist(Hand hand) =>
            hand.GoesWithChest ? chest + chestRotation.Turn(hand.Position * Metres) : hand.Position * Metres;

        // Measured before the shoulder turns; Bend locates the joint again afterwards.
        Vector3 joint = Pose.Locate(shoulder + 1).Position;
        Vector3 goal = AboveFloor(Swing(joint, Wrist(from), Wrist(to)), WristClearance);

        Vector3 collarbone = Skeleton.Offset(shoulder + 1).Unit();
        Vector3 pull = chestRotation.Inverted().Turn(goal - joint);
        // The shoulder follows a hand up, forward or back, but a hand below the joint does not
        // drag it down.
        Pose[shoulder] =
            Rotations.Between(collarbone, collarbone + new Vector3(0f, MathF.Max(pull.Y, 0f), pull.Z) * ShoulderGive);

        Vector3 elbow = Vector3.Lerp(Pointing(from.Elbow), Pointing(to.Elbow), _limbs);
        // Pointing describes the right arm; the collarbone's negative X mirrors it for the left.
        elbow.X *= collarbone.X;
        Quaternion forearm = Bend(shoulder + 1, goal, chestRotation.Turn(elbow), -Vectors.Forward);

        Vector3 grip = forearm.Turn(Vectors.Forward);
        // A zero aim becomes the forearm's own direction, so a hand without a weapon keeps a
        // straight wrist.
        Vector3 aim = Vector3.Lerp(from.Aim.IsZero() ? grip : from.Aim, to.Aim.IsZero() ? grip : to.Aim, _limbs);
        Orient(shoulder + 3, Rotations.Between(grip, aim) * forearm);
    }

    /// <summary>For the right arm.</summary>
    private static Vector3 Pointing(Elbow elbow) => elbow switch
    {
        Elbow.Out => new Vector3(1f, -0.05f, -0.35f),
        Elbow.Back => new Vector3(0.5f, -0.25f, -1f),
        Elbow.Forward => new Vector3(0.55f, 0.05f, 1f),
        _ => new Vector3(0.42f, -1f, -0.15f),
    };
}
