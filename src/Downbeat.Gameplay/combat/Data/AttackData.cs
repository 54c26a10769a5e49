using Zelk_ThirdPerson;

namespace Zelk_CombatSystem;

/// <summary>One attack. Its times are fractions of its clip, its offsets degrees of yaw, its distances metres.</summary>
public sealed partial class AttackData : Asset
{
    public bool dashAttack;

    /// <summary>Marks a counter; playing one spends the player's auto-counter.</summary>
    public bool counterAttack;

    /// <summary>A bare clip, which <see cref="Validate"/> moves into <see cref="clipInfo"/>.</summary>
    public AnimationClip? clip;
    public AnimGraphClipInfo clipInfo = new();
    public float animationSpeed = 1f;

    /// <summary>Preferred whenever it fits, and takes all the victim's health.</summary>
    public bool isFinisher;
    public bool canHitMultipleTargets;
    public bool rotateToTarget = true;

    public HitDirections hitDirection;
    public string? reactionTag;
    public bool overrideReaction;
    public Reaction reaction = new();

    /// <summary>The victim's reaction is the other half of a paired animation, so no hitbox is swept.</summary>
    public bool isSyncedReaction;
    public float syncStartTime;
    public bool rotateTarget = true;
    public float rotationOffset;

    public bool overrideBlockedReaction;
    public Reaction blockedReaction = new();
    public bool isSyncedBlockedReaction;
    public float blockSyncStartTime;
    public bool rotateTargetInBlocked = true;
    public float rotationOffsetInBlocked;

    public bool canBeCountered;
    public List<CounterAttack> counterAttacks = [];

    public AttackHitbox hitboxToUse;
    public float damage = 5f;
    public float impactStartTime;
    public float impactEndTime = 1f;
    public bool waitForNextAttack;
    public float waitForAttackTime;

    public bool moveToTarget;
    public float distanceFromTarget = 1f;
    public Vector3 localPositionFromTarget;
    public float moveStartTime;
    public float moveEndTime = 1f;
    public bool ignoreCollisions = true;
    public TargetMatchType moveType;
    public SnapType snapType;
    public SnapTarget snapTarget;
    public Vector3 weightMask = Vector3.One;

    /// <summary>The clip's root travel by seconds of clip time.</summary>
    public PositionCurves rootCurves = new();

    public bool isUnblockableAttack;

    public AudioClip? strikeSound;

    /// <summary>Its name, read as a number, is the beat number that the score shows.</summary>
    public AudioClip? hitSound;
    public AudioClip? blockedHitSound;
    public AudioClip? reactionSound;

    public Template? hitEffect;

    /// <summary>When a paired hit lands.</summary>
    public float hittingTime;
    public Template? blockedHitEffect;
    public float blockedHittingTime;
    public float cameraShakeAmount = 0.3f;
    public float cameraShakeDuration = 0.2f;

    /// <summary>The victim plays a half of the attack, blocked or not.</summary>
    public bool IsSynced => isSyncedReaction || isSyncedBlockedReaction;

    /// <summary>Moves bare clips into the clip settings that have none.</summary>
    public void Validate()
    {
        clipInfo.clip ??= clip;
        reaction.Validate();
        blockedReaction.Validate();
    }
}
