using Zelk_CombatSystem;
using static Downbeat.Content.Attacks;
using static Downbeat.Content.PlayerBlows;

namespace Downbeat.Content;

/// <summary>The player's fighting style: which blow is thrown when, and the ways out of trouble.</summary>
public static class PlayerMoves
{
    /// <summary>How far the special attack's wave goes, all round.</summary>
    internal const float WaveReach = 3f;
    private const float ComboReach = 3.2f;
    private const float LungeReach = 9f;

    /// <summary>The percentage of its health at which an enemy is finished off.</summary>
    private const float FinishingHealth = 13f;

    public static WeaponData Gloves { get; } = new()
    {
        Name = "Gloves",
        attacks =
        [
            // The nearest entry is the last resort; with no reach of its own, this one is nothing else.
            Single(Feeler, 0f, 0f),
            Attacks.Combo(ComboReach, Charged, Jab, Cross, LeftHook, Uppercut),
            Attacks.Combo(ComboReach, Charged, Jab, PlayerBlows.Elbow, Knee, Headbutt, SpinKick),
            Attacks.Combo(ComboReach, Charged, Kickboxing),
            Single(Lunge, ComboReach, LungeReach),
            new() { attack = { Attack = PairedBlows.Finisher }, maxDistance = ComboReach, healthThreshold = FinishingHealth },
            Single(Stomp, 0f, LungeReach, AttackType.GroundAttack),
            Single(FromBehind, 0f, ComboReach, AttackType.Stealth),
        ],
        heavyAttacks = [Single(Heavy, 0f, LungeReach)],
        specialAttacks = [Single(Special, 0f, WaveReach)],
        reactionData = Reactions.OfPlayer,
        canBlock = true,
        blocking = DefenceClips.Block,
        blockMask = Masks.UpperBody,
        blockReactionData = Reactions.Blocked,
        playActionIfCounterMisused = true,
        counterMisusedAction = DefenceClips.Taunt,
        minAttackDistance = 1.1f,
    };

    public static DodgeData Dodge { get; } = new()
    {
        useDifferentClipsForDirections = true,
        frontClipInfo = Evading(DefenceClips.DodgeForward),
        backClipInfo = Evading(DefenceClips.DodgeBack),
        leftClipInfo = Evading(DefenceClips.DodgeLeft),
        rightClipInfo = Evading(DefenceClips.DodgeRight),
    };

    public static DodgeData Roll { get; } =
        new() { clipInfo = Evading(DefenceClips.Roll), defaultDirection = DodgeDirection.Forward };

    private static Zelk_ThirdPerson.AnimGraphClipInfo Evading(AnimationClip clip) => Playing(clip, fadeIn: 0.04f, fadeOut: 0.12f);
}
