/*
 * Holds the poses that the kicks, the knee and the stomp pass through, from drawing the leg in to
 * the moment of contact. They form chains of copies: Coiled and Chambered change Guard, and later
 * poses change those or each other, so an edit near the top reaches everything built on it. The
 * order of the fields matters, since a pose copied before its own initialiser has run would still
 * hold its default value. The yaw of the pelvis shows which way a kick turns: falling for the
 * round kick, rising for the spin.
 */
using static Downbeat.Content.Foot;
using static Downbeat.Content.Hand;
using static Downbeat.Content.Stances;

namespace Downbeat.Content;

/// <summary>Each blow of the legs, chambered and as it lands. The left foot carries the weight.</summary>
public static class Kicks
{
    public static readonly Stance Coiled = Guard with
    {
        Hips = new(-3, 80, 6), Pelvis = new(12, 40, 0), Spine = new(10, 6, 0), RightFoot = Guard.RightFoot.Pivoted(36, 36),
    };

    public static readonly Stance Chambered = Guard with
    {
        Hips = new(-8, 92, 20), Pelvis = new(-10, 0, 3), Spine = new(18, 10, 0),
        LeftHand = Held(-18, 18, 28), RightHand = Held(20, 14, 26),
        LeftFoot = Guard.LeftFoot.Pivoted(-12, 6), RightFoot = Raised(4, 70, 44, 10),
    };

    public static readonly Stance FrontKickLands = Chambered with
    {
        Hips = new(-7, 94, 32), Pelvis = new(-34, -18, 6), Spine = new(16, 26, 0),
        RightHand = Held(36, -26, -12, Elbow.Back),
        LeftFoot = Guard.LeftFoot.Pivoted(-32, 12), RightFoot = Raised(0, 116, 122, 0),
    };

    public static readonly Stance KneeDrawn = Coiled with { LeftHand = Reach(-14, 150, 56), RightHand = Reach(16, 150, 46) };

    /// <summary>
    /// Both hands pull down while the knee drives up: from KneeDrawn to here the left hand drops
    /// from 150 to 122, the right from 150 to 116, and the hips rise from 80 to 100.
    /// </summary>
    public static readonly Stance KneeLands = Chambered with
    {
        Hips = new(-7, 100, 38), Pelvis = new(-26, -12, 6), Spine = new(26, 14, 0),
        LeftHand = Reach(-24, 122, 66, Elbow.Out), RightHand = Reach(30, 116, 58, Elbow.Out),
        LeftFoot = Guard.LeftFoot.Pivoted(-18, 34), RightFoot = Raised(3, 74, 56, 60),
    };

    public static readonly Stance RoundChambered = Chambered with
    {
        Hips = new(-10, 94, 22), Pelvis = new(-4, -26, 30), Spine = new(10, 34, -12),
        LeftFoot = Guard.LeftFoot.Pivoted(-45, 16), RightFoot = Raised(52, 98, 20, 55),
    };

    /// <summary>
    /// The pelvis turns on from -26 to -84 and the standing foot pivots along with it, from -45 to
    /// -112. Change the two together, or the hips twist away from the foot that carries them.
    /// </summary>
    public static readonly Stance RoundKickLands = RoundChambered with
    {
        Hips = new(-9, 98, 34), Pelvis = new(-4, -84, 58), Spine = new(8, 34, -22),
        LeftHand = Held(-8, 22, 24), RightHand = Held(52, -20, -18, Elbow.Back),
        LeftFoot = Guard.LeftFoot.Pivoted(-112, 20), RightFoot = Raised(2, 142, 112, 60),
    };

    /// <summary>Half way round a clockwise spin, back to the opponent, the right knee drawn in.</summary>
    public static readonly Stance SpinChambered = Chambered with
    {
        Hips = new(-10, 92, 24), Pelvis = new(16, 178, 6), Spine = new(6, 30, 0),
        LeftFoot = Guard.LeftFoot.Pivoted(150, 18), RightFoot = Loose(16, -46, 2),
    };

    /// <summary>
    /// Hips and hands come from RoundKickLands, so retuning that kick moves this one too. Only the
    /// turn differs: yaw 250 continues from the 178 of SpinChambered.
    /// </summary>
    public static readonly Stance SpinKickLands = RoundKickLands with
    {
        Pelvis = new(12, 250, 56), Spine = new(0, 16, -20),
        LeftFoot = Guard.LeftFoot.Pivoted(200, 16), RightFoot = Raised(0, 136, 116, 5),
    };

    /// <summary>
    /// Yaw is written as 345, not -15, so that it keeps rising through the spin: 178, 250, 345.
    /// </summary>
    public static readonly Stance SpinUnwinds = Chambered with
    {
        Hips = new(-8, 92, 18), Pelvis = new(0, 345, 14),
        LeftFoot = Guard.LeftFoot.Pivoted(320, 14), RightFoot = Raised(42, 52, 22, 40),
    };

    public static readonly Stance StompRaised = Chambered with
    {
        Hips = new(-8, 98, 24), LeftHand = Held(-52, 26, 16), RightHand = Held(52, 26, 12), Head = new(22, 0, 0),
        LeftFoot = Guard.LeftFoot.Pivoted(-10, 22), RightFoot = Raised(4, 92, 66, -10),
    };

    /// <summary>
    /// The hips drop from 98 to 88 and move 20 forward as the foot comes down from 92 to 26.
    /// </summary>
    public static readonly Stance StompLands = StompRaised with
    {
        Hips = new(-4, 88, 44), Pelvis = new(4, -12, 0), Spine = new(24, 10, 0), Head = new(30, 0, 0),
        LeftHand = Held(-40, -16, 12, Elbow.Back), RightHand = Held(40, -18, -6, Elbow.Back), RightFoot = Raised(2, 26, 88, 10),
    };
}
