/*
 * Poses the legs so that planted feet hold their place while the body moves. SinkToPlantedFoot
 * must lower the hips first; PoseLeg then bends each leg, and runs again whenever LiftOffTheFloor
 * has raised the hips. Both find the ankle through Stepping and Locate, so they agree on where a
 * stepping foot is.
 */
namespace Downbeat.Content;

internal sealed partial class Puppet
{
    private const float AnkleClearance = 0.085f;
    private const float LongestLeg = 0.84f;
    private const float HighestStep = 0.1f;

    private static readonly Vector3 AnkleToBall = Skeleton.Offset(HumanBodyBone.LeftToes);
    private static readonly float BallHeight = Skeleton.RestPosition(HumanBodyBone.LeftToes).Y;

    /// <summary>A long stride lowers the hips instead of pulling the foot off its place.</summary>
    private void SinkToPlantedFoot(HumanBodyBone thigh, Foot from, Foot to)
    {
        if (!from.IsPlanted || !to.IsPlanted)
            return;

        Vector3 leg = Pose.Locate(thigh).Position - Locate(Stepping(from, to)).Ankle;
        // With the foot 0.5 m away along the ground, the hip may stand 0.675 m above the ankle;
        // the limit never falls below 0.5 m, which also keeps the root real.
        float highest = MathF.Sqrt(MathF.Max(LongestLeg * LongestLeg - leg.Flat().LengthSquared(), 0.25f));
        Pose.HipsPosition += Vectors.Down * MathF.Max(leg.Y - highest, 0f);
    }

    private void PoseLeg(HumanBodyBone thigh, Foot from, Foot to)
    {
        // With both ends equal, the later blends by _limbs change nothing, and the foot keeps time
        // with the trunk.
        if (from.IsPlanted && to.IsPlanted)
            from = to = Stepping(from, to);

        Vector3 joint = Pose.Locate(thigh).Position;
        Vector3 goal = AboveFloor(Swing(joint, Locate(from).Ankle, Locate(to).Ankle), AnkleClearance);
        float grounded = float.Lerp(from.IsPlanted ? 1f : 0f, to.IsPlanted ? 1f : 0f, _limbs);
        // If neither foot is planted, grounded is 0 and this choice has no weight.
        Foot standing = from.IsPlanted ? from : to;
        Quaternion sole = Locate(standing).Rotation;

        // The knee hinges across the pelvis, and more and more over the toes as the foot takes weight.
        Quaternion pelvis = Pose[HumanBodyBone.Hips];
        Vector3 across = Vector3.Lerp(pelvis.Turn(Vectors.Right), sole.Turn(Vectors.Right), grounded * 0.7f);
        // The added forward part still gives the knee a direction when the leg lies along the
        // hinge and the cross product vanishes.
        Vector3 knee = Vector3.Cross((goal - joint).Unit(), across) + pelvis.Turn(Vectors.Forward) * 0.2f;
        Quaternion shin = Bend(thigh, goal, knee, Vectors.Forward);

        float point = float.Lerp((from.IsPlanted ? to : from).Pitch, (to.IsPlanted ? from : to).Pitch, _limbs);
        Quaternion foot = Rotations.Mix(shin * Rotations.About(Vectors.Right, point), sole, grounded);
        // A pointed foot carries its ball below the ankle, so the leg bends again with the ankle
        // high enough to keep the ball off the floor.
        Bend(thigh, AboveFloor(goal, BallHeight - foot.Turn(AnkleToBall).Y), knee, Vectors.Forward);
        Orient(thigh + 2, foot);

        float onToes = grounded * (1f - Scalar.FractionBetween(0f, 8f, standing.Position.Y));
        // The toes turn back by the heel's pitch to stay flat: a heel at 34 degrees gives -34.
        // This fades out by 8 cm of lift.
        Pose[thigh + 3] = Rotations.About(Vectors.Right, -MathF.Max(standing.Pitch, 0f) * onToes);
    }

    /// <summary>A foot between two places on the ground: it lifts for the step, more for a longer one.</summary>
    private Foot Stepping(Foot from, Foot to)
    {
        // In centimetres: a 20 cm step lifts 6, and beyond about 33 cm the lift stays at 10. A
        // foot that only pivots stays down.
        float lift = MathF.Min(Vector3.Distance(from.Position, to.Position) * 0.3f, HighestStep / Metres);
        float arc = MathF.Sqrt(4f * _trunk * (1f - _trunk));
        // Yaw takes the short way round: from 320 to -22 it turns 18 degrees on, not 342 back.
        return to with
        {
            Position = Vector3.Lerp(from.Position, to.Position, _trunk) + Vectors.Up * (lift * arc),
            Yaw = from.Yaw + Scalar.ShortestTurn(from.Yaw, to.Yaw) * _trunk,
            Pitch = float.Lerp(from.Pitch, to.Pitch, _trunk),
        };
    }

    private (Vector3 Ankle, Quaternion Rotation) Locate(Foot foot)
    {
        Vector3 position = foot.Position * Metres;
        Quaternion pelvis = Pose[HumanBodyBone.Hips];
        if (!foot.IsPlanted)
            return (foot.Holds == Foot.Anchor.Pelvis ? Pose.HipsPosition + pelvis.Turn(position) : position, pelvis);

        Quaternion sole = Rotations.FromAngles(foot.Pitch, foot.Yaw - Root.Yaw, 0f);
        // Taking away the root's travel and turn moves the foot from the clip's space to the
        // character's, so it stays put on the ground.
        Vector3 ball = Rotations.Yaw(-Root.Yaw).Turn(position - Root.Move) + Vectors.Up * BallHeight;
        return (ball - sole.Turn(AnkleToBall), sole);
    }
}
