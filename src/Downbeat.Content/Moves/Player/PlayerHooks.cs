/*
 * Builds the numbered hits and effects that PlayerEvents holds, and the clip events that refer to
 * them. An event carries only a method name and an index, so the order of Kickboxing and of
 * SparkingLimbs is a contract between the event makers and AddTo. PlayerBlows and PairedBlows hook
 * these events into their attacks, while AddTo puts the receiving component on the player.
 */
using Zelk_CombatSystem;
using Zelk_ThirdPerson;
using static Zelk_CombatSystem.HitDirections;

namespace Downbeat.Content;

/// <summary>The hit definitions and effects of the player's hit hooks, and the clip events that call for them.</summary>
internal static class PlayerHooks
{
    public const float Damage = 11f;

    private const float SelectsBeforeContact = 0.13f;
    /// <summary>
    /// A limb's position is its effect number: left hand 0, right hand 1, right lower leg 2. Spark
    /// must be given one of these, as IndexOf returns -1 for others.
    /// </summary>
    private static readonly HumanBodyBone[] SparkingLimbs =
        [HumanBodyBone.LeftHand, HumanBodyBone.RightHand, HumanBodyBone.RightLowerLeg];

    /// <summary>The hooks' combo 0.</summary>
    public static (Strike Strike, HitDirections Direction, int Sound)[] Kickboxing { get; } =
    [
        (StrikeClips.FrontKick, Bottom, 2),
        (StrikeClips.Backfist, Left, 1),
        (StrikeClips.RightHook, Left, 3),
        (StrikeClips.RoundKick, Left, 5),
    ];

    public static ClipEvent Select(Strike strike, int hit) =>
        new(strike.Near(-SelectsBeforeContact), nameof(PlayerEvents.SelectHitType), hit);

    /// <summary>
    /// The index is one past the last limb, 3 at present, which is where AddTo appends the
    /// shockwave and, as its position, the player's own transform.
    /// </summary>
    public static ClipEvent Shockwave(Strike strike) =>
        new(strike.Contact, nameof(PlayerEvents.PlayVFXHeavy), SparkingLimbs.Length);

    public static ClipEvent[] Spark(float time, HumanBodyBone limb) =>
    [
        new(time, nameof(PlayerEvents.PlayVFX), Array.IndexOf(SparkingLimbs, limb)),
        new(time, nameof(PlayerEvents.PlayHitEffect)),
    ];

    /// <summary>
    /// The animator, fighter and both controllers must be on the player before this runs.
    /// </summary>
    public static void AddTo(SceneObject player, AudioSource speaker)
    {
        // Effects stay where they were played, so they are not the player's children.
        var stage = new SceneObject("Player effects", player.Parent);
        Animator animator = player.Require<Animator>();
        player.Add(new PlayerEvents
        {
            HitSource = speaker,
            meleeFighterRef = player.Require<MeleeFighter>(),
            locomotionControllerRef = player.Require<LocomotionController>(),
            combatControllerRef = player.Require<CombatController>(),
            Combos = [new Combo([.. Kickboxing.Select(hit => Define(hit.Strike, hit.Direction, hit.Sound))])],
            newAttack = PlayerBlows.Light(StrikeClips.Cross, Damage, Top, sound: 2).Shaking(0.25f, 0.12f),
            HitEffectsVFX = [.. SparkingLimbs.Select(_ => Effects.LightHit.Dormant(stage)), Effects.Shockwave.Dormant(stage)],
            EffectsPos = [.. SparkingLimbs.Select(animator.Bone), player.Transform],
        });
    }

    private static HitSet Define(Strike strike, HitDirections direction, int sound) => new()
    {
        Name = strike.Clip.Name,
        CurrentHitBox = strike.Limb,
        CurrentHitDirection = direction,
        audioClip = Sounds.Hit(sound),
    };
}
