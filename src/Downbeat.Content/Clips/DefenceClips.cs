/*
 * Bakes the defensive and weapon-handling clips once, when the class is initialised, and hands
 * them out through read-only properties. Block and WeaponHold compute their pose from a loop
 * phase; the rest are choreographies, chains of keys at rising absolute times that end in Settle
 * and Clip. A key may be a whole stance or a function that edits the stance of the key before it.
 * Static initialisers run in textual order, so the private stances have to stay above the clips
 * that read them.
 */
using static Downbeat.Content.ClipBaker;
using static Downbeat.Content.Foot;
using static Downbeat.Content.Hand;
using static Downbeat.Content.Stances;

namespace Downbeat.Content;

/// <summary>Blocking, getting out of the way, and handling a weapon.</summary>
public static class DefenceClips
{
    private const float DodgeDistance = 220f;

    /// <summary>
    /// Shared by Block, BlockedHit and the dodges, so an edit here moves them all. BlockedHit
    /// starts from it and settles on it, which lets the block loop resume without a jump.
    /// </summary>
    private static readonly Stance Covered = Guard with
    {
        Hips = new(0, 85, -3), Pelvis = new(6, 22, 0), Spine = new(16, -18, 0), Head = new(18, 0, 0),
        LeftHand = Held(-8, 33, 27), RightHand = Held(8, 33, 27),
    };

    /// <summary>
    /// Built from scratch rather than from Guard, so nothing of the guard shows through. It leaves
    /// Root and Pelvis unset, and the Roll keys that use it supply both along with their own Hips.
    /// </summary>
    private static readonly Stance Tucked = new()
    {
        Hips = new(0, 46, 0), Spine = new(62, 0, 0), Head = new(40, 0, 0), Focus = 0,
        LeftHand = Held(-20, 14, 30), RightHand = Held(20, 14, 30), LeftFoot = Loose(-13, -36, 22),
        RightFoot = Loose(13, -40, 16),
    };

    private static readonly Stance Beckoning = Guard with
    {
        Hips = new(0, 93, -4), Pelvis = new(-4, 38, 0), Spine = new(-8, 4, 0), Head = new(-8, 0, 8),
        LeftHand = Reach(-12, 132, 60), RightHand = Held(27, -26, 6, Elbow.Out),
    };

    private static readonly Stance ReachingOverShoulder = Guard with
    {
        Spine = new(0, 14, 6), RightHand = Held(26, 42, -6, Elbow.Forward),
    };

    public static AnimationClip Block { get; } = Loop("Block", 1f, phase => Covered with
    {
        Hips = Covered.Hips + new Vector3(0, -2 * Bounce(phase, 2), 0),
    });

    /// <summary>
    /// The shove goes back in two steps, Root -10 and then -18. The right foot is taken from
    /// Covered moved by the same -18, so foot and body agree on where the slide ends; change both
    /// numbers together.
    /// </summary>
    public static AnimationClip BlockedHit { get; } = new Choreography("BlockedHit", Covered)
        .To(0.08f, Covered with
        {
            Root = new(0, 0, -10), Hips = new(0, 81, -8), Spine = new(-2, -18, 0), Head = new(26, 0, 0),
            LeftHand = Held(-9, 34, 22), RightHand = Held(9, 34, 22),
        }, Pace.Burst)
        .To(0.2f, pushed => pushed with { Root = new(0, 0, -18), RightFoot = Covered.Ahead(-18).RightFoot })
        .Settle(0.4f, Covered).Clip();

    public static AnimationClip DodgeForward { get; } = Dodge("DodgeForward", Vectors.Forward);

    public static AnimationClip DodgeBack { get; } = Dodge("DodgeBack", -Vectors.Forward);

    public static AnimationClip DodgeLeft { get; } = Dodge("DodgeLeft", -Vectors.Right);

    public static AnimationClip DodgeRight { get; } = Dodge("DodgeRight", Vectors.Right);

    /// <summary>
    /// Pelvis pitch only climbs, 42, 104, 186, 276, 356, and the last key adds 360 to the crouch's
    /// own pitch. That is the same attitude as a plain crouch, but without the 360 the key would
    /// lie a whole turn short and the body would unwind. Root advances at every key, and Hips sink
    /// to 22 as the back passes over the floor.
    /// </summary>
    public static AnimationClip Roll { get; } = new Choreography("Roll")
        .To(0.08f, Crouch with { Root = new(0, 0, 24), Pelvis = new(42, 6, 0) }, Pace.Steady)
        .To(0.2f, Tucked with
        {
            Root = new(0, 0, 104), Hips = new(0, 76, 0), Pelvis = new(104, 0, 0), Spine = new(26, 0, 0),
            LeftHand = Held(-20, 50, 32), RightHand = Held(20, 50, 32),
            LeftFoot = Loose(-12, -76, 6, 50), RightFoot = Loose(12, -80, -10, 50),
        }, Pace.Steady)
        .To(0.31f, Tucked with { Root = new(0, 0, 176), Hips = new(0, 58, 0), Pelvis = new(186, 0, 0) }, Pace.Steady)
        .To(0.42f, Tucked with { Root = new(0, 0, 246), Hips = new(0, 22, 0), Pelvis = new(276, 0, 0) }, Pace.Steady)
        .To(0.52f, Tucked with { Root = new(0, 0, 304), Hips = new(0, 36, 0), Pelvis = new(356, 0, 0) }, Pace.Steady)
        .To(0.62f, Crouch.Ahead(350) with { Pelvis = Crouch.Pelvis + new Vector3(360, 0, 0) }, Pace.Steady)
        .Settle(0.8f).Clip();

    /// <summary>
    /// Two identical beckons, at 0.36 and 0.64, with the plain pose between them; without that
    /// middle key the hand would stay drawn in instead of waving twice.
    /// </summary>
    public static AnimationClip Taunt { get; } = new Choreography("Taunt")
        .To(0.22f, Beckoning)
        .To(0.36f, Beckoning with { LeftHand = Reach(-12, 148, 38), Head = new(-16, 0, 8) })
        .To(0.5f, Beckoning)
        .To(0.64f, Beckoning with { LeftHand = Reach(-12, 148, 38), Head = new(-16, 0, 8) })
        .Settle(0.9f).Clip();

    /// <summary>
    /// The hand passes through the same over-the-shoulder pose as in Unequip, so drawing and
    /// stowing the weapon match at the back.
    /// </summary>
    public static AnimationClip Equip { get; } = new Choreography("Equip")
        .To(0.25f, ReachingOverShoulder)
        .To(0.45f, Guard with { RightHand = Reach(36, 116, 36).Aiming(0.3f, 0.6f, 1) }, Pace.Burst)
        .Settle(0.65f).Clip();

    public static AnimationClip Unequip { get; } = new Choreography("Unequip")
        .To(0.28f, ReachingOverShoulder).Settle(0.55f).Clip();

    public static AnimationClip WeaponHold { get; } = Loop("WeaponHold", 1f, phase => Guard with
    {
        RightHand = Held(27, 2 - 2 * Bounce(phase, 2), 27).Aiming(0.3f, 1, -0.15f),
    });

    /// <summary>A low hop: the body leans into it, skims the floor and is caught on bent knees.</summary>
    private static AnimationClip Dodge(string name, Vector3 heading)
    {
        // Tips the body towards the heading: a heading of +Z gives a pitch of 20, and +X gives a
        // roll of -24. The landing key subtracts 0.3 of it, so the body leans slightly the other
        // way to brake.
        var lean = new Vector3(20 * heading.Z, 0, -24 * heading.X);
        Stance ducked = Covered with { Hips = new(0, 74, 0), Pelvis = new Vector3(12, 20, 0) + lean };
        // Root covers 0.1, 0.58, 0.92 and then all of the distance: 22, 127.6, 202.4 and 220. The
        // landing stance is placed at the full 220 before Root is pulled back to 202.4, so the
        // body still has a little way to go over its landing place.
        return new Choreography(name)
            .To(0.06f, ducked with { Root = heading * 0.1f * DodgeDistance }, Pace.Steady)
            .To(0.17f, ducked with
            {
                Root = heading * 0.58f * DodgeDistance, Hips = new(0, 88, 0),
                LeftFoot = Raised(-20, 24, 18).Moved(heading * -16), RightFoot = Raised(24, 22, -16).Moved(heading * -16),
            }, Pace.Steady)
            .To(0.28f, ducked.At(heading * DodgeDistance) with
            {
                Root = heading * 0.92f * DodgeDistance, Pelvis = new Vector3(14, 24, 0) - lean * 0.3f,
            }, Pace.Steady)
            .To(0.36f, landed => landed with { Root = heading * DodgeDistance, Hips = new(0, 70, 0) }, Pace.Burst)
            .Settle(0.5f).Clip();
    }
}
