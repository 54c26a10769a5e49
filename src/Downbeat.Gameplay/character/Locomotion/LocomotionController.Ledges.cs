/*
 * Keeps the body from walking over a drop. GuardLedges hands the heading and velocity to
 * LedgeMovement, which probes the ground to both sides and ahead, records isOnLedge, and answers
 * with the movement unchanged, stopped or turned. GuardLedges then stores the result in moveDir
 * and currentSpeed, which the later steps of HandleUpdate use to move and turn the body.
 */
namespace Zelk_ThirdPerson;

public sealed partial class LocomotionController
{
    private const float ProbeLift = 0.5f;
    private const float SteepestFoothold = 60f;
    private const float EdgeFinderRadius = 0.1f;

    public bool preventFallingFromLedge = true;
    public float slidingMovementThresholdFromLedge = -1f;
    public bool preventLedgeRotation;

    public bool isOnLedge { get; set; }

    private float ProbeLength => environmentScanner.ledgeHeightThreshold + ProbeLift;

    /// <summary>Stops a movement that leads over a drop, or turns it along the edge.</summary>
    public (Vector3 MoveDir, Vector3 Velocity) LedgeMovement(Vector3 currMoveDir, Vector3 currVelocity)
    {
        // Without a direction nothing is probed, so isOnLedge keeps its last value while the body
        // stands still.
        if (currMoveDir.IsZero())
            return (currMoveDir, currVelocity);

        (float reach, float step) = IdleType > 0.5f ? (0.2f, 0.1f) : (0.4f, 0.2f);
        Vector3 side = Vector3.Cross(Vectors.Up, currMoveDir) * reach / 2f;
        SideProbe right = ProbeSide(Transform.Position + currMoveDir * step + side);
        SideProbe left = ProbeSide(Transform.Position + currMoveDir * step - side);
        // The forward probe shifts towards a side that lacks ground; if both sides lack it, the
        // shifts cancel out.
        Vector3 ahead = Transform.Position + currMoveDir * reach + (right.Holds ? default : side) - (left.Holds ? default : side);
        isOnLedge = !FindGround(ahead, step, out HitRecord centre);

        bool lacksOne = right.Holds != left.Holds;
        if (isOnLedge && !(right.Holds && left.Holds))
            return (preventLedgeRotation && lacksOne ? Vector3.Zero : currMoveDir, Vector3.Zero);

        if (lacksOne)
        {
            Vector3 missing = right.Holds ? left.Point : right.Point;
            Vector3 edge = FindGround(missing, EdgeFinderRadius, out HitRecord hit) ? hit.Point : missing;
            // Keeps the speed but points it from the edge towards the ground found ahead, which
            // steers the body away from the drop.
            currVelocity = currVelocity.Length() * (centre.Point - edge).Unit();
        }
        else if (!right.Holds && (right.IsSteep || left.IsSteep))
        {
            currVelocity = Vector3.Zero;
        }

        // A deflected direction carries the length of the velocity, so callers must normalise it
        // before comparing angles.
        return (currVelocity.IsZero() ? currMoveDir : currVelocity.Flat(), currVelocity);
    }

    private void GuardLedges()
    {
        Vector3 heading = currentSpeed.Unit();
        if (!preventFallingFromLedge || !playerController.PreventFallingFromLedge)
        {
            moveDir = heading;
            return;
        }

        (moveDir, Vector3 guarded) = LedgeMovement(heading, currentSpeed);
        // The default of -1 accepts every deflection. With 0.5 the limit is 0.48, so a turn of
        // more than about 61 degrees stops the body.
        currentSpeed = Vector3.Dot(heading, moveDir.Unit()) >= slidingMovementThresholdFromLedge - 0.02f ? guarded : Vector3.Zero;
    }

    private SideProbe ProbeSide(Vector3 point)
    {
        // Starting above the feet lets the ray meet ground that rises ahead; it still reaches
        // ledgeHeightThreshold below the point.
        Vector3 origin = point + Vectors.Up * ProbeLift;
        bool found = Physics.CastRay(origin, Vectors.Down, ProbeLength, environmentScanner.ObstacleLayer, out HitRecord hit);
        float slope = Vectors.AngleBetween(Vectors.Up, hit.Normal);
        return new SideProbe(point, found && hit.Distance < ProbeLength && slope < SteepestFoothold, slope > SteepestFoothold);
    }

    private bool FindGround(Vector3 point, float radius, out HitRecord hit) => Physics.CastSphere(
        point + Vectors.Up * ProbeLift, radius, Vectors.Down, ProbeLength, environmentScanner.ObstacleLayer, out hit);

    private readonly record struct SideProbe(Vector3 Point, bool Holds, bool IsSteep);
}
