/*
 * Holds the wound-up and landing poses for fists, elbow, head and shove, which other code strings
 * together into blows. The private hands and feet at the top are shared parts, and must stay first
 * because static fields are initialised in textual order. CrossLands is the base for most of the
 * other landings, directly or through RightHookLands, UppercutLands and FistsFall, so a change to
 * its feet spreads widely. Reach and Held take numbers on different scales: heights here run from
 * 48 to 196 for Reach but from -24 to 68 for Held, so swapping one for the other means working out
 * new numbers.
 */
using static Downbeat.Content.Foot;
using static Downbeat.Content.Hand;
using static Downbeat.Content.Stances;

namespace Downbeat.Content;

/// <summary>Each blow of the upper body, drawn back and as it lands.</summary>
public static class Punches
{
    /// <summary>
    /// The guarding fist of a blow thrown with the other hand. Poses copied from CrossLands keep it
    /// unless they set LeftHand themselves.
    /// </summary>
    private static readonly Hand LeftAtChin = Held(-13, 20, 24);
    private static readonly Hand RightAtChin = Held(12, 21, 23);
    /// <summary>
    /// A step of 14 beyond the front foot of Guard, from 38 to 52, which carries the weight into
    /// the blow.
    /// </summary>
    private static readonly Foot SteppedIn = Planted(-15, 52, 8);
    /// <summary>
    /// The back foot of CrossLands, and so of the landings copied from it that leave RightFoot
    /// alone.
    /// </summary>
    private static readonly Foot Driving = Guard.RightFoot.Pivoted(-4, 48);

    public static readonly Stance JabDrawn = Guard with
    {
        Hips = new(1, 85, -6), Pelvis = new(4, 14, 0), Spine = new(12, -18, 0), LeftHand = Held(-22, 12, 21),
    };

    /// <summary>
    /// The pelvis turns from 14 in JabDrawn to 48, which brings the left shoulder forward. Blows
    /// with the right hand turn the other way, as the cross does from 48 to -22.
    /// </summary>
    public static readonly Stance JabLands = Guard with
    {
        Hips = new(0, 86, 17), Pelvis = new(8, 48, 0), Spine = new(6, 14, -7),
        LeftHand = Reach(-3, 147, 102, Elbow.Out), RightHand = RightAtChin,
        LeftFoot = SteppedIn, RightFoot = Guard.RightFoot.Pivoted(48, 34),
    };

    public static readonly Stance CrossDrawn = Guard with
    {
        Hips = new(4, 84, -8), Pelvis = new(4, 48, 0), Spine = new(6, 16, -4),
        LeftHand = Held(-42, 16, 36), RightHand = Held(29, 12, 12, Elbow.Back),
    };

    /// <summary>
    /// Changing this pose also moves the hook, uppercut, elbow, headbutt, haymaker and two-fisted
    /// landings wherever they do not override it, and the weapon swings built on those.
    /// </summary>
    public static readonly Stance CrossLands = Guard with
    {
        Hips = new(-4, 85, 20), Pelvis = new(12, -22, 0), Spine = new(8, -30, 6),
        LeftHand = LeftAtChin, RightHand = Reach(0, 146, 104, Elbow.Out), LeftFoot = SteppedIn, RightFoot = Driving,
    };

    public static readonly Stance LeftHookDrawn = Guard with
    {
        Hips = new(-8, 80, 4), Pelvis = new(10, -4, 4), Spine = new(12, -32, 8),
        LeftHand = Held(-50, 12, 24, Elbow.Back), RightHand = RightAtChin,
    };

    /// <summary>
    /// Takes the stepping foot but pivots it further, and leaves the right foot where Guard has it.
    /// </summary>
    public static readonly Stance LeftHookLands = Guard with
    {
        Hips = new(3, 88, 18), Pelvis = new(8, 56, -3), Spine = new(4, 18, -10),
        LeftHand = Reach(8, 149, 74, Elbow.Out), RightHand = RightAtChin, LeftFoot = SteppedIn.Pivoted(58, 30),
    };

    public static readonly Stance RightHookDrawn = Guard with
    {
        Hips = new(8, 81, -6), Pelvis = new(6, 52, -4), Spine = new(8, 24, -8),
        LeftHand = Held(-30, 18, 34), RightHand = Held(52, 14, 20, Elbow.Back),
    };

    /// <summary>
    /// Feet and the left fist at the chin come from CrossLands; only the trunk and the striking arm
    /// change.
    /// </summary>
    public static readonly Stance RightHookLands = CrossLands with
    {
        Hips = new(-7, 86, 20), Pelvis = new(10, -34, 3), Spine = new(6, -34, 10), RightHand = Reach(-12, 148, 78, Elbow.Out),
    };

    public static readonly Stance UppercutDrawn = Guard with
    {
        Hips = new(6, 68, 2), Pelvis = new(20, 44, -6), Spine = new(16, 14, -12),
        LeftHand = LeftAtChin, RightHand = Held(30, -24, 14, Elbow.Back), RightFoot = Guard.RightFoot.Pivoted(42, 30),
    };

    public static readonly Stance UppercutLands = CrossLands with
    {
        Hips = new(-3, 93, 26), Pelvis = new(2, -24, 3), Spine = new(-6, -26, 10), Head = new(-6, 0, 0),
        LeftHand = Held(-27, -4, 18, Elbow.Back), RightHand = Reach(0, 151, 76),
    };

    /// <summary>
    /// The follow-through after contact: the fist climbs 45, from 151 to 196, and comes back from
    /// 76 to 52 ahead, so the arc ends overhead instead of further forward.
    /// </summary>
    public static readonly Stance UppercutRises = UppercutLands with
    {
        Hips = new(-3, 97, 26), Spine = new(-14, -32, 14), Head = new(-14, 0, 0), RightHand = Reach(-2, 196, 52, Elbow.Forward),
    };

    /// <summary>
    /// Winds up exactly like the right hook except for the folded arm, so it must stay below
    /// RightHookDrawn.
    /// </summary>
    public static readonly Stance ElbowDrawn = RightHookDrawn with { RightHand = Held(26, 20, 17, Elbow.Out) };

    public static readonly Stance ElbowLands = RightHookLands with
    {
        Hips = new(-4, 89, 26), Pelvis = new(12, -30, 3), Spine = new(6, -34, 10),
        LeftHand = Held(-24, 0, 20, Elbow.Back), RightHand = Held(14, 25, 19, Elbow.Out),
    };

    /// <summary>
    /// The left fist is wound across the body, at 8 on the right-hand side. The pelvis is turned to
    /// 66 and comes back to 52 on landing, the reverse of the jab.
    /// </summary>
    public static readonly Stance BackfistDrawn = Guard with
    {
        Hips = new(2, 83, -3), Pelvis = new(8, 66, 0), Spine = new(10, 30, 0),
        LeftHand = Held(8, 24, 20, Elbow.Forward), RightHand = Held(20, 0, 22),
    };

    public static readonly Stance BackfistLands = JabLands with
    {
        Pelvis = new(4, 52, 4), Spine = new(-2, 18, 8), LeftHand = Reach(-4, 152, 100), RightHand = Held(46, -4, -6, Elbow.Back),
    };

    /// <summary>
    /// The head tips back to -24 with both hands out in front; HeadbuttLands throws it forward to
    /// 26 while the elbows pull back.
    /// </summary>
    public static readonly Stance HeadbuttDrawn = Guard with
    {
        Hips = new(0, 89, -2), Pelvis = new(-8, 12, 0), Spine = new(-22, -8, 0), Head = new(-24, 0, 0),
        LeftHand = Reach(-22, 136, 40), RightHand = Reach(22, 136, 36),
    };

    public static readonly Stance HeadbuttLands = CrossLands with
    {
        Hips = new(0, 91, 28), Pelvis = new(20, 4, 0), Spine = new(18, -4, 0), Head = new(26, 0, 0),
        LeftHand = Held(-34, -14, 0, Elbow.Back), RightHand = Held(34, -14, 0, Elbow.Back),
    };

    /// <summary>The whole body wound back behind the right fist, plain to see from across the room.</summary>
    public static readonly Stance HaymakerDrawn = Guard with
    {
        Hips = new(9, 83, -16), Pelvis = new(-6, 40, -6), Spine = new(-12, 12, -8),
        LeftHand = Held(-44, 8, 30), RightHand = Held(52, 48, 6),
        LeftFoot = Guard.LeftFoot.Pivoted(24, 24), RightFoot = Guard.RightFoot.Pivoted(58, 0),
    };

    /// <summary>
    /// Steps further than the other blows, with the front foot at 70 instead of 52, and reaches 122
    /// ahead where the cross reaches 104.
    /// </summary>
    public static readonly Stance HaymakerLands = CrossLands with
    {
        Hips = new(-4, 80, 32), Pelvis = new(20, -28, 0), Spine = new(8, -36, 8),
        LeftHand = Held(-36, -14, -12, Elbow.Back), RightHand = Reach(0, 140, 122, Elbow.Out), LeftFoot = Planted(-17, 70, 4),
    };

    public static readonly Stance FistsAloft = Guard with
    {
        Hips = new(0, 94, -4), Pelvis = new(-8, 10, 0), Spine = new(-20, -8, 0),
        LeftHand = Held(-8, 68, 2, Elbow.Out), RightHand = Held(8, 68, 2, Elbow.Out),
    };

    /// <summary>
    /// Both fists land side by side, 14 apart. FistsBuried carries them on down, and ShoveLands
    /// reuses the legs and trunk.
    /// </summary>
    public static readonly Stance FistsFall = CrossLands with
    {
        Hips = new(0, 82, 20), Pelvis = new(18, 4, 0), Spine = new(14, -4, 0),
        LeftHand = Reach(-7, 134, 100), RightHand = Reach(7, 134, 100),
    };

    /// <summary>
    /// Follows through from FistsFall: the hips sink from 82 to 62 and the fists from 134 to 48.
    /// </summary>
    public static readonly Stance FistsBuried = FistsFall with
    {
        Hips = new(0, 62, 14), Pelvis = new(34, 4, 0), Spine = new(26, -4, 0),
        LeftHand = Reach(-8, 48, 70, Elbow.Out), RightHand = Reach(8, 48, 70, Elbow.Out),
    };

    /// <summary>
    /// Starts from Crouch instead of Guard, so it takes the pivoted back foot from there while
    /// raising the hips from 62 to 74.
    /// </summary>
    public static readonly Stance ShoveDrawn = Crouch with
    {
        Hips = new(0, 74, -14), Pelvis = new(14, 14, 0), Spine = new(4, -8, 0),
        LeftHand = Held(-38, 6, 4, Elbow.Back), RightHand = Held(38, 6, 4, Elbow.Back),
    };

    public static readonly Stance ShoveLands = FistsFall with
    {
        Hips = new(0, 82, 26), LeftHand = Reach(-13, 128, 106), RightHand = Reach(13, 128, 106),
    };
}
