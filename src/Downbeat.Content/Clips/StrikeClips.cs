/*
 * Builds each Strike once, when the class is initialised, by chaining timed stances on a
 * Choreography: poses through To, a single Hit with a hitbox and the pose at contact, then Settle
 * and Strike to finish. Times are points on the clip, not durations, and must rise along the
 * chain. Contact falls between half and about three fifths of the Settle time, which keeps the
 * blows comparable once they are stretched. The body parts passed to Hit come from AttackHitbox,
 * although Stance has members with some of the same names. Leaping and Whirling make the airborne
 * poses for the jumping attacks.
 */
using static Downbeat.Content.Foot;
using static Downbeat.Content.Hand;
using static Downbeat.Content.Kicks;
using static Downbeat.Content.Punches;
using static Downbeat.Content.Stances;
using static Downbeat.Content.Swings;
using static Zelk_CombatSystem.AttackHitbox;

namespace Downbeat.Content;

/// <summary>
/// The player's blows. Contact comes late and the recovery is short, because the whole clip is stretched to the beat.
/// </summary>
public static class StrikeClips
{
    /// <summary>
    /// The pattern of the simple blows: wind up by 0.21, touch at 0.32, be back by 0.56, so contact
    /// comes 57% of the way through.
    /// </summary>
    public static Strike Jab { get; } = new Choreography("Jab")
        .To(0.21f, JabDrawn).Hit(0.32f, LeftHand, JabLands).Settle(0.56f).Strike();

    public static Strike Cross { get; } = new Choreography("Cross")
        .To(0.21f, CrossDrawn).Hit(0.34f, RightHand, CrossLands).Settle(0.59f).Strike();

    public static Strike LeftHook { get; } = new Choreography("LeftHook")
        .To(0.21f, LeftHookDrawn).Hit(0.35f, LeftHand, LeftHookLands).Settle(0.6f).Strike();

    public static Strike RightHook { get; } = new Choreography("RightHook")
        .To(0.21f, RightHookDrawn).Hit(0.35f, RightHand, RightHookLands).Settle(0.61f).Strike();

    /// <summary>
    /// A second pose after contact lets the fist travel on upward before the body settles.
    /// </summary>
    public static Strike Uppercut { get; } = new Choreography("Uppercut")
        .To(0.22f, UppercutDrawn).Hit(0.36f, RightHand, UppercutLands)
        .To(0.5f, UppercutRises, Pace.Burst).Settle(0.7f).Strike();

    public static Strike Elbow { get; } = new Choreography("Elbow")
        .To(0.21f, ElbowDrawn).Hit(0.33f, RightElbow, ElbowLands).Settle(0.58f).Strike();

    public static Strike Backfist { get; } = new Choreography("Backfist")
        .To(0.21f, BackfistDrawn).Hit(0.33f, LeftHand, BackfistLands).Settle(0.58f).Strike();

    public static Strike Headbutt { get; } = new Choreography("Headbutt")
        .To(0.23f, HeadbuttDrawn).Hit(0.35f, Head, HeadbuttLands, Pace.Falling).Settle(0.61f).Strike();

    public static Strike Knee { get; } = new Choreography("Knee")
        .To(0.2f, KneeDrawn).Hit(0.35f, RightKnee, KneeLands, Pace.Falling).Settle(0.62f).Strike();

    /// <summary>
    /// Passes through Chambered both before and after contact, so the leg folds back in before the
    /// foot goes down.
    /// </summary>
    public static Strike FrontKick { get; } = new Choreography("FrontKick")
        .To(0.12f, Coiled).To(0.27f, Chambered).Hit(0.36f, RightFoot, FrontKickLands)
        .To(0.52f, Chambered, Pace.Steady).Settle(0.65f, pace: Pace.Burst).Strike();

    public static Strike RoundKick { get; } = new Choreography("RoundKick")
        .To(0.14f, Coiled).To(0.28f, RoundChambered, Pace.Falling).Hit(0.37f, RightFoot, RoundKickLands, Pace.Steady)
        .To(0.54f, RoundChambered, Pace.Steady).Settle(0.68f, pace: Pace.Burst).Strike();

    /// <summary>
    /// Needs SpinUnwinds after the hit to carry the yaw on from 250 to 345 and finish the turn in
    /// the same direction, where the round kick simply goes back to its chamber.
    /// </summary>
    public static Strike SpinKick { get; } = new Choreography("SpinKick")
        .To(0.12f, Coiled).To(0.29f, SpinChambered, Pace.Steady).Hit(0.38f, RightFoot, SpinKickLands, Pace.Steady)
        .To(0.56f, SpinUnwinds, Pace.Steady).Settle(0.7f, pace: Pace.Burst).Strike();

    /// <summary>A leaping punch that closes the distance.</summary>
    public static Strike Lunge { get; } = new Choreography("Lunge")
        .To(0.1f, Coiled with { Root = new(0, 0, 10) }, Pace.Steady)
        .To(0.28f, Leaping(HaymakerDrawn, 85), Pace.Steady)
        .Hit(0.4f, RightHand, HaymakerLands.Ahead(130), Pace.Steady).Settle(0.66f).Strike();

    /// <summary>
    /// The extra length is nearly all wind-up: the fist is drawn until 0.38, yet contact follows
    /// only 0.12 later, much as in the quick blows.
    /// </summary>
    public static Strike Charged { get; } = new Choreography("Charged")
        .To(0.38f, HaymakerDrawn, Pace.Burst).Hit(0.5f, RightHand, HaymakerLands).Settle(0.85f).Strike();

    /// <summary>A jump, and both fists brought down from above.</summary>
    public static Strike Heavy { get; } = new Choreography("Heavy")
        .To(0.15f, Crouch)
        .To(0.4f, Leaping(FistsAloft, 0) with { Hips = new(0, 142, 6) }, Pace.Burst)
        .Hit(0.52f, RightHand, FistsFall, Pace.Falling)
        .To(0.68f, FistsBuried, Pace.Burst).Settle(0.9f).Strike();

    /// <summary>A jumping spin with the leg held out.</summary>
    public static Strike Special { get; } = new Choreography("Special")
        .To(0.14f, Crouch with { Pelvis = new(20, 60, 0), Spine = new(14, 24, 0) })
        .To(0.27f, Whirling(-130, 122, Loose(20, -48, 22)), Pace.Steady)
        .To(0.41f, Whirling(-310, 136, Loose(66, -58, 8, 60)), Pace.Steady)
        .Hit(0.52f, RightFoot, Whirling(-444, 126, Raised(0, 146, 98, 60)) with { Pelvis = new(0, -444, 54) }, Pace.Steady)
        .To(0.74f, Crouch with { Pelvis = Crouch.Pelvis + new Vector3(0, -720, 0) }, Pace.Steady).Settle(0.9f).Strike();

    /// <summary>
    /// Draws the foot up slowly and drops it in 0.11; the hitbox is the foot, which lands 88 ahead.
    /// </summary>
    public static Strike Stomp { get; } = new Choreography("Stomp")
        .To(0.26f, StompRaised).Hit(0.37f, RightFoot, StompLands).Settle(0.66f).Strike();

    /// <summary>Both fists on the neck of somebody who is looking the other way.</summary>
    public static Strike FromBehind { get; } = new Choreography("FromBehind")
        .To(0.25f, FistsAloft).Hit(0.37f, RightHand, FistsFall).Settle(0.64f).Strike();

    /// <summary>
    /// The pass at 0.31 and the hit at 0.36 are only 0.05 apart, so the weapon is already sweeping
    /// round when it connects.
    /// </summary>
    public static Strike SideSwing { get; } = new Choreography("SideSwing")
        .To(0.22f, SideDrawn).To(0.31f, SidePasses, Pace.Falling).Hit(0.36f, Weapon, SideLands, Pace.Steady)
        .To(0.52f, SideFollows, Pace.Burst).Settle(0.72f).Strike();

    /// <summary>
    /// Begins in SideFollows, the pose that ends the side swing, so the weapon starts on the left
    /// and comes back across to the right.
    /// </summary>
    public static Strike Backhand { get; } = new Choreography("Backhand")
        .To(0.23f, SideFollows).Hit(0.35f, Weapon, BackhandLands)
        .To(0.51f, BackhandFollows, Pace.Burst).Settle(0.7f).Strike();

    public static Strike OverheadSwing { get; } = new Choreography("OverheadSwing")
        .To(0.24f, OverheadDrawn).To(0.33f, OverheadPasses, Pace.Falling).Hit(0.38f, Weapon, OverheadLands, Pace.Steady)
        .To(0.54f, OverheadFollows, Pace.Burst).Settle(0.74f).Strike();

    /// <summary>The upper body of a stance in mid-leap, some way ahead.</summary>
    internal static Stance Leaping(Stance stance, float distance) => stance with
    {
        Root = new(0, 0, distance), Hips = new(0, 116, 0), LeftFoot = Loose(-18, -48, 20), RightFoot = Loose(14, -66, -30, 50),
    };

    /// <summary>
    /// Makes one moment of a spin in the air, with the left leg tucked and the other supplied by
    /// the caller. Special runs the yaw through -130, -310 and -444, then lands at Crouch's 20
    /// minus 720, which is -700: two whole turns, still facing as Crouch does. The hit at -444 is
    /// one turn beyond -84, the facing of RoundKickLands. Elbow is written with its namespace
    /// because the plain name would mean the Strike property above.
    /// </summary>
    internal static Stance Whirling(float yaw, float height, Foot kicking) => Guard with
    {
        Hips = new(0, height, 12), Pelvis = new(0, yaw, 26), Spine = new(6, 10, -16), Focus = 0.6f,
        LeftHand = Held(-14, 18, 24), RightHand = Held(58, 0, -12, Content.Elbow.Back),
        LeftFoot = Loose(6, -54, 6, 45), RightFoot = kicking,
    };
}
