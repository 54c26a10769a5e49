/*
 * Forwards each property straight to a field of the same asset, with no checks and no copies of
 * lists. Properties with a setter can be changed from code and write to the asset itself, so
 * everything that shares the asset sees the change. Flags and the values they govern are returned
 * independently, so a reader must test the flag first.
 */
using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

// Content fills in the fields; the rules read an attack through these.
public sealed partial class AttackData
{
    /// <summary>
    /// An attack that was given only a bare clip has none here until Validate has run.
    /// </summary>
    public AnimGraphClipInfo Clip { get => clipInfo; set => clipInfo = value; }
    public float AnimationSpeed => animationSpeed;
    public bool IsFinisher { get => isFinisher; set => isFinisher = value; }
    public bool CanHitMultipleTargets => canHitMultipleTargets;
    /// <summary>
    /// Reads rotateToTarget, which starts out true.
    /// </summary>
    public bool AlwaysLookAtTheTarget => rotateToTarget;

    public HitDirections HitDirection { get => hitDirection; set => hitDirection = value; }
    public string? ReactionTag => reactionTag;
    /// <summary>
    /// Reaction returns its value whether or not this is set.
    /// </summary>
    public bool OverrideReaction => overrideReaction;
    public Reaction Reaction { get => reaction; set => reaction = value; }
    public bool IsSyncedReaction => isSyncedReaction;
    public float SyncStartTime => syncStartTime;
    public bool RotateTarget => rotateTarget;
    public float RotationOffset => rotationOffset;

    /// <summary>
    /// The blocked outcome has its own reaction, pairing, start time and rotation, so a change to
    /// the unblocked values does not carry over.
    /// </summary>
    public bool OverrideBlockedReaction => overrideBlockedReaction;
    public Reaction BlockedReaction => blockedReaction;
    public bool IsSyncedBlockedReaction => isSyncedBlockedReaction;
    public float BlockSyncStartTime => blockSyncStartTime;
    public bool RotateTargetInBlocked => rotateTargetInBlocked;
    public float RotationOffsetInBlocked => rotationOffsetInBlocked;

    public bool CanBeCountered => canBeCountered;
    /// <summary>
    /// This is the asset's own list; adding to it or removing from it alters the attack.
    /// </summary>
    public List<CounterAttack> CounterAttacks => counterAttacks;

    public AttackHitbox HitboxToUse { get => hitboxToUse; set => hitboxToUse = value; }
    public float Damage { get => damage; set => damage = value; }
    /// <summary>
    /// With an end time of 0.5, a start of 0.25 opens the window from 0.3 to 0.6 seconds of a 1.2
    /// second clip. Nothing here keeps the start before the end.
    /// </summary>
    public float ImpactStartTime { get => impactStartTime; set => impactStartTime = value; }
    public float ImpactEndTime { get => impactEndTime; set => impactEndTime = value; }
    public bool WaitForNextAttack => waitForNextAttack;
    public float WaitForAttackTime => waitForAttackTime;

    public bool MoveToTarget { get => moveToTarget; set => moveToTarget = value; }
    public float DistanceFromTarget { get => distanceFromTarget; set => distanceFromTarget = value; }
    public Vector3 LocalPosFromTarget => localPositionFromTarget;
    /// <summary>
    /// The move has its own window, apart from the impact window; both cover the whole clip by
    /// default.
    /// </summary>
    public float MoveStartTime { get => moveStartTime; set => moveStartTime = value; }
    public float MoveEndTime { get => moveEndTime; set => moveEndTime = value; }
    public bool IgnoreCollisions => ignoreCollisions;
    public TargetMatchType MoveType => moveType;
    public SnapType SnapType => snapType;
    public SnapTarget SnapTarget => snapTarget;
    public Vector3 WeightMask => weightMask;
    /// <summary>
    /// Keyed by seconds, unlike the fractional move times, so a fraction must be multiplied by the
    /// clip's length before a lookup: 0.5 of a 2 second clip is key 1.
    /// </summary>
    public PositionCurves RootCurves { get => rootCurves; set => rootCurves = value; }

    public bool IsUnblockableAttack => isUnblockableAttack;

    /// <summary>
    /// Any of these sounds may be null, as may the effects below.
    /// </summary>
    public AudioClip? StrikeSound => strikeSound;
    public AudioClip? HitSound { get => hitSound; set => hitSound = value; }
    public AudioClip? BlockedHitSound => blockedHitSound;
    public AudioClip? ReactionSound => reactionSound;

    public Template? HitEffect => hitEffect;
    public float HittingTime => hittingTime;
    public Template? BlockedHitEffect => blockedHitEffect;
    public float BlockedHittingTime => blockedHittingTime;
    public float CameraShakeAmount => cameraShakeAmount;
    public float CameraShakeDuration => cameraShakeDuration;
}
