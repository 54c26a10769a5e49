namespace Zelk_CombatSystem;

public sealed partial class MeleeFighter
{
    /// <summary>While set, the root-motion handlers move the fighter by <see cref="MatchingTargetDeltaPos"/>.</summary>
    public bool IsMatchingTarget { get; private set; }

    public Vector3 MatchingTargetDeltaPos { get; private set; }

    public bool IgnoreCollisions { get; private set; }

    /// <summary>Where a move that ignores collisions is felt for the scenery: about the middle of the body.</summary>
    private static readonly Vector3 BodyMiddle = new(0f, 0.9f, 0f);

    private const float BodyRadius = 0.3f;

    /// <summary>Where the running attack's move or snap ends.</summary>
    public Vector3 moveToPos { get; private set; }

    /// <summary>
    /// How far a move that ignores collisions takes the fighter: through other fighters, as a paired blow must, but not
    /// through the arena's walls or its props, which would leave the fighter outside, among the onlookers.
    /// </summary>
    public Vector3 ThroughFighters(Vector3 delta)
    {
        Vector3 across = delta.Flat();
        float length = across.Length();
        if (length < 0.0001f)
            return delta;

        Vector3 way = across / length;
        if (!World.Current.Physics.CastSphere(Transform.Position + BodyMiddle, BodyRadius, way, length, Layers.Scenery, out HitRecord hit))
            return delta;

        return way * MathF.Max(hit.Distance, 0f) + Vectors.Up * delta.Y;
    }

    /// <summary>Answers whether this fighter has been snapped into place.</summary>
    private bool PlanMove(RunningStrike strike, MeleeFighter target)
    {
        AttackData attack = strike.Attack;
        Aim(strike, target);
        if (!attack.MoveToTarget)
        {
            MakeRoom(attack, target);
            return false;
        }

        IgnoreCollisions = attack.IgnoreCollisions;
        if (attack.IsSynced)
            target.IgnoreCollisions = attack.IgnoreCollisions;

        if (attack.MoveType == TargetMatchType.ScaleRootMotion)
            strike.RootMotionScale = RootMotionScale(attack, strike.WayLeft);

        return attack.MoveType == TargetMatchType.Snap && Snap(strike, target);
    }

    private void Aim(RunningStrike strike, MeleeFighter target)
    {
        strike.Direction = (target.Transform.Position - Transform.Position).Flat().Unit();
        moveToPos = target.Transform.Position - strike.Direction * strike.Attack.DistanceFromTarget;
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
        bool isByDistance = attack.SnapType == SnapType.Distance;
        if (attack.SnapTarget == SnapTarget.Victim)
        {
            target.Transform.Position = moveToPos = isByDistance
                ? Transform.Position + strike.Direction * attack.DistanceFromTarget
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
        Vector3 travel = attack.RootCurves.GetPositionAtTime(attack.MoveEndTime * attack.Clip.length)
            - attack.RootCurves.GetPositionAtTime(attack.MoveStartTime * attack.Clip.length);
        Vector3 turned = Rotations.LookingAlong(way).Turn(travel * Transform.Scale);
        return way * attack.WeightMask / new Vector3(OrOne(turned.X), OrOne(turned.Y), OrOne(turned.Z));

        static float OrOne(float value) => value == 0f ? 1f : value;
    }

    private void MatchTarget(RunningStrike strike, float time)
    {
        AttackData attack = strike.Attack;
        IsMatchingTarget = false;
        if (strike.Target is not { } target || attack.MoveType == TargetMatchType.Snap || strike.Moved >= 1f)
            return;

        // The beat can stretch the player's wind-up to most of a second, in which a circling enemy would walk out of
        // the blow. An enemy keeps its first aim, so that stepping aside works.
        if (isPlayer && time <= attack.MoveEndTime)
            Aim(strike, target);

        if (!attack.MoveToTarget || time < attack.MoveStartTime)
            return;

        // By clip time, so that the move ends in the same place at any speed and frame rate.
        float moved = time >= attack.MoveEndTime ? 1f : Scalar.FractionBetween(attack.MoveStartTime, attack.MoveEndTime, time);
        MatchingTargetDeltaPos = attack.MoveType == TargetMatchType.Linear
            ? strike.WayLeft * (moved - strike.Moved) / (1f - strike.Moved)
            : animator.DeltaPosition * strike.RootMotionScale;
        IsMatchingTarget = true;
        strike.WayLeft -= MatchingTargetDeltaPos;
        strike.Moved = moved;
    }
}
