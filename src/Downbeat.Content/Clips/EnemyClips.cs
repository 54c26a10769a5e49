/*
 * Builds the enemies' strikes once, at class initialisation, from poses shared with other clips.
 * Each is a chain of keys at absolute, rising times: a wind-up, exactly one Hit naming the hitbox
 * that lands, sometimes a follow-through, then Settle and Strike. The gap between the last wind-up
 * key and the Hit is what a player has left to react once the pose is struck, so retiming either
 * changes the difficulty. In Cyclone the pelvis yaw runs on past -444 to two whole turns, -720
 * added to the crouch's own, so the spin never reverses.
 */
using static Downbeat.Content.Kicks;
using static Downbeat.Content.Punches;
using static Downbeat.Content.Stances;
using static Downbeat.Content.Swings;
using static Zelk_CombatSystem.AttackHitbox;

namespace Downbeat.Content;

/// <summary>
/// The enemies' attacks. Each throws itself into a big wind-up and hangs there, long enough to be dodged on sight.
/// </summary>
public static class EnemyClips
{
    /// <summary>
    /// The wind-up is reached at 0.68 and the fist lands at 0.82, leaving 0.14 for the swing
    /// itself. In the argument to Hit, RightHand is a hitbox; inside a with expression the same
    /// word is a member of the stance.
    /// </summary>
    public static Strike Haymaker { get; } = new Choreography("Haymaker")
        .To(0.12f, JabDrawn).To(0.68f, HaymakerDrawn, Pace.Burst).Hit(0.82f, RightHand, HaymakerLands).Settle(1.35f).Strike();

    /// <summary>
    /// Opens the drawn hook further than the shared pose does, by replacing only the spine and the
    /// left hand; the landing pose stays the shared one.
    /// </summary>
    public static Strike WideHook { get; } = new Choreography("WideHook")
        .To(0.62f, LeftHookDrawn with { Spine = new(6, -48, 12), LeftHand = Hand.Held(-66, 26, 0) }, Pace.Burst)
        .Hit(0.76f, LeftHand, LeftHookLands).Settle(1.25f).Strike();

    /// <summary>The quicker second blow of a combo.</summary>
    public static Strike FollowUpCross { get; } = new Choreography("FollowUpCross")
        .To(0.38f, CrossDrawn, Pace.Burst).Hit(0.5f, RightHand, CrossLands).Settle(0.95f).Strike();

    /// <summary>
    /// The extra key after the Hit carries the fist on upwards before the body settles, so the blow
    /// doesn't stop dead at contact.
    /// </summary>
    public static Strike FollowUpUppercut { get; } = new Choreography("FollowUpUppercut")
        .To(0.4f, UppercutDrawn, Pace.Burst).Hit(0.54f, RightHand, UppercutLands)
        .To(0.74f, UppercutRises, Pace.Burst).Settle(1.1f).Strike();

    /// <summary>
    /// Head is reset to its default because the stomp pose it borrows brings its own head angle.
    /// The leg folds back through Chambered before Settle, rather than dropping straight from full
    /// stretch.
    /// </summary>
    public static Strike PushKick { get; } = new Choreography("PushKick")
        .To(0.18f, Coiled).To(0.62f, StompRaised with { Head = default }, Pace.Burst).Hit(0.72f, RightFoot, FrontKickLands)
        .To(0.96f, Chambered).Settle(1.2f).Strike();

    /// <summary>
    /// The same chambered pose stands on both sides of the Hit, so the leg unfolds and folds again
    /// along one path.
    /// </summary>
    public static Strike HighKick { get; } = new Choreography("HighKick")
        .To(0.2f, Coiled).To(0.62f, RoundChambered, Pace.Burst).Hit(0.74f, RightFoot, RoundKickLands)
        .To(0.98f, RoundChambered).Settle(1.22f).Strike();

    /// <summary>
    /// Settle takes a stance as its optional second argument, so the pace has to be passed by name
    /// to keep the default stance.
    /// </summary>
    public static Strike WheelKick { get; } = new Choreography("WheelKick")
        .To(0.5f, Crouch with { Pelvis = new(16, -16, 0), Spine = new(14, -36, 0) }, Pace.Burst)
        .To(0.72f, SpinChambered, Pace.Falling).Hit(0.82f, RightFoot, SpinKickLands, Pace.Steady)
        .To(1.04f, SpinUnwinds, Pace.Steady).Settle(1.3f, pace: Pace.Burst).Strike();

    /// <summary>
    /// The knee lands with Root at 100 and the crouch comes down at 120, so the body keeps
    /// travelling after contact. The hands are borrowed from the shove's wind-up, and a change
    /// there shows here too.
    /// </summary>
    public static Strike FlyingKnee { get; } = new Choreography("FlyingKnee")
        .To(0.56f, Crouch with { LeftHand = ShoveDrawn.LeftHand, RightHand = ShoveDrawn.RightHand }, Pace.Burst)
        .Hit(0.82f, RightKnee, KneeLands with
        {
            Root = new(0, 0, 100), Hips = new(-4, 118, 20), LeftFoot = Foot.Loose(-12, -78, -26, 55),
            RightFoot = Foot.Raised(3, 98, 38, 60),
        }, Pace.Steady)
        .To(1.06f, Crouch.Ahead(120), Pace.Falling).Settle(1.35f).Strike();

    /// <summary>
    /// GroundSlam strings together the same three fist poses, moving the last two forward by an
    /// equal 100 so that the body doesn't slide between impact and follow-through.
    /// </summary>
    public static Strike Hammer { get; } = new Choreography("Hammer")
        .To(0.76f, FistsAloft, Pace.Burst).Hit(0.9f, RightHand, FistsFall)
        .To(1.1f, FistsBuried, Pace.Burst).Settle(1.55f).Strike();

    /// <summary>A rush behind both fists.</summary>
    public static Strike Shove { get; } = new Choreography("Shove")
        .To(0.62f, ShoveDrawn, Pace.Burst).Hit(0.84f, RightHand, ShoveLands.Ahead(90)).Settle(1.35f).Strike();

    public static Strike Butt { get; } = new Choreography("Butt")
        .To(0.66f, HeadbuttDrawn, Pace.Burst).Hit(0.8f, Head, HeadbuttLands, Pace.Falling).Settle(1.3f).Strike();

    /// <summary>
    /// SidePasses is a key on the way, reached 0.06 before the Hit. It steers the weapon round the
    /// body, where a direct blend from wind-up to landing would cut the corner.
    /// </summary>
    public static Strike BatSwing { get; } = new Choreography("BatSwing")
        .To(0.68f, SideDrawn, Pace.Burst).To(0.78f, SidePasses, Pace.Falling).Hit(0.84f, Weapon, SideLands, Pace.Steady)
        .To(1.06f, SideFollows, Pace.Burst).Settle(1.45f).Strike();

    /// <summary>
    /// Winds up in SideFollows, the pose in which BatSwing ends its follow-through, so the backhand
    /// can flow out of that swing. Change the pose with both in mind.
    /// </summary>
    public static Strike BatBackhand { get; } = new Choreography("BatBackhand")
        .To(0.42f, SideFollows, Pace.Burst).Hit(0.56f, Weapon, BackhandLands)
        .To(0.78f, BackhandFollows, Pace.Burst).Settle(1.15f).Strike();

    /// <summary>
    /// Follows the plan of BatSwing with the overhead poses: drawn at 0.74, passing at 0.84,
    /// landing at 0.9.
    /// </summary>
    public static Strike BatSmash { get; } = new Choreography("BatSmash")
        .To(0.74f, OverheadDrawn, Pace.Burst).To(0.84f, OverheadPasses, Pace.Falling)
        .Hit(0.9f, Weapon, OverheadLands, Pace.Steady)
        .To(1.1f, OverheadFollows, Pace.Burst).Settle(1.55f).Strike();

    /// <summary>A boss's leap that ends with both fists in the floor.</summary>
    public static Strike GroundSlam { get; } = new Choreography("GroundSlam")
        .To(0.48f, Crouch, Pace.Burst)
        .To(0.84f, StrikeClips.Leaping(FistsAloft, 70) with { Hips = new(0, 150, 0) }, Pace.Burst)
        .Hit(0.98f, RightHand, FistsFall.Ahead(100), Pace.Falling)
        .To(1.14f, FistsBuried.Ahead(100), Pace.Burst).Settle(1.7f).Strike();

    /// <summary>A boss's leaping punch from far off.</summary>
    public static Strike DivingPunch { get; } = new Choreography("DivingPunch")
        .To(0.5f, HaymakerDrawn with { Hips = new(7, 72, -16) }, Pace.Burst)
        .To(0.74f, StrikeClips.Leaping(HaymakerDrawn, 90), Pace.Steady)
        .Hit(0.88f, RightHand, HaymakerLands.Ahead(140), Pace.Steady).Settle(1.45f).Strike();

    /// <summary>A boss's jumping spin.</summary>
    public static Strike Cyclone { get; } = new Choreography("Cyclone")
        .To(0.52f, Crouch with { Pelvis = new(20, 66, 0), Spine = new(14, 30, 0) }, Pace.Burst)
        .To(0.66f, StrikeClips.Whirling(-130, 112, Foot.Loose(20, -48, 22)), Pace.Steady)
        .To(0.8f, StrikeClips.Whirling(-310, 120, Foot.Loose(66, -58, 8, 60)), Pace.Steady)
        .Hit(0.9f, RightFoot, StrikeClips.Whirling(-444, 110, Foot.Raised(0, 122, 100, 60)) with { Pelvis = new(0, -444, 54) },
            Pace.Steady)
        .To(1.16f, Crouch with { Pelvis = Crouch.Pelvis + new Vector3(0, -720, 0) }, Pace.Steady).Settle(1.55f).Strike();
}
