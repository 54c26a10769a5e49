using Zelk_CombatSystem;
using Zelk_ThirdPerson;

namespace Downbeat.Content;

/// <summary>Makes attack assets out of strikes: the impact window, hitbox and distance all follow from the clip.</summary>
internal static class Attacks
{
    /// <summary>From a body's middle to the skin that a blow must touch.</summary>
    private const float BodyDepth = 0.16f;

    /// <summary>Two movers cannot stand nearer than this.</summary>
    private const float ClosestStance = 0.64f;

    /// <summary>Of the wind-up. Any wider, and a blow that the beat has slowed would be heard before its beat.</summary>
    private const float HalfWindowShare = 0.1f;
    private const float PlantedBeforeContact = 0.05f;
    private const int RootSamples = 24;

    /// <summary>A blow that slides its attacker into reach over the last <paramref name="slide"/> seconds.</summary>
    public static AttackData Blow(Strike strike, float damage, HitDirections direction, float slide, float scale = 1f)
    {
        float contact = strike.Contact * strike.Clip.Length;
        float halfWindow = contact * HalfWindowShare;
        return new AttackData
        {
            Name = strike.Clip.Name,
            clipInfo = Playing(strike.Clip, fadeIn: 0.08f, fadeOut: 0.12f),
            hitboxToUse = strike.Limb,
            hitDirection = direction,
            damage = damage,
            impactStartTime = strike.Near(-halfWindow),
            impactEndTime = strike.Near(halfWindow),
            moveToTarget = true,
            distanceFromTarget = MathF.Max(strike.Point.Z * scale + BodyDepth, ClosestStance * scale),
            moveStartTime = strike.Near(-slide),
            moveEndTime = strike.Near(-PlantedBeforeContact),
            ignoreCollisions = false,
            blockedHitSound = strike.Limb == AttackHitbox.Weapon ? Sounds.BlockWeapon : Sounds.Block,
            blockedHitEffect = Effects.Block,
        };
    }

    public static AnimGraphClipInfo Playing(AnimationClip clip, float fadeIn, float fadeOut) =>
        new() { clip = clip, TranistionInAndOut = new Vector2(fadeIn, fadeOut) };

    /// <summary>The fraction of the clip that lies some seconds from the contact.</summary>
    public static float Near(this Strike strike, float seconds) => Scalar.Clamp01(strike.Contact + seconds / strike.Clip.Length);

    public static AttackData With(this AttackData attack, Action<AttackData> change)
    {
        change(attack);
        return attack;
    }

    public static AttackData Forcing(this AttackData attack, Reaction reaction) =>
        attack.With(it => (it.overrideReaction, it.reaction) = (true, reaction));

    public static AttackData Unblockable(this AttackData attack) => attack.With(it => it.isUnblockableAttack = true);

    public static AttackData Shaking(this AttackData attack, float amount, float seconds) =>
        attack.With(it => (it.cameraShakeAmount, it.cameraShakeDuration) = (amount, seconds));

    /// <summary>Events for the receiver classes: camera, slow motion, prompts and an enemy's effects.</summary>
    public static AttackData Firing(this AttackData attack, params AnimationEventData[] events) =>
        attack.With(it => it.clipInfo.events.AddRange(events));

    /// <summary>Events that fire however the clip ends, so that what the others took is given back.</summary>
    public static AttackData Finally(this AttackData attack, params AnimationEventData[] events) =>
        attack.With(it => it.clipInfo.onEndAnimation.AddRange(events));

    /// <summary>Events for the player's hit hooks.</summary>
    public static AttackData Hooked(this AttackData attack, params ClipEvent[] events) =>
        attack.With(it => it.clipInfo.clip = it.clipInfo.clip!.WithEvents(events));

    /// <summary>Closes in by stretching the clip's own leap, in place of the slide.</summary>
    public static AttackData Leaping(this AttackData attack)
    {
        AnimationClip clip = attack.Clip.clip!;
        IEnumerable<float> times = Enumerable.Range(0, RootSamples + 1).Select(i => clip.Length * i / RootSamples);
        attack.rootCurves.CurveZ = new Curve([.. times.Select(time => (time, clip.RootAt(time).Move.Z))]);
        (attack.moveType, attack.moveStartTime) = (TargetMatchType.ScaleRootMotion, 0f);
        attack.moveEndTime = (attack.impactStartTime + attack.impactEndTime) / 2f;
        return attack;
    }

    public static AttackContainer Single(AttackData attack, float from, float to, AttackType type = AttackType.Single) =>
        new() { attackType = type, attack = { Attack = attack }, minDistance = from, maxDistance = to };

    public static AttackContainer Combo(float to, AttackData? charged, params AttackData[] strikes) => new()
    {
        attackType = AttackType.Combo,
        maxDistance = to,
        attacks = strikes
            .Select(each => new AttackSlot { Attack = each, canBeCharged = charged is not null, chargedAttack = charged })
            .ToList(),
    };
}
