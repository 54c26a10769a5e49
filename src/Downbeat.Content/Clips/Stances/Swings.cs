/*
 * Turns the unarmed poses into weapon blows by replacing the right hand and giving it an aim. The
 * aim is a direction in right, up and ahead order and need not have length 1: the one in SideDrawn
 * is about 1.22 long. Read in sequence, the aims trace the arc, so the side swing points behind,
 * right, ahead and then left. Legs and trunk mostly come from Punches, so retuning a punch also
 * moves the swing built on it.
 */
using static Downbeat.Content.Hand;
using static Downbeat.Content.Punches;

namespace Downbeat.Content;

/// <summary>The blows of a bat or a blade in the right hand.</summary>
public static class Swings
{
    public static readonly Stance SideDrawn = HaymakerDrawn with { RightHand = Held(46, 26, 8).Aiming(0.1f, 0.7f, -1) };

    /// <summary>
    /// An in-between pose that takes the weapon round the right side on its way from behind the
    /// body to the front.
    /// </summary>
    public static readonly Stance SidePasses = RightHookDrawn with
    {
        Hips = new(2, 83, 8), Pelvis = new(6, 14, 0), Spine = new(6, 10, 0),
        RightHand = Reach(52, 132, 42, Elbow.Back).Aiming(1, 0.25f, 0),
    };

    /// <summary>
    /// The spine yaw is held at -14, short of the -34 that SideFollows inherits, which leaves the
    /// trunk 20 more to turn after contact.
    /// </summary>
    public static readonly Stance SideLands = RightHookLands with
    {
        Spine = new(6, -14, 6), RightHand = Reach(14, 132, 80, Elbow.Back).Aiming(-0.15f, 0.15f, 1),
    };

    public static readonly Stance SideFollows = RightHookLands with
    {
        LeftHand = Held(-34, -16, 4, Elbow.Back), RightHand = Reach(-46, 126, 52).Aiming(-1, 0.2f, -0.3f),
    };

    public static readonly Stance BackhandLands = JabLands with
    {
        Pelvis = new(8, -6, 0), Spine = new(6, -10, 0),
        LeftHand = Held(-36, -12, 6, Elbow.Back), RightHand = Reach(-2, 132, 76, Elbow.Out).Aiming(0.05f, 0.15f, 1),
    };

    public static readonly Stance BackhandFollows = BackhandLands with
    {
        Pelvis = new(6, 30, 0), Spine = new(4, 14, 0), RightHand = Reach(66, 136, 26).Aiming(1, 0.3f, 0),
    };

    public static readonly Stance OverheadDrawn = FistsAloft with
    {
        LeftHand = Held(0, 60, 16, Elbow.Out), RightHand = Held(10, 66, 6, Elbow.Forward).Aiming(0, 0.35f, -1),
    };

    public static readonly Stance OverheadPasses = OverheadDrawn with
    {
        Hips = new(0, 92, 8), Pelvis = new(4, 6, 0), Spine = new(0, -6, 0),
        LeftHand = Reach(-4, 168, 44), RightHand = Reach(6, 178, 48).Aiming(0, 1, 0.1f),
    };

    public static readonly Stance OverheadLands = FistsFall with
    {
        LeftHand = Reach(-5, 122, 70), RightHand = Reach(3, 128, 82).Aiming(0, 0.45f, 1),
    };

    /// <summary>
    /// In the Reach poses of this swing the hands stay about 15 apart, as on one grip, so move both
    /// together.
    /// </summary>
    public static readonly Stance OverheadFollows = FistsBuried with
    {
        Hips = new(0, 72, 16), LeftHand = Reach(-6, 72, 58), RightHand = Reach(4, 68, 68).Aiming(0, -0.5f, 1),
    };
}
