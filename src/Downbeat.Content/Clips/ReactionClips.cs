/*
 * Builds the clips for flinching, falling, lying, rising and dying once, at class initialisation.
 * Flinch makes the five standing reactions from a hurt pose and a signed stagger, while
 * ThrownOnBack appends a fall to any choreography and is used by the paired moves too. The clips
 * join through shared stances: knockdowns end in OnBack or OnFront, the lying loops sway around
 * those, and the ways up start from them. A change to either stance therefore touches the whole
 * chain.
 */
using static Downbeat.Content.ClipBaker;
using static Downbeat.Content.Foot;
using static Downbeat.Content.Hand;
using static Downbeat.Content.Hurts;
using static Downbeat.Content.Stances;

namespace Downbeat.Content;

/// <summary>Being hit, going down, lying there and getting up.</summary>
public static class ReactionClips
{
    /// <summary>
    /// The left foot already takes its place from Guard, so it needn't slide when the body later
    /// rises into that stance, while the right hand props the body from behind.
    /// </summary>
    private static readonly Stance SittingUp = OnBack with
    {
        Hips = new(0, 15, -14), Pelvis = new(-34, 14, 0), Spine = new(38, 8, 0), Head = new(6, 0, 0), Focus = 0.5f,
        LeftHand = Held(-20, -4, 38), RightHand = Reach(36, 6, -42, Elbow.Back),
        LeftFoot = Guard.LeftFoot, RightFoot = Raised(14, 10, 34, 10),
    };

    /// <summary>
    /// Hands in front and feet behind, with the hips raised to 46, form the step between lying flat
    /// and kneeling.
    /// </summary>
    private static readonly Stance OnAllFours = OnFront with
    {
        Hips = new(0, 46, -14), Pelvis = new(74, 0, 0), Spine = new(6, 0, 0), Head = new(-10, 0, 0),
        LeftHand = Reach(-28, 6, 40, Elbow.Back), RightHand = Reach(28, 6, 42, Elbow.Back),
        LeftFoot = Planted(-15, -52, 0, 70), RightFoot = Planted(20, -58, 0, 70),
    };

    /// <summary>
    /// A negative stagger pushes the body back and a positive one forward, so of the five only
    /// Behind steps forward.
    /// </summary>
    public static AnimationClip High { get; } = Flinch("HitHigh", HeadBack, -20);

    public static AnimationClip Low { get; } = Flinch("HitLow", Doubled, -22);

    /// <summary>Struck on the left side, and so knocked to the right.</summary>
    public static AnimationClip Left { get; } = Flinch("HitLeft", Spun(1), -12);

    public static AnimationClip Right { get; } = Flinch("HitRight", Spun(-1), -12);

    public static AnimationClip Behind { get; } = Flinch("HitBehind", Arched, 24);

    /// <summary>
    /// The fall is over at 0.66; the last key returns the stance it is given, which holds the body
    /// still until 0.85.
    /// </summary>
    public static AnimationClip KnockDownOnBack { get; } = new Choreography("KnockDownOnBack", HeadBack)
        .ThrownOnBack(0f, 120).To(0.85f, lying => lying).Clip();

    /// <summary>
    /// Travels forward through 46, 84 and 96, with most of the way covered in the air, then holds
    /// the final pose like its counterpart.
    /// </summary>
    public static AnimationClip KnockDownOnFront { get; } = new Choreography("KnockDownOnFront", Arched)
        .To(0.24f, FlyingForward.Ahead(46), Pace.Steady)
        .To(0.44f, SlammedOnFront.Ahead(84), Pace.Steady)
        .To(0.66f, OnFront.Ahead(96)).To(0.85f, lying => lying).Clip();

    /// <summary>
    /// The spine's pitch is 3 + 3 * Wave, so while the wave stays within 1 either way it runs from
    /// 0 to 6 and never bends the chest into the floor. LyingOnFront uses the opposite sign for the
    /// same reason.
    /// </summary>
    public static AnimationClip LyingOnBack { get; } = Loop("LyingOnBack", 2f, phase => OnBack with
    {
        Spine = OnBack.Spine + new Vector3(3 + 3 * Wave(phase, 2, 0.25f), 5 * Wave(phase), 0),
        Head = OnBack.Head + new Vector3(0, 16 * Wave(phase), 0),
        RightFoot = OnBack.RightFoot.Moved(new Vector3(0, 6 * Wave(phase), 0)),
    });

    public static AnimationClip LyingOnFront { get; } = Loop("LyingOnFront", 2f, phase => OnFront with
    {
        Spine = OnFront.Spine + new Vector3(-3 - 3 * Wave(phase, 2, 0.25f), 4 * Wave(phase), 0),
    });

    /// <summary>The jolt of a blow taken while lying on the back.</summary>
    public static AnimationClip GroundHit { get; } = new Choreography("GroundHit", OnBack)
        .To(0.1f, SlammedOnBack with { Spine = new(38, 0, 0) }, Pace.Burst)
        .To(0.45f, OnBack).Clip();

    /// <summary>
    /// Both ways up pass through Kneeling and settle at 0.95, so they take equally long whichever
    /// side the body lies on.
    /// </summary>
    public static AnimationClip GetUpFromBack { get; } = new Choreography("GetUpFromBack", OnBack)
        .To(0.32f, SittingUp).To(0.62f, Kneeling).Settle(0.95f).Clip();

    public static AnimationClip GetUpFromFront { get; } = new Choreography("GetUpFromFront", OnFront)
        .To(0.34f, OnAllFours).To(0.64f, Kneeling).Settle(0.95f).Clip();

    /// <summary>
    /// The hips' sideways and forward waves are a quarter cycle apart, so the body circles instead
    /// of rocking along a line. Spine and head use further offsets and trail loosely behind.
    /// </summary>
    public static AnimationClip Stun { get; } = Loop("Stun", 1.6f, phase => Dazed with
    {
        Hips = Dazed.Hips + new Vector3(5 * Wave(phase), 0, 4 * Wave(phase, 1, 0.25f)),
        Spine = Dazed.Spine + new Vector3(7 * Wave(phase, 1, 0.35f), 0, -9 * Wave(phase, 1, 0.1f)),
        Head = new(10 + 14 * Wave(phase, 1, 0.45f), 0, -18 * Wave(phase, 1, 0.2f)),
    });

    /// <summary>
    /// The same fall as the knockdown, but longer and higher: with a distance of 170, Root passes
    /// -93.5 in the air and -153 at the slam before it rests at -170. Only then does the head roll
    /// aside.
    /// </summary>
    public static AnimationClip DeathBackward { get; } = new Choreography("DeathBackward", HeadBack)
        .ThrownOnBack(0f, 170, height: 118).To(0.95f, lying => lying with { Head = new(0, 50, 0) }).Clip();

    /// <summary>
    /// Staggers back to -42 onto the knees, sags there, then pitches forward to -24, so the body
    /// ends on its front close to where it was struck.
    /// </summary>
    public static AnimationClip DeathCrumple { get; } = new Choreography("DeathCrumple")
        .To(0.12f, HeadBack with { Root = new(0, 0, -14) }, Pace.Burst)
        .To(0.42f, OnKnees.Ahead(-42), Pace.Falling)
        .To(0.62f, kneeling => kneeling with { Hips = new(0, 48, 0), Spine = new(20, 0, 0), Head = new(24, 0, 0) })
        .To(0.94f, SlammedOnFront.Ahead(-24), Pace.Falling)
        .To(1.15f, OnFront.Ahead(-22)).Clip();

    /// <summary>From a moment on: off the feet, through the air, a bounce, and flat on the back some way behind.</summary>
    internal static Choreography ThrownOnBack(this Choreography clip, float start, float distance, float height = 98) => clip
        .To(start + 0.24f, FlyingBack.Ahead(-0.55f * distance) with { Hips = new(0, height, 0) }, Pace.Burst)
        .To(start + 0.44f, SlammedOnBack.Ahead(-0.9f * distance), Pace.Falling)
        .To(start + 0.53f, slammed => slammed.Ahead(-0.96f * distance) with { Hips = new(0, 24, 0) }, Pace.Burst)
        .To(start + 0.66f, OnBack.Ahead(-distance), Pace.Falling);

    /// <summary>The body is thrown at once, one foot catches it, and the other follows back into the guard.</summary>
    private static AnimationClip Flinch(string name, Stance hurt, float stagger)
    {
        // The guard at the far end of the stagger, from which the catching foot and the final Root
        // are taken.
        Stance caught = Guard.Ahead(stagger);
        // With a stagger of -20, Root is at -8 by 0.08 and at -20 by 0.24, when the spine has
        // eased to 0.8 of the hurt pose. The right foot, which is the rear one in the guard,
        // catches a backward push and the left a forward one; a stagger of 0 would also take the
        // left.
        return new Choreography(name)
            .To(0.08f, hurt with { Root = new(0, 0, stagger * 0.4f) }, Pace.Burst)
            .To(0.24f, reeling => stagger < 0
                ? reeling with { Root = caught.Root, Spine = hurt.Spine * 0.8f, RightFoot = caught.RightFoot }
                : reeling with { Root = caught.Root, Spine = hurt.Spine * 0.8f, LeftFoot = caught.LeftFoot })
            .Settle(0.52f).Clip();
    }
}
