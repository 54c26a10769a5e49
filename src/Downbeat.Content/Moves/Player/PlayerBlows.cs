using Zelk_CombatSystem;
using Zelk_ThirdPerson;
using static Zelk_CombatSystem.HitDirections;

namespace Downbeat.Content;

/// <summary>The player's strikes, each of which lands on a beat, on whoever is in its way.</summary>
public static class PlayerBlows
{
    private const float Slide = 0.3f;

    /// <summary>The music's combo delay is added to this, and only in calm passages outlasts the impact window.</summary>
    private const float ChainsFrom = -0.06f;

    public static AttackData Jab { get; } = Light(StrikeClips.Jab, 8, Top, sound: 1);

    public static AttackData Cross { get; } = Light(StrikeClips.Cross, 10, Top, sound: 2);

    public static AttackData LeftHook { get; } = Light(StrikeClips.LeftHook, 11, Right, sound: 3);

    public static AttackData Uppercut { get; } = Hard(StrikeClips.Uppercut, 15, Top, sound: 5);

    public static AttackData Elbow { get; } = Light(StrikeClips.Elbow, 10, Left, sound: 2);

    public static AttackData Knee { get; } = Light(StrikeClips.Knee, 11, Bottom, sound: 4);

    public static AttackData Headbutt { get; } = Light(StrikeClips.Headbutt, 12, FromCollision, sound: 3);

    public static AttackData SpinKick { get; } = Hard(StrikeClips.SpinKick, 18, Top, sound: 6).Flooring(Reactions.KnockedOnBack);

    /// <summary>Thrown on the spot, when nothing else reaches the target.</summary>
    public static AttackData Feeler { get; } = Light(StrikeClips.Jab, 8, Top, sound: 1).With(it => it.moveToTarget = false);

    public static AttackData Lunge { get; } = Hard(StrikeClips.Lunge, 12, Top, sound: 4).With(it => it.moveStartTime = 0f);

    public static AttackData Stomp { get; } = Hard(StrikeClips.Stomp, 14, Bottom, sound: 4)
        .Forcing(Reactions.OnTheGround)
        .With(it => (it.rotateTarget, it.distanceFromTarget) = (false, StrikeClips.Stomp.Point.Z + 0.1f));

    public static AttackData FromBehind { get; } = Hard(StrikeClips.FromBehind, 30, Top, sound: 6)
        .Flooring(Reactions.KnockedOnFront)
        .With(it => (it.moveType, it.localPositionFromTarget) = (TargetMatchType.Snap, -Vectors.Forward * 0.75f))
        .With(it => it.rotationOffset = 180f);

    /// <summary>A held press. A guard takes it, but is rocked back as it arrives.</summary>
    public static AttackData Charged { get; } = Hard(StrikeClips.Charged, 20, Top, sound: 6)
        .Flooring(Reactions.KnockedOnBack)
        .With(it => (it.overrideBlockedReaction, it.blockedReaction) = (true, Reactions.BehindGuard))
        .With(it => it.isSyncedBlockedReaction = true)
        .With(it => it.blockSyncStartTime = it.blockedHittingTime = StrikeClips.Charged.Near(-0.02f))
        .Firing(AnimationEventData.Calling<AnimationEventExamples>(
            0.15f, nameof(AnimationEventExamples.PlayEffect), Effects.HeavyCharge, HumanBodyBone.RightHand));

    public static AttackData Heavy { get; } = Hard(StrikeClips.Heavy, 40, Top, sound: 7)
        .Flooring(Reactions.KnockedOnBack)
        .Unblockable()
        .Shaking(0.7f, 0.3f)
        .With(it => it.moveStartTime = 0.1f)
        .Hooked(new(0f, nameof(PlayerEvents.SetHeavyAttack)), PlayerHooks.Shockwave(StrikeClips.Heavy));

    /// <summary>The spin sends out a wave, the gloves' "weapon", that floors everybody near.</summary>
    public static AttackData Special { get; } = Hard(StrikeClips.Special, 30, Top, sound: 7)
        .Flooring(Reactions.KnockedOnBack)
        .Unblockable()
        .Shaking(0.8f, 0.35f)
        .With(it => (it.hitboxToUse, it.moveToTarget) = (AttackHitbox.Weapon, false))
        .With(it => (it.impactStartTime, it.impactEndTime) = (StrikeClips.Special.Near(-0.02f), StrikeClips.Special.Near(0.02f)))
        .Hooked(PlayerHooks.Shockwave(StrikeClips.Special));

    /// <summary>A combo whose clips choose their hits through the hooks.</summary>
    public static AttackData[] Kickboxing { get; } =
    [
        .. PlayerHooks.Kickboxing.Select((hit, number) =>
            Light(hit.Strike, PlayerHooks.Damage, hit.Direction, hit.Sound).Hooked(PlayerHooks.Select(hit.Strike, number))),
    ];

    /// <summary>Nothing chains from a knock-down: on the very next beat the victim would still be in the air.</summary>
    internal static AttackData Flooring(this AttackData attack, Reaction fall) =>
        attack.Forcing(fall).With(it => it.waitForAttackTime = 1f);

    internal static AttackData Light(Strike strike, float damage, HitDirections direction, int sound) => Attacks
        .Blow(strike, damage, direction, Slide)
        .Shaking(0.18f, 0.1f)
        .With(it => it.canHitMultipleTargets = true)
        .With(it => (it.waitForNextAttack, it.waitForAttackTime) = (true, strike.Near(ChainsFrom)))
        .With(it => (it.strikeSound, it.hitSound, it.hitEffect) = (Sounds.WhooshLight, Sounds.Hit(sound), Effects.LightHit));

    internal static AttackData Hard(Strike strike, float damage, HitDirections direction, int sound) =>
        Light(strike, damage, direction, sound)
        .Shaking(0.38f, 0.18f)
        .With(it => (it.strikeSound, it.reactionSound, it.hitEffect) = (Sounds.WhooshHeavy, Sounds.EnemyHurt, Effects.HeavyHit));
}
