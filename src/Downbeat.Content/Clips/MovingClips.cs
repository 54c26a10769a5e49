/*
 * Builds the clips for standing, moving, turning, jumping and landing once, at class
 * initialisation. Steps come from a Gait given a speed and a body stance, idles and the fall from
 * a function of the loop phase, and one-off moves from a Choreography of timed keys. The private
 * stances derive from one another and feed the clips below them; since static initialisers run in
 * textual order, each has to stay above its first use. Strafe and TurnAbout each make a family of
 * clips from one direction argument.
 */
using static Downbeat.Content.ClipBaker;
using static Downbeat.Content.Foot;
using static Downbeat.Content.Hand;
using static Downbeat.Content.Stances;

namespace Downbeat.Content;

/// <summary>Standing, stepping, turning and falling.</summary>
public static class MovingClips
{
    /// <summary>
    /// These speeds go into the Gait that bakes the matching clip, so changing one reshapes its
    /// steps as well. As public constants they are also copied into any assembly that uses them,
    /// which must be rebuilt after a change.
    /// </summary>
    public const float WalkSpeed = 2f;
    public const float RunSpeed = 4.5f;
    public const float SprintSpeed = 6.5f;
    public const float StrafeSpeed = 2f;
    public const float BeamSpeed = 2.7f;

    /// <summary>
    /// The base of Running and Balancing, which inherit whatever they don't replace. Left and right
    /// mirror each other, which keeps the two steps of a gait even.
    /// </summary>
    private static readonly Stance Striding = Standing with
    {
        Hips = new(0, 94, 0), Pelvis = new(4, 0, 0), Spine = new(2, 0, 0),
        LeftHand = Held(-28, -30, 8, Elbow.Back), RightHand = Held(28, -30, 8, Elbow.Back),
        LeftFoot = Planted(-10, 4, -5), RightFoot = Planted(10, 4, 5),
    };

    private static readonly Stance Running = Striding with
    {
        Hips = new(0, 92, 4), Pelvis = new(12, 0, 0), Spine = new(5, 0, 0),
        LeftHand = Held(-29, -16, 13, Elbow.Back), RightHand = Held(29, -16, 13, Elbow.Back),
        LeftFoot = Planted(-8, -4, -3, 6), RightFoot = Planted(8, -4, 3, 6),
    };

    /// <summary>
    /// The feet stand only 3 to either side of the middle, to stay on the beam, while the hands
    /// reach out to 71.
    /// </summary>
    private static readonly Stance Balancing = Striding with
    {
        Hips = new(0, 90, 0), Head = new(14, 0, 0), LeftHand = Held(-71, 10, 8, Elbow.Back),
        RightHand = Held(71, 10, 8, Elbow.Back),
        LeftFoot = Planted(-3, 4, -12), RightFoot = Planted(3, 4, 12),
    };

    private static readonly Stance Squatting = Standing with
    {
        Hips = new(0, 66, -10), Pelvis = new(30, 6, 0), Spine = new(16, 0, 0),
        LeftHand = Held(-36, -24, 20, Elbow.Back), RightHand = Held(36, -24, 18, Elbow.Back),
    };

    /// <summary>
    /// Sets no right foot, so it keeps the one from Standing; RunToStop relies on that.
    /// </summary>
    private static readonly Stance Braking = Standing with
    {
        Hips = new(0, 80, -8), Pelvis = new(-6, 22, 0), Spine = new(16, -10, 0),
        LeftHand = Held(-42, -12, 22, Elbow.Back), RightHand = Held(36, -4, 28), LeftFoot = Planted(-16, 40, 10),
    };

    /// <summary>
    /// The spine rolls by -3 while the pelvis rolls by 2 on the same wave, so the upper body
    /// counters the sway of the hips. Head and hands use other offsets than the hips and so don't
    /// peak together with them.
    /// </summary>
    public static AnimationClip Idle { get; } = Loop("Idle", 4f, phase => Standing with
    {
        Hips = Standing.Hips + new Vector3(2.5f * Wave(phase), 1 - 3 * Bounce(phase, 8), 0),
        Pelvis = Standing.Pelvis + new Vector3(0, 3 * Wave(phase), 2 * Wave(phase)),
        Spine = Standing.Spine + new Vector3(1.5f * Wave(phase, 2), 0, -3 * Wave(phase)),
        Head = new(7 * Bounce(phase, 8, 0.1f), 6 * Wave(phase, 1, 0.2f), 0),
        LeftHand = Standing.LeftHand.Moved(0, 1.5f * Bounce(phase, 8, 0.2f), 2 * Wave(phase, 2)),
        RightHand = Standing.RightHand.Moved(0, 1.5f * Bounce(phase, 8, 0.2f), -2 * Wave(phase, 2)),
    });

    /// <summary>
    /// The hips' height is 1.5 - 4.5 * Bounce: a bounce of 0 puts them 1.5 above the guard, a
    /// bounce of 1 puts them 3 below, so the movement lies on both sides of the stance.
    /// </summary>
    public static AnimationClip GuardIdle { get; } = Loop("GuardIdle", 2f, phase => Guard with
    {
        Hips = Guard.Hips + new Vector3(1.5f * Wave(phase), 1.5f - 4.5f * Bounce(phase, 4), 3 * Wave(phase, 2, 0.25f)),
        Spine = Guard.Spine + new Vector3(3 * Bounce(phase, 4, 0.1f), 4 * Wave(phase), 2 * Wave(phase, 2)),
        LeftHand = Guard.LeftHand.Moved(0, -3 * Bounce(phase, 4, 0.15f), 2.5f * Wave(phase, 2)),
        RightHand = Guard.RightHand.Moved(0, -2 * Bounce(phase, 4, 0.2f), -1.5f * Wave(phase, 2)),
    });

    /// <summary>
    /// Bob is positive here and in BeamWalk but negative in the running and strafing gaits, because
    /// a walking body rises over the standing leg while a running one sinks there.
    /// </summary>
    public static AnimationClip Walk { get; } = new Gait(WalkSpeed, 0.8f, 0.54f)
    {
        Body = Striding, Lift = 9, PushOff = 42, Bob = 1.8f, Twist = 6, ArmSwing = 18, ArmRise = 8,
    }.Clip("Walk");

    public static AnimationClip Run { get; } = new Gait(RunSpeed, 0.64f, 0.28f)
    {
        Body = Running, Lift = 32, PushOff = 50, Bob = -3.5f, Twist = 8, ArmSwing = 22, ArmRise = 20,
    }.Clip("Run");

    /// <summary>
    /// Leans the running stance further, pitch 21 instead of 12, and sets the hips lower and
    /// further forward; hands and feet stay those of Running.
    /// </summary>
    public static AnimationClip Sprint { get; } = new Gait(SprintSpeed, 0.54f, 0.25f)
    {
        Body = Running with { Hips = new(0, 89, 8), Pelvis = new(21, 0, 0), Spine = new(7, 0, 0) },
        Lift = 42, PushOff = 56, Bob = -3, Twist = 10, ArmSwing = 29, ArmRise = 32,
    }.Clip("Sprint");

    public static AnimationClip StrafeForward { get; } = Strafe("StrafeForward", Vectors.Forward);

    public static AnimationClip StrafeBack { get; } = Strafe("StrafeBack", -Vectors.Forward);

    public static AnimationClip StrafeLeft { get; } = Strafe("StrafeLeft", -Vectors.Right);

    public static AnimationClip StrafeRight { get; } = Strafe("StrafeRight", Vectors.Right);

    /// <summary>
    /// The arms work like a seesaw, one falling by as much as the other rises, while the spine
    /// tilts from side to side. Both feet are given without a wave, so they stay put on the beam.
    /// </summary>
    public static AnimationClip BeamIdle { get; } = Loop("BeamIdle", 2.4f, phase => Balancing with
    {
        Hips = Balancing.Hips + new Vector3(2 * Wave(phase), 0, 0),
        Spine = new(6, 0, 9 * Wave(phase, 1, 0.1f)),
        LeftHand = Balancing.LeftHand.Moved(0, -8 * Wave(phase, 1, 0.25f), 0),
        RightHand = Balancing.RightHand.Moved(0, 8 * Wave(phase, 1, 0.25f), 0),
        LeftFoot = Planted(-3, 32, -12), RightFoot = Planted(3, -10, 16, 10),
    });

    public static AnimationClip BeamWalk { get; } = new Gait(BeamSpeed, 0.58f, 0.5f)
    {
        Body = Balancing, Lift = 11, PushOff = 38, Bob = 1, Twist = 4, ArmSwing = 4, ArmRise = 10,
    }.Clip("BeamWalk");

    /// <summary>
    /// 180 and -180 face the same way, so only the sign passed here, through the half-way key,
    /// decides which way round the body goes.
    /// </summary>
    public static AnimationClip QuickTurn { get; } = TurnAbout("QuickTurn", 1);

    public static AnimationClip QuickTurnLeft { get; } = TurnAbout("QuickTurnLeft", -1);

    /// <summary>
    /// Starts with the right foot already where Standing has it. Braking and the final stance share
    /// that foot, so it holds its place while the rest of the body stops over it.
    /// </summary>
    public static AnimationClip RunToStop { get; } =
        new Choreography("RunToStop", Running with { RightFoot = Standing.RightFoot })
        .To(0.16f, Braking, Pace.Burst)
        .Settle(0.45f, Standing).Clip();

    /// <summary>
    /// Hands and feet move in opposite directions, left against right, around Airborne.
    /// VerticalJump and JumpDown both finish in that stance, so they lead into this loop.
    /// </summary>
    public static AnimationClip Fall { get; } = Loop("Fall", 0.8f, phase => Airborne with
    {
        Spine = Airborne.Spine + new Vector3(0, 6 * Wave(phase), 0),
        LeftHand = Airborne.LeftHand.Moved(0, 9 * Wave(phase), 10 * Wave(phase, 1, 0.25f)),
        RightHand = Airborne.RightHand.Moved(0, -9 * Wave(phase), -10 * Wave(phase, 1, 0.25f)),
        LeftFoot = Airborne.LeftFoot.Moved(new Vector3(0, -6, -10) * Wave(phase)),
        RightFoot = Airborne.RightFoot.Moved(new Vector3(0, 6, 10) * Wave(phase)),
    });

    /// <summary>
    /// The hips drop from 84 to 42 in the first 0.14, then ease up to 45 while the head lifts. That
    /// small rise makes the low point read as an absorbed impact before the body stands up.
    /// </summary>
    public static AnimationClip Landing { get; } = new Choreography("Landing", Squatting with { Hips = new(0, 84, -4) })
        .To(0.14f, Squatting with
        {
            Hips = new(0, 42, -10), Pelvis = new(42, 4, 0), Spine = new(30, -14, 0), Head = new(16, 0, 0),
            LeftHand = Held(-58, 8, -26, Elbow.Back), RightHand = Reach(6, 14, 42, Elbow.Back),
            RightFoot = Standing.RightFoot.Pivoted(22, 40),
        }, Pace.Burst)
        .To(0.32f, low => low with { Hips = new(0, 45, -10), Head = new(-6, 0, 0) })
        .Settle(0.7f, Standing).Clip();

    /// <summary>
    /// Root carries the body forward through 12, 62 and 110 at a steady pace. There is no Settle,
    /// because the clip ends in the air.
    /// </summary>
    public static AnimationClip JumpDown { get; } = new Choreography("JumpDown", Standing)
        .To(0.11f, Squatting with { Root = new(0, 0, 12), Hips = new(0, 76, 0) }, Pace.Steady)
        .To(0.28f, Airborne with { Root = new(0, 25, 62), LeftFoot = Loose(-13, -50, 34) }, Pace.Steady)
        .To(0.45f, Airborne.Ahead(110), Pace.Steady).Clip();

    /// <summary>
    /// The hands swing behind the body in the squat and then up past the head. The keys set no
    /// Root, so the lift they add lies in the hips.
    /// </summary>
    public static AnimationClip VerticalJump { get; } = new Choreography("VerticalJump", Standing)
        .To(0.18f, Squatting with { LeftHand = Held(-30, -28, -18, Elbow.Back), RightHand = Held(30, -28, -18, Elbow.Back) })
        .To(0.42f, Airborne with
        {
            Hips = new(0, 108, 0), Head = new(-10, 0, 0), LeftHand = Held(-30, 62, 20, Elbow.Out),
            RightHand = Held(30, 62, 20, Elbow.Out),
            LeftFoot = Loose(-12, -84, 2, 50), RightFoot = Loose(12, -80, -8, 50),
        }, Pace.Burst)
        .To(0.8f, Airborne).Clip();

    public static AnimationClip VerticalLanding { get; } = new Choreography("VerticalLanding", Standing)
        .To(0.12f, Squatting, Pace.Burst)
        .Settle(0.4f, Standing).Clip();

    /// <summary>A boxer's shuffle: quick, short steps that keep the left foot in front.</summary>
    private static AnimationClip Strafe(string name, Vector3 heading) => new Gait(StrafeSpeed, 0.46f, 0.48f)
    {
        Body = Guard with
        {
            Hips = new(0, 87, 0), Pelvis = Guard.Pelvis + new Vector3(4 * heading.Z, -6, -4 * heading.X),
            LeftFoot = Planted(-21, 31, 8, 10), RightFoot = Planted(24, -11, 32, 18),
        },
        Heading = heading, Lift = 9, PushOff = 10, Bob = -1.4f, Twist = 1.5f, ArmSwing = 1.5f,
    }.Clip(name);

    /// <summary>
    /// Plants the brakes, turns on the spot and leaves in the running stance. Side is 1 or -1 and
    /// mirrors each sideways number: the half-way yaw is 90 or -90, the roll -10 or 10, the spine's
    /// twist 30 or -30.
    /// </summary>
    private static AnimationClip TurnAbout(string name, float side)
    {
        // Without a key at a quarter turn, the blend from 0 to 180 would have no definite side to
        // turn to.
        Stance halfWay = Braking.At(Vector3.Zero, 90 * side);
        return new Choreography(name, Braking)
            .To(0.17f, halfWay with { Hips = new(0, 80, 0), Pelvis = new(14, 0, -10 * side), Spine = new(10, 30 * side, 0) },
                Pace.Steady)
            .To(0.33f, Running.At(Vector3.Zero, 180 * side) with { Hips = new(0, 84, 6), Pelvis = new(22, 0, 0) }, Pace.Steady)
            .Settle(0.4f, Running).Clip();
    }
}
