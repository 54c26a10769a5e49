/*
 * Holds the body poses for a fighter who has just been struck, as fixed stances plus Spun, which
 * computes one from a side. Most copy Guard or another ready pose, so whatever they leave out,
 * often the feet, comes from there; the flying poses start from a blank Stance instead. Static
 * fields are initialised in textual order, so a pose must stay below any pose of this class that
 * it copies. Spun adds its turn to a fixed twist, so its two sides are not mirror images: 1 gives
 * a pelvis yaw of 44, -1 gives 4.
 */
using static Downbeat.Content.Foot;
using static Downbeat.Content.Hand;
using static Downbeat.Content.Stances;

namespace Downbeat.Content;

/// <summary>The shapes of a body that has just been hit.</summary>
public static class Hurts
{
    public static readonly Stance HeadBack = Guard with
    {
        Hips = new(0, 88, -8), Pelvis = new(-8, 22, 0), Spine = new(-24, -4, 3), Head = new(-34, 8, 0), Focus = 0,
        LeftHand = Held(-42, -2, 32), RightHand = Held(40, 4, 26),
    };

    /// <summary>
    /// Sets Focus to 0.4, where the other stances here end up with 0, either written out or
    /// inherited.
    /// </summary>
    public static readonly Stance Doubled = Guard with
    {
        Hips = new(0, 82, -18), Pelvis = new(26, 16, 0), Spine = new(38, -8, 0), Head = new(10, 0, 0), Focus = 0.4f,
        LeftHand = Held(-12, -14, 22, Elbow.Out), RightHand = Held(14, -22, 20, Elbow.Out),
    };

    public static readonly Stance Arched = Guard with
    {
        Hips = new(0, 88, 16), Pelvis = new(10, 14, 0), Spine = new(-36, -8, 0), Head = new(-30, 0, 0), Focus = 0,
        LeftHand = Held(-54, -4, -16, Elbow.Back), RightHand = Held(54, -2, -18, Elbow.Back),
        RightFoot = Guard.RightFoot.Pivoted(24, 46),
    };

    public static readonly Stance Dazed = Guard with
    {
        Hips = new(0, 85, -2), Pelvis = new(8, 18, 0), Spine = new(18, -8, 0), Head = new(18, 0, 0), Focus = 0,
        LeftHand = Held(-27, -29, 24, Elbow.Back), RightHand = Held(27, -29, 22, Elbow.Back),
    };

    public static readonly Stance FlyingBack = new()
    {
        Hips = new(0, 98, 0), Pelvis = new(-58, 0, 6), Spine = new(-12, 8, 0), Head = new(-14, 0, 0), Focus = 0,
        LeftHand = Held(-52, 14, 38), RightHand = Held(50, 34, 32), LeftFoot = Loose(-16, -74, 30),
        RightFoot = Loose(15, -76, -6),
    };

    /// <summary>
    /// Rests slightly higher than OnBack, with the hips at 17 instead of 13, and pitches the pelvis
    /// 8 past its -90. Focus stays 0 through OnBack.
    /// </summary>
    public static readonly Stance SlammedOnBack = OnBack with
    {
        Hips = new(0, 17, 0), Pelvis = new(-98, 0, 0), Spine = new(18, 0, 0), Head = new(20, 0, 0),
        LeftHand = Held(-58, 12, 26), RightHand = Held(56, 30, 24), LeftFoot = Loose(-20, -70, 42),
        RightFoot = Loose(18, -62, 28),
    };

    public static readonly Stance FlyingForward = new()
    {
        Hips = new(0, 76, 0), Pelvis = new(58, 0, -4), Spine = new(-18, 0, 0), Head = new(-24, 0, 0), Focus = 0,
        LeftHand = Held(-40, 30, 38), RightHand = Held(42, 40, 34),
        LeftFoot = Loose(-14, -82, 4, 50), RightFoot = Loose(16, -70, -22, 50),
    };

    /// <summary>
    /// Pelvis and hands are not set, so the forward pitch of 90 and both arms follow OnFront when
    /// that changes.
    /// </summary>
    public static readonly Stance SlammedOnFront = OnFront with
    {
        Hips = new(0, 17, 0), Spine = new(-16, 0, 0), Head = new(-20, 20, 0),
        LeftFoot = Loose(-16, -72, -30, 50), RightFoot = Loose(22, -62, -38, 50),
    };

    /// <summary>
    /// Must stay below Dazed, which it copies. Focus 0 comes from there, but both feet are
    /// replaced, because Dazed still has the standing feet of Guard.
    /// </summary>
    public static readonly Stance OnKnees = Dazed with
    {
        Hips = new(0, 52, 0), Pelvis = new(2, 4, 0), Spine = new(6, 0, 5), Head = new(-16, 0, 10),
        LeftHand = Held(-30, -36, 4, Elbow.Back), RightHand = Held(30, -36, 4, Elbow.Back),
        LeftFoot = Planted(-15, -30, 0, 70), RightFoot = Planted(18, -32, 0, 70),
    };

    /// <summary>The head and chest knocked to one side: 1 to the right, -1 to the left.</summary>
    public static Stance Spun(float side) => Guard with
    {
        Hips = new(9 * side, 86, -5), Pelvis = new(4, 24 + 20 * side, -7 * side), Spine = new(2, 28 * side - 10, -20 * side),
        Head = new(-8, 42 * side, -20 * side), Focus = 0,
        LeftHand = Held(-34 - 12 * side, 0, 26), RightHand = Held(34 - 12 * side, 0, 26),
    };
}
