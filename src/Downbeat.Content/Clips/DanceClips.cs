/*
 * Builds dance and entrance clips in two ways. Sway and Hype compute a stance for each phase and
 * hand it to Loop, using whole numbers of waves and bounces so that the end meets the start. The
 * others chain key stances through Choreography, with Step placing a spring before each landing.
 * Static initializers run from top to bottom, so a stance must stand above the stances and clips
 * that use it.
 */
using static Downbeat.Content.ClipBaker;
using static Downbeat.Content.Foot;
using static Downbeat.Content.Hand;
using static Downbeat.Content.Stances;

namespace Downbeat.Content;

/// <summary>
/// Dances and the bosses' entrances. A dance has a beat every <see cref="BeatLength"/> seconds, the first at its start.
/// </summary>
public static class DanceClips
{
    /// <summary>
    /// Sway and Hype last four of these, 2 seconds, and pass 4 to Bounce; the two fours must agree
    /// or the bounces leave the beat. The entrances are timed in plain seconds and do not follow
    /// this value.
    /// </summary>
    public const float BeatLength = 0.5f;

    /// <summary>
    /// The footing shared by most of the stances here. Those that keep both feet planted leave the
    /// balls on the same two spots, so a change between them pivots the feet without lifting them.
    /// Step also reads these hips: its spring rises to 88 + 5 = 93.
    /// </summary>
    private static readonly Stance Wide = Standing with
    {
        Hips = new(0, 88, 0), Pelvis = new(4, 0, 0), Spine = new(2, 0, 0),
        LeftFoot = Planted(-30, 14, -22), RightFoot = Planted(30, 14, 22),
    };

    /// <summary>
    /// Focus is 0 so that the head goes back with the chest. At 1, the trunk's -28 degrees of pitch
    /// would add about 19 to the head's -20 and all but cancel it.
    /// </summary>
    private static readonly Stance Roaring = Wide with
    {
        Pelvis = new(-6, 0, 0), Spine = new(-22, 0, 0), Head = new(-20, 0, 0), Focus = 0,
        LeftHand = Held(-52, 44, 4), RightHand = Held(52, 44, 4),
    };

    /// <summary>
    /// A hunched wind-up, 12 cm lower than Wide. The wrists are about 38 cm from the shoulders,
    /// well within the arm's 56, so the elbows stay bent and point outwards.
    /// </summary>
    private static readonly Stance Flexing = Wide with
    {
        Hips = new(0, 76, -6), Pelvis = new(20, 0, 0), Spine = new(18, 0, 0), Head = new(-10, 0, 0),
        LeftHand = Held(-17, 14, 38, Elbow.Out), RightHand = Held(17, 14, 38, Elbow.Out),
    };

    /// <summary>
    /// The hips move left over the flat foot while the right heel rises by 34 degrees. The right
    /// hand's target is about 59 cm from its shoulder, just past the arm's length, which asks for a
    /// straight arm.
    /// </summary>
    private static readonly Stance PointingUp = Wide with
    {
        Hips = new(-9, 90, 0), Pelvis = new(0, -8, -9), Spine = new(-6, 10, 18), Head = new(-14, 24, 0), Focus = 0,
        LeftHand = Held(-24, -24, 8, Elbow.Out), RightHand = Held(50, 68, 12, Elbow.Back),
        RightFoot = Wide.RightFoot.Pivoted(30, 34),
    };

    /// <summary>
    /// Takes its left hand and zero Focus from PointingUp, so changes there show here too. The
    /// right foot has to be set back to Wide's, or its heel would stay raised while the hips move
    /// over it.
    /// </summary>
    private static readonly Stance PointingDown = PointingUp with
    {
        Hips = new(7, 82, 0), Pelvis = new(10, -14, 6), Spine = new(16, -24, -4), Head = new(14, -10, 0),
        RightHand = Held(-20, 6, 36, Elbow.Out), RightFoot = Wide.RightFoot,
    };

    /// <summary>
    /// The pointing hand is placed by Reach, so it stays 150 cm up and 80 ahead however the trunk
    /// moves. Pelvis and spine together yaw 58 degrees, which brings the left shoulder forward
    /// behind it.
    /// </summary>
    private static readonly Stance CallingOut = Guard with
    {
        Hips = new(0, 92, 0), Pelvis = new(-2, 44, 0), Spine = new(-6, 14, 0),
        LeftHand = Reach(-8, 150, 80, Elbow.Out), RightHand = Held(27, -26, 6, Elbow.Out),
    };

    /// <summary>Rocks from foot to foot, rolling the shoulders.</summary>
    public static AnimationClip Sway { get; } = Loop("Sway", 4 * BeatLength, phase =>
    {
        // The delay of -0.25 turns the sine into a cosine: side is 1 on the first and third beats
        // and -1 on the second and fourth, so the weight is fully over one side as each bounce
        // lands.
        float side = Wave(phase, 2, -0.25f);
        return Guard with
        {
            Hips = new(8 * side, 91 - 8 * Bounce(phase, 4), 2), Pelvis = new(4, 22 + 8 * side, 5 * side),
            Spine = new(8 + 5 * Bounce(phase, 4, 0.1f), -12 + 14 * Wave(phase, 2, -0.15f), -13 * side),
            Head = new(12 * Bounce(phase, 4, 0.12f), 0, 6 * side),
            LeftHand = Held(-27, -2 + 11 * side, 30 + 6 * side), RightHand = Held(25, -2 - 11 * side, 28 - 6 * side),
        };
    });

    /// <summary>Pumps a fist in the air.</summary>
    public static AnimationClip Hype { get; } = Loop("Hype", 4 * BeatLength, phase => Guard with
    {
        Hips = new(3 * Wave(phase), 93 - 10 * Bounce(phase, 4), 0), Pelvis = new(2, 20, 0),
        Spine = new(-4 + 14 * Bounce(phase, 4, 0.08f), -14 + 8 * Wave(phase), 7),
        Head = new(-6 + 20 * Bounce(phase, 4, 0.12f), 0, 0),
        LeftHand = Held(-26, -10 + 5 * Bounce(phase, 4), 24),
        RightHand = Held(32, 46 + 18 * Bounce(phase, 4), 12 + 16 * Bounce(phase, 4), Elbow.Out),
    });

    /// <summary>Sixteen beats of showing off: side steps, a disco point, a spin and a flourish.</summary>
    public static AnimationClip Showcase { get; } = new Choreography("Showcase", SideStep(-1))
        .Step(1, SideStep(1)).Step(2, SideStep(-1)).Step(3, SideStep(1))
        .Step(4, PointingDown).Step(5, PointingUp).Step(6, PointingDown).Step(7, PointingUp)
        .Step(8, Pumping(-1)).Step(9, Pumping(1)).Step(10, Pumping(-1)).Step(11, Pumping(1))
        .Step(12, Flexing)
        .To(12.7f * BeatLength, Twirling(170), Pace.Steady).To(13.4f * BeatLength, Twirling(320), Pace.Steady)
        .Settle(14 * BeatLength, Roaring, Pace.Burst).Settle(15 * BeatLength, SideStep(1)).Settle(16 * BeatLength, SideStep(-1))
        .Clip(isLooping: true);

    /// <summary>Beats his chest and roars.</summary>
    public static AnimationClip RoarEntrance { get; } = new Choreography("RoarEntrance")
        .To(0.4f, Flexing)
        .To(0.65f, Pounding(-1), Pace.Snap).To(0.9f, Pounding(1), Pace.Snap).To(1.15f, Pounding(-1), Pace.Snap)
        .To(1.4f, Flexing).To(2.5f, Roaring, Pace.Burst).To(3.1f, Flexing, Pace.Burst).Settle(3.6f).Clip();

    /// <summary>A spin, a disco point, and a finger levelled at the player.</summary>
    public static AnimationClip SpinEntrance { get; } = new Choreography("SpinEntrance")
        .To(0.35f, PointingDown)
        .To(0.65f, Twirling(170), Pace.Falling).To(0.85f, Twirling(340), Pace.Steady).To(1.05f, Twirling(510), Pace.Steady)
        .To(1.3f, Twirling(680), Pace.Steady)
        .Settle(2.2f, PointingUp, Pace.Burst).Settle(3.1f, CallingOut, Pace.Burst).Settle(3.6f).Clip();

    /// <summary>Leaps, lands with a fist in the floor, and rises slowly.</summary>
    public static AnimationClip SlamEntrance { get; } = new Choreography("SlamEntrance")
        .To(0.6f, Crouch)
        .To(1.25f, StrikeClips.Leaping(Punches.FistsAloft, 0) with { Hips = new(0, 165, 0) }, Pace.Burst)
        .To(1.5f, Kneeling with
        {
            Hips = new(2, 44, -6), Pelvis = new(44, 0, 0), Head = new(30, 0, 0),
            LeftHand = Held(-60, 10, -24, Elbow.Back), RightHand = Reach(12, 14, 44, Elbow.Back),
        }, Pace.Falling)
        .To(2.2f, landed => landed with { Head = new(-18, 0, 0) })
        .To(3f, CallingOut).Settle(3.6f).Clip();

    /// <summary>Springs up half way between two beats and drops into a stance on the second.</summary>
    private static Choreography Step(this Choreography dance, int beat, Stance stance) => dance
        .To((beat - 0.45f) * BeatLength,
            previous => previous with { Hips = Wide.Hips + new Vector3(0, 5, 0), Head = new(-8, 0, 0) })
        .To(beat * BeatLength, stance, Pace.Falling);

    /// <summary>
    /// Takes -1 for left or 1 for right. At 1 the hips go 13 cm right, the right foot is flat with
    /// yaw 44, and the left has yaw 0 with its heel at 36; -1 mirrors this. Showcase starts and
    /// ends on -1 so that its loop closes.
    /// </summary>
    private static Stance SideStep(float side) => Wide with
    {
        Hips = new(13 * side, 80, 0), Pelvis = new(8, 16 * side, 6 * side), Spine = new(10, 16 * side, -16 * side),
        Head = new(16, 0, 0),
        LeftHand = Held(-30 + 12 * side, 10 * side, 28), RightHand = Held(30 + 12 * side, -10 * side, 28),
        LeftFoot = Wide.LeftFoot.Pivoted(-22 + 22 * side, 18 + 18 * side),
        RightFoot = Wide.RightFoot.Pivoted(22 + 22 * side, 18 - 18 * side),
    };

    /// <summary>
    /// Keeps the hips and feet of SideStep and swaps the fists: at 1 the right hand is at height 68
    /// and the left at 8, and at -1 the other way round.
    /// </summary>
    private static Stance Pumping(float side) => SideStep(side) with
    {
        Spine = new(-4, -10 * side, -10 * side),
        LeftHand = Held(-30, 38 - 30 * side, 18, Elbow.Out), RightHand = Held(30, 38 + 30 * side, 18, Elbow.Out),
    };

    /// <summary>
    /// Both hands shift the same way, so one comes in as the other goes out: at -1 the left is 10
    /// cm from the middle of the chest and the right 54, and at 1 they trade places.
    /// </summary>
    private static Stance Pounding(float side) => Wide with
    {
        Spine = new(-12, -12 * side, 0),
        LeftHand = Held(-32 - 22 * side, 12, 26, Elbow.Out), RightHand = Held(32 - 22 * side, 12, 26, Elbow.Out),
    };

    /// <summary>
    /// One moment of a spin on the ball of the left foot, with the right leg tucked and carried
    /// round by the pelvis. The yaw is a running total, since the pelvis is blended as a plain
    /// number: going back to a small angle would unwind the spin. In Showcase it reaches 320, and
    /// Settle then takes Roaring's yaw of 0 as 360, and the last SideStep's -16 as 344, which faces
    /// the same way as the first.
    /// </summary>
    private static Stance Twirling(float yaw) => Wide with
    {
        Hips = new(-16, 98, 8), Pelvis = new(0, yaw, 0), LeftHand = Held(-8, 8, 24, Elbow.Out),
        RightHand = Held(8, 14, 24, Elbow.Out),
        LeftFoot = Wide.LeftFoot.Pivoted(yaw, 32), RightFoot = Loose(2, -62, -8, 50),
    };
}
