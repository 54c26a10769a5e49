/*
 * Builds the weapon data that give enemies their blows, reactions, guard and held model. Each
 * property is made once: an EnemyBlows of the fighter's size makes the attacks, Near or Far gives
 * them a range, and Style wraps them up. Blocking and Holding change the very instance they are
 * given and return it, so use them while a style is being made and not on one already in use.
 * TrainingWeapons builds its lessons with Style and Near too.
 */
using Zelk_CombatSystem;
using static Downbeat.Content.Attacks;
using static Downbeat.Content.EnemyClips;
using static Zelk_CombatSystem.HitDirections;

namespace Downbeat.Content;

/// <summary>What each kind of enemy fights with.</summary>
public static class EnemyStyles
{
    /// <summary>How far from the player an enemy may start a blow.</summary>
    internal const float Reach = 3.4f;
    /// <summary>
    /// Leaps start between 2 and 5 from the player and near blows between 0 and 3.4. At 3 both are
    /// in range, at 4 only a leap is.
    /// </summary>
    private const float LeapReach = 5f;
    private const float LeapsFrom = 2f;

    /// <summary>
    /// Static initializers run from top to bottom, so these must stay above the styles; moved
    /// below, they would still be null when the styles use them.
    /// </summary>
    private static readonly EnemyBlows Small = new();
    private static readonly EnemyBlows Huge = new(FighterLooks.Subwoofer.Scale);
    private static readonly EnemyBlows Lithe = new(FighterLooks.Mirrorball.Scale);
    private static readonly EnemyBlows Tall = new(FighterLooks.Maestro.Scale);

    /// <summary>The first rounds bring brawlers alone, so they hit lightest: a newcomer should survive a fumbled minute.</summary>
    public static WeaponData Brawling { get; } = Style("Brawling", pace: 1.8f,
        Near(Small.Plain(Haymaker, 8, Top)),
        Near(Small.Plain(WideHook, 6, Right), Small.Plain(FollowUpCross, 6, Top)));

    /// <summary>
    /// At the Kicker's preferred distance of 3, all three attacks are in range.
    /// </summary>
    public static WeaponData Kicking { get; } = Style("Kicking", pace: 2.4f,
        Near(Small.Plain(PushKick, 10, Bottom)),
        Near(Small.Plain(HighKick, 11, Left)),
        Far(Small.Plain(FlyingKnee, 13, Bottom)));

    /// <summary>
    /// Blocking only makes a guard possible. How often it is raised comes from
    /// EnemyKind.BlockChance, which is 40 for the Blocker and 0 for a kind that does not set it.
    /// </summary>
    public static WeaponData Guarding { get; } = Style("Guarding", pace: 1.5f,
        Near(Small.Flooring(Hammer, 18)),
        Near(Small.Plain(Butt, 12, Top), Small.Plain(FollowUpUppercut, 12, Top)),
        Near(Small.Plain(Shove, 13, Bottom))).Blocking();

    public static WeaponData Bat { get; } = Style("Bat", pace: 1.8f,
            Near(Small.Plain(BatSwing, 13, Left), Small.Plain(BatBackhand, 11, Right)),
            Near(Small.Flooring(BatSmash, 20)))
        .Holding(FighterBodies.Armed(WeaponModels.Bat, WeaponModels.BatLength, Sparkle.Orange));

    /// <summary>The first boss, whom a player meets after four rounds of brawlers: hard, but not at a stroke.</summary>
    public static WeaponData Bass { get; } = Style("Bass", pace: 1.7f,
        Near(Huge.Plain(Shove, 8, Bottom), Huge.Plain(PushKick, 8, Top)),
        Near(Huge.Crushing(Hammer, 12, EffectPos.OnGroundFront)),
        Far(Huge.Crushing(GroundSlam, 14, EffectPos.OnGroundFront))).Blocking();

    /// <summary>
    /// The two kicks form one combo. Cyclone is the only blow here that cannot be countered.
    /// </summary>
    public static WeaponData Disco { get; } = Style("Disco", pace: 2.6f,
        Near(Lithe.Plain(PushKick, 13, Bottom), Lithe.Plain(WheelKick, 16, Left)),
        Far(Lithe.Plain(FlyingKnee, 17, Top)),
        Near(Lithe.Crushing(Cyclone, 24, EffectPos.OnGroundFrontSec))).Blocking();

    /// <summary>How the Maestro opens, before he thinks the player worth his blade.</summary>
    public static WeaponData Overture { get; } = Style("Overture", pace: 2f,
        Near(Tall.Plain(Shove, 15, Bottom)),
        Near(Tall.Crushing(Hammer, 20, EffectPos.OnGroundFrontSec)),
        Far(Tall.Flooring(DivingPunch, 20))).Blocking();

    /// <summary>
    /// Enemies.DrawBladeWhenHurt equips this at the end of an action once the Maestro has 75% of
    /// his health or less, which is 195 of 260. BatSmash serves twice: as the combo's last blow it
    /// can be blocked, while alone it is a Crushing blow that must be dodged.
    /// </summary>
    public static WeaponData Blade { get; } = Style("Blade", pace: 2.2f,
            Near(Tall.Plain(BatSwing, 16, Left), Tall.Plain(BatBackhand, 14, Right), Tall.Flooring(BatSmash, 20)),
            Near(Tall.Crushing(BatSmash, 28, EffectPos.OnGroundFront)))
        .Blocking()
        .Holding(FighterBodies.Armed(WeaponModels.Blade, WeaponModels.BladeLength, Sparkle.Red));

    /// <summary>
    /// The pace also reaches the navigation agent, since EnemyKind.Template reads combatMoveSpeed,
    /// so agent and fighter share one speed. A style cannot block until Blocking is applied.
    /// </summary>
    internal static WeaponData Style(string name, float pace, params AttackContainer[] attacks) => new()
    {
        Name = name,
        attacks = [.. attacks],
        reactionData = Reactions.OfEnemies,
        canCounter = false,
        overrideMoveSpeed = true,
        combatMoveSpeed = pace,
    };

    /// <summary>
    /// Exactly one strike becomes a single attack; two or more become a combo, in the order given
    /// and without a charged blow.
    /// </summary>
    internal static AttackContainer Near(params AttackData[] strikes) =>
        strikes is [AttackData only] ? Single(only, 0f, Reach) : Attacks.Combo(Reach, charged: null, strikes);

    /// <summary>A leap cannot go backwards, so it needs some room.</summary>
    private static AttackContainer Far(AttackData leap) => Single(leap.Leaping(), LeapsFrom, LeapReach);

    /// <summary>
    /// The mask covers body, head and arms, which leaves the legs to the movement animation.
    /// </summary>
    internal static WeaponData Blocking(this WeaponData style)
    {
        (style.canBlock, style.blocking, style.blockMask) = (true, DefenceClips.Block, Masks.UpperBody);
        style.blockReactionData = Reactions.Blocked;
        return style;
    }

    /// <summary>
    /// The model is spawned from its template, and the holding pose takes only the right arm.
    /// Holding and Blocking set different members, so their order in a chain does not matter.
    /// </summary>
    internal static WeaponData Holding(this WeaponData style, Template model)
    {
        (style.spawnWeapon, style.weaponModel, style.localPosition) = (true, model, WeaponModels.Grip);
        (style.weaponHoldingClip, style.weaponHolderMask) = (DefenceClips.WeaponHold, Masks.WeaponArm);
        (style.weaponEquipAnimation, style.weaponActivationTime) = (DefenceClips.Equip, 0.25f);
        (style.weaponUnEquipAnimation, style.weaponDeactivationTime) = (DefenceClips.Unequip, 0.28f);
        (style.weaponEquipSound, style.weaponUnEquipSound) = (Sounds.Equip, Sounds.Unequip);
        return style;
    }
}
