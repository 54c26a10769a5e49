/*
 * Moves the player through each frame of a fight. HandleUpdate feels for the ground, settles
 * combat mode, block and evasion in that order, and then either strafes or applies the gravity of
 * the current clip. HandleOnAnimatorMove separately carries root motion over to the body. The
 * vertical speed in ySpeed is shared: FeelForGround renews it first, and Strafe and
 * ApplyAnimationGravity then move by it.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

public sealed partial class CombatController
{
    /// <summary>
    /// A small fall is kept up on the ground so that a strafing step still presses the body onto
    /// the floor.
    /// </summary>
    private const float GroundedFallSpeed = -0.5f;
    private const float PaceDampTime = 0.2f;

    private bool isGrounded;
    private float ySpeed;

    public Vector3 InputDir { get; private set; }

    public override void HandleUpdate()
    {
        // Comes before the early return, so the ground state and ySpeed stay current even without
        // a weapon.
        FeelForGround();
        if (meleeFighter.CurrentWeapon is not { } weapon || meleeFighter.CurrentHealth <= 0f)
        {
            CombatMode = false;
            return;
        }

        if (inputManager.CombatMode && !meleeFighter.IsBusy)
            CombatMode = !combatMode;

        // Comes after the toggle, so a block held in the same frame turns combat mode back on.
        Block(weapon);
        if (TryToEvade())
            return;

        if (combatMode && !meleeFighter.IsBusy)
        {
            Strafe(weapon);
            return;
        }

        if (combatMode)
            player.Animator.SetFloat(AnimatorParameters.moveAmount, 0f);

        ApplyAnimationGravity();
    }

    public override void HandleOnAnimatorMove(Animator animator)
    {
        if (!player.UseRootMotion || meleeFighter.StopMovement)
            return;

        Transform.Rotation *= animator.DeltaRotation;
        // While matching a target, the computed step replaces the clip's own, and it still passes
        // through the ledge check.
        Vector3 delta = meleeFighter.IsMatchingTarget ? meleeFighter.MatchingTargetDeltaPos : animator.DeltaPosition;
        (_, delta) = locomotionController.LedgeMovement(delta.Unit(), delta);
        if (locomotionController.isOnLedge)
            return;

        // A direct change of position bypasses the character controller, which would stop the body
        // at colliders.
        if (meleeFighter.IgnoreCollisions)
            Transform.Position += meleeFighter.ThroughFighters(delta);
        else
            characterController.Move(delta);
    }

    private void FeelForGround()
    {
        isGrounded = player.IsGrounded;
        if (IsInFocus)
        {
            Vector3 feet = Transform.PointToWorld(locomotionController.groundCheckOffset);
            float radius = locomotionController.groundCheckRadius;
            isGrounded = World.Current.Physics.OverlapsSphere(feet, radius, locomotionController.groundLayer);
            player.Animator.SetBool(AnimatorParameters.IsGrounded, isGrounded);
        }

        // In the air the speed builds up frame by frame: with a Gravity of -10 and a frame of 0.02
        // seconds, the first airborne frame goes from -0.5 to -0.7.
        ySpeed = isGrounded ? GroundedFallSpeed : ySpeed + player.Gravity * Clock.FrameTime;
    }

    private void Block(WeaponData weapon)
    {
        // A blocked hit counts as busy, yet the block must survive it, because SettleAfterHits
        // returns to Blocking only if IsBlocking still holds.
        bool isAble = !meleeFighter.IsBusy || meleeFighter.State == FighterState.TakingBlockedHit;
        meleeFighter.IsBlocking = inputManager.Block && isAble && weapon.canBlock;
        if (meleeFighter.IsBlocking && !combatMode)
            CombatMode = true;
    }

    /// <summary>Answers whether a dodge or a roll was asked for; the dodge comes first.</summary>
    private bool TryToEvade()
    {
        bool dodges = meleeFighter.CanDodge && inputManager.Dodge;
        if (meleeFighter.IsBusy || !(dodges || (meleeFighter.CanRoll && inputManager.Roll)))
            return false;

        // Out of focus, a move runs only if its own combat-mode restriction is off. A refused one
        // still answers true, so the request uses up the frame.
        if (IsInFocus || !(dodges ? meleeFighter.OnlyDodgeInCombatMode : meleeFighter.OnlyRollInCombatMode))
            Run(dodges ? meleeFighter.Dodge(player.MoveDir) : meleeFighter.Roll(player.MoveDir));

        return true;
    }

    private void Strafe(WeaponData weapon)
    {
        InputDir = player.MoveDir;
        if (!InputDir.IsZero() && targetEnemy is not null)
            Transform.TurnTowards(targetEnemy.Transform.Position - Transform.Position, rotationSpeed);

        Animator body = player.Animator;
        Vector3 velocity = InputDir * moveSpeed;
        // The dot product is the forward share of the input: for a direction of unit length, 1
        // straight ahead, 0 sideways and -1 backwards.
        body.DampFloat(AnimatorParameters.moveAmount, Vector3.Dot(InputDir, Transform.Forward), PaceDampTime, Clock.FrameTime);
        body.DampFloat(AnimatorParameters.strafeSpeed, Strafing.Share(Transform, velocity), PaceDampTime, Clock.FrameTime);
        if (weapon.useRootmotion)
            Transform.Rotation *= body.DeltaRotation;

        // DeltaPosition is already the distance of one frame, so only the velocity is multiplied
        // by the frame time. Either way the height is then replaced by the fall from ySpeed.
        Vector3 step = weapon.useRootmotion ? body.DeltaPosition : velocity * Clock.FrameTime;
        (_, step) = locomotionController.LedgeMovement(InputDir, step with { Y = ySpeed * Clock.FrameTime });
        if (!meleeFighter.StopMovement)
            characterController.Move(step);
    }

    private void ApplyAnimationGravity()
    {
        if (animGraph.currentClipInfo is not { useGravity: true } clip || meleeFighter.IsMatchingTarget)
            return;

        ySpeed += player.Gravity * Clock.FrameTime;
        // The clip scales the fall along its progress: a factor of 0 holds the body at its height,
        // 1 gives the full ySpeed.
        float factor = clip.gravityModifier.GetValue(animGraph.currentClipStateInfo.normalizedTime);
        characterController.Move(Vectors.Up * ySpeed * factor * Clock.FrameTime);
    }
}
