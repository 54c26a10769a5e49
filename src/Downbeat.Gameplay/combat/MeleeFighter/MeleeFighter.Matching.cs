namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    /// <summary>While set, the root-motion handlers move the fighter by <see cref="MatchingTargetDeltaPos"/>.</summary>
    public bool IsMatchingTarget { get; private set; }

    public Vector3 MatchingTargetDeltaPos { get; private set; }

    public bool IgnoreCollisions { get; private set; }

    /// <summary>Where the running attack's move or snap ends.</summary>
    public Vector3 moveToPos { get; private set; }

    /// <summary>Answers whether this fighter has been snapped into place.</summary>
    private bool PlanMove(RunningStrike strike, MeleeFighter target)
    {
        AttackData attack = strike.Attack;
        Aim(strike, target);
        if (!attack.moveToTarget)
        {
            MakeRoom(attack, target);
            return false;
        }

        IgnoreCollisions = attack.ignoreCollisions;
        if (attack.IsSynced)
            target.IgnoreCollisions = attack.ignoreCollisions;

        if (attack.moveType == TargetMatchType.ScaleRootMotion)
            strike.RootMotionScale = RootMotionScale(attack, strike.WayLeft);

        return attack.moveType == TargetMatchType.Snap && Snap(strike, target);
    }

    private void Aim(RunningStrike strike, MeleeFighter target)
    {
        strike.Direction = (target.Transform.Position - Transform.Position).Flat().Unit();
        moveToPos = target.Transform.Position - strike.Direction * strike.Attack.distanceFromTarget;
        strike.WayLeft = moveToPos - Transform.Position;
    }

    private void MakeRoom(AttackData attack, MeleeFighter target)
    {
        float distance = (target.Transform.Position - Transform.Position).Flat().Length();
        if (CurrentWeapon?.minAttackDistance - distance is > 0f and float lacking && !attack.IsSynced)
            Run(target.PullBackCharacter(this, lacking));
    }

    private bool Snap(RunningStrike strike, MeleeFighter target)
    {
        AttackData attack = strike.Attack;
        bool isByDistance = attack.snapType == SnapType.Distance;
        if (attack.snapTarget == SnapTarget.Victim)
        {
            target.Transform.Position = moveToPos = isByDistance
                ? Transform.Position + strike.Direction * attack.distanceFromTarget
                : Transform.PointToWorld(attack.LocalPosFromTarget);
            return false;
        }

        Transform.Position = moveToPos = isByDistance ? moveToPos : target.Transform.PointToWorld(attack.LocalPosFromTarget);
        strike.Direction = (target.Transform.Position - moveToPos).Flat().Unit();
        return true;
    }

    /// <summary>By how much, on each axis, the clip's own travel must be stretched to cover a way.</summary>
    private Vector3 RootMotionScale(AttackData attack, Vector3 way)
    {
        Vector3 travel = attack.rootCurves.GetPositionAtTime(attack.moveEndTime * attack.Clip.length)
            - attack.rootCurves.GetPositionAtTime(attack.moveStartTime * attack.Clip.length);
        Vector3 turned = Rotations.LookingAlong(way).Turn(travel * Transform.Scale);
        return way * attack.weightMask / new Vector3(OrOne(turned.X), OrOne(turned.Y), OrOne(turned.Z));

        static float OrOne(float value) => value == 0f ? 1f : value;
    }

    private void MatchTarget(RunningStrike strike, float time)
    {
        AttackData attack = strike.Attack;
        IsMatchingTarget = false;
        if (strike.Target is not { } target || attack.moveType == TargetMatchType.Snap || strike.Moved >= 1f)
            return;

        // The beat can stretch the player's wind-up to most of a second, in which a circling enemy would walk out of
        // the blow. An enemy keeps its first aim, so that stepping aside works.
        if (isPlayer && time <= attack.moveEndTime)
            Aim(strike, target);

        if (!attack.moveToTarget || time < attack.moveStartTime)
            return;

        // By clip time, so that the move ends in the same place at any speed and frame rate.
        float moved = time >= attack.moveEndTime ? 1f : Scalar.FractionBetween(attack.moveStartTime, attack.moveEndTime, time);
        MatchingTargetDeltaPos = attack.moveType == TargetMatchType.Linear
            ? strike.WayLeft * (moved - strike.Moved) / (1f - strike.Moved)
            : animator.DeltaPosition * strike.RootMotionScale;
        IsMatchingTarget = true;
        strike.WayLeft -= MatchingTargetDeltaPos;
        strike.Moved = moved;
    }
}
