/*
 * Moves the enemy by its clips during actions and reports its pace to the animator at other times.
 * OnRootMotionPass turns the body, then drops the step if LedgeMovement finds no ground ahead.
 * ShowMovement, called from OnFrame, derives the pace from the change in position since prevPos.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class EnemyController : IRootMotionListener
{
    private const float PaceDampTime = 0.2f;
    private const float ProbeRadius = 0.2f;
    private const float LedgeProbeAhead = 0.7f;
    private const float LedgeProbeLength = 2.4f;

    /// <summary>Actions move the enemy by their clips; at all other times its navigation agent does.</summary>
    public void OnRootMotionPass()
    {
        if (!Fighter.InAction || Fighter.StopMovement)
            return;

        Transform.Rotation *= Animator.DeltaRotation;
        // While the fighter matches a target, its own computed step replaces the clip's. The
        // rotation above is kept even when the ledge check rejects the step.
        Vector3 delta = Fighter.IsMatchingTarget ? Fighter.MatchingTargetDeltaPos : Animator.DeltaPosition;
        if (LedgeMovement(delta.Unit(), delta))
            return;

        if (Fighter.IgnoreCollisions)
            Transform.Position += Fighter.ThroughFighters(delta);
        else if (CharacterController.IsEnabled)
            CharacterController.Move(delta);
    }

    /// <summary>Whether there is no ground a step away in a direction.</summary>
    public bool LedgeMovement(Vector3 currMoveDir, Vector3 currVelocity)
    {
        if (currMoveDir.IsZero())
            return false;

        // The probe starts 1 above the enemy's position and sweeps 2.4 down, so with its radius it
        // finds ground down to about 1.6 below that position.
        Vector3 origin = Transform.Position + currMoveDir * LedgeProbeAhead + Vectors.Up;
        return !World.Current.Physics.CastSphere(origin, ProbeRadius, Vectors.Down, LedgeProbeLength, obstacleMask, out _);
    }

    private void ShowMovement()
    {
        // A frame of no length would make the velocity below a division by zero.
        if (Clock.FrameTime <= 0f)
            return;

        Vector3 velocity = (Transform.Position - prevPos) / Clock.FrameTime;
        // Pace is a share of the agent's speed: moving ahead at 2 with a speed of 4 gives 0.5, and
        // moving backwards gives a negative value.
        ShowPace(Vector3.Dot(velocity, Transform.Forward) / NavAgent.Speed, Strafing.Share(Transform, velocity));
    }

    private void ShowPace(float ahead, float sideways)
    {
        Animator.DampFloat(AnimatorParameters.moveAmount, ahead, PaceDampTime, Clock.FrameTime);
        Animator.DampFloat(AnimatorParameters.strafeSpeed, sideways, PaceDampTime, Clock.FrameTime);
    }
}
