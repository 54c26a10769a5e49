/*
 * Builds the tables that tie a blow's direction, tag and side to an animation, and the falls that
 * attacks force on their victims. Flinch and Fall make the reactions, When attaches the
 * conditions, and Defaults joins a table to what is common to its callers: guarding, lying,
 * getting up and dying. Static initialisers run from top to bottom, so a member has to stay below
 * those it reads: OfPlayer below OfEnemies and KnockedOnFront, Blocked below BehindGuard.
 */
using Zelk_CombatSystem;
using static Zelk_CombatSystem.HitDirections;

namespace Downbeat.Content;

/// <summary>How fighters take blows, go down and die.</summary>
public static class Reactions
{
    /// <summary>The tag of an enemy's blow that floors the player.</summary>
    public const string Heavy = "Heavy";
    public const string Light = "Light";

    /// <summary>
    /// Also the fade-in of a fall unless another is given; Thrown asks for 0.1 instead.
    /// </summary>
    private const float SnapIn = 0.04f;
    private const float EaseOut = 0.14f;
    /// <summary>
    /// Both ranges stand above the falls that read them; placed lower, they would still be (0, 0)
    /// when Fall copies them.
    /// </summary>
    private static readonly Vector2 EnemyLies = new(1.3f, 1.9f);
    private static readonly Vector2 BrieflyLies = new(0.2f, 0.3f);

    public static Reaction KnockedOnBack { get; } =
        Fall(ReactionClips.KnockDownOnBack, KnockDownDirection.LyingOnBack, EnemyLies);

    /// <summary>
    /// Used by the player's table for heavy hits from behind and by PlayerBlows.FromBehind, so a
    /// change to its lying time reaches both.
    /// </summary>
    public static Reaction KnockedOnFront { get; } =
        Fall(ReactionClips.KnockDownOnFront, KnockDownDirection.LyingOnFront, BrieflyLies);

    public static Reaction OnTheGround { get; } = Flinch(ReactionClips.GroundHit);

    public static Reaction BehindGuard { get; } = Flinch(DefenceClips.BlockedHit);

    /// <summary>An enemy turns to whoever hits it.</summary>
    public static ReactionsData OfEnemies { get; } = new()
    {
        Name = "Enemy reactions",
        reactions =
        [
            When(Top, Flinch(ReactionClips.High)),
            When(Bottom, Flinch(ReactionClips.Low)),
            When(Left, Flinch(ReactionClips.Left)),
            When(Right, Flinch(ReactionClips.Right)),
            When(Any, Flinch(ReactionClips.High)),
        ],
    };

    /// <summary>The player keeps facing the same way, and so can be caught from behind.</summary>
    public static ReactionsData OfPlayer { get; } = new()
    {
        Name = "Player reactions",
        rotateToAttacker = false,
        reactions =
        [
            .. OfEnemies.reactions,
            When(Any, Fall(ReactionClips.KnockDownOnBack, KnockDownDirection.LyingOnBack, BrieflyLies), Heavy),
            When(Any, Flinch(ReactionClips.Behind), Light, isFromBehind: true),
            When(Any, KnockedOnFront, Heavy, isFromBehind: true),
        ],
    };

    public static ReactionsData Blocked { get; } = new() { Name = "Blocked reactions", reactions = [When(Any, BehindGuard)] };

    /// <summary>
    /// Only the hit table varies between callers. The death clips get no fade-out, for the same
    /// reason as a fall.
    /// </summary>
    public static DefaultReactions Defaults(ReactionsData hits) => new()
    {
        hitReactionData = hits,
        blockedReactionData = Blocked,
        lyingOnBackAnimation = ReactionClips.LyingOnBack,
        getUpFromBackAnimation = ReactionClips.GetUpFromBack,
        lyingOnFrontAnimation = ReactionClips.LyingOnFront,
        getUpFromFrontAnimation = ReactionClips.GetUpFromFront,
        deathAnimationClipInfo =
            [Attacks.Playing(ReactionClips.DeathBackward, SnapIn, 0f), Attacks.Playing(ReactionClips.DeathCrumple, SnapIn, 0f)],
    };

    /// <summary>The victim's half of a paired move, which ends on its back.</summary>
    public static Reaction Thrown(PairedMove move) => Fall(move.Victim, KnockDownDirection.LyingOnBack, EnemyLies, fadeIn: 0.1f);

    private static Reaction Flinch(AnimationClip clip) =>
        new() { animationClip = clip, animationClipInfo = Attacks.Playing(clip, SnapIn, EaseOut) };

    // No fade-out: what lies beneath the clip is standing.
    private static Reaction Fall(AnimationClip clip, KnockDownDirection way, Vector2 lies, float fadeIn = SnapIn) => new()
    {
        animationClip = clip,
        animationClipInfo = Attacks.Playing(clip, fadeIn, 0f),
        willBeKnockedDown = true,
        knockDownDirection = way,
        lyingDownTimeRange = lies,
    };

    /// <summary>
    /// With the defaults, an entry stands for a light blow that is not from behind, which is what
    /// all five of OfEnemies are. OfPlayer takes those over and adds the heavy and from-behind
    /// cases.
    /// </summary>
    private static ReactionContainer When(
        HitDirections direction, Reaction reaction, string tag = Light, bool isFromBehind = false) =>
        new() { direction = direction, reaction = reaction, tag = tag, attackedFromBehind = isFromBehind };
}
