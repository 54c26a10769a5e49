using Zelk_CombatSystem;
using Zelk_ThirdPerson;

namespace Downbeat.Content;

/// <summary>Makes the attacks of an enemy of some size. Each announces itself with a flash and a rising sound.</summary>
internal sealed class EnemyBlows(float scale = 1f)
{
    private const float Slide = 0.42f;

    /// <summary>A counter waits until the blow is this near, so that it is seen to be turned aside.</summary>
    private const float CounteredBeforeContact = 0.4f;

    /// <summary>A blow that can be blocked, dodged or countered.</summary>
    public AttackData Plain(Strike strike, float damage, HitDirections direction) => Blow(strike, damage, direction)
        .With(it => (it.reactionTag, it.canBeCountered) = (Reactions.Light, true))
        .With(it => it.counterAttacks.Add(
            new() { counterAttack = PairedBlows.Counter, counterStartTime = strike.Near(-CounteredBeforeContact) }));

    /// <summary>A blow that floors the player unless it is blocked.</summary>
    public AttackData Flooring(Strike strike, float damage) => Plain(strike, damage, HitDirections.Any)
        .With(it => it.reactionTag = Reactions.Heavy)
        .Shaking(0.7f, 0.3f);

    /// <summary>A boss's great blow: nothing but a dodge helps, and the floor shakes whether it hits or not.</summary>
    public AttackData Crushing(Strike strike, float damage, EffectPos ground) => Flooring(strike, damage)
        .Unblockable()
        .With(it => it.canBeCountered = false)
        .Firing(
            Effect(0.05f, EffectPos.OnBodyRound),
            Effect(strike.Contact, ground),
            AnimationEventData.Calling<EnemyEvetns>(strike.Contact, nameof(EnemyEvetns.ShakeCamera), 0.5f, 0.3f));

    private static AnimationEventData Effect(float time, EffectPos place, string method = nameof(EnemyEvetns.PlayVFX)) =>
        AnimationEventData.Calling<EnemyEvetns>(time, method, new CameraSettings { currentPos = place });

    private AttackData Blow(Strike strike, float damage, HitDirections direction) => Attacks
        .Blow(strike, damage, direction, Slide, scale)
        .Shaking(0.45f, 0.2f)
        .With(it => (it.strikeSound, it.hitSound, it.reactionSound) = (Sounds.WindUp, Sounds.Hit(2), Sounds.Hurt))
        .With(it => (it.hitEffect, it.waitForNextAttack, it.waitForAttackTime) = (Effects.PlayerHurt, true, strike.Near(0.25f)))
        .Firing(
            Effect(0f, EffectPos.OnHead),
            Effect(strike.Near(-0.1f), EffectPos.OnFeet, nameof(EnemyEvetns.PlayVFXFX)),
            AnimationEventData.Calling<EnemyEvetns>(strike.Near(-0.1f), nameof(EnemyEvetns.PlaySFX)));
}
