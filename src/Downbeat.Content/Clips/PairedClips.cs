/*
 * Pairs an attacker's strike with a victim's clip on one shared clock, so a blow can only be
 * retimed by moving keys in both. The victim has a key at the moment of each Hit and shows its
 * effect 0.12 later: in Finisher the hook lands at 0.22 and he is spun by 0.34, the knee at 0.5
 * and he is doubled up by 0.62. The last blow's time, 0.72 in Counter and 0.85 in Finisher, is
 * also the start passed to ThrownOnBack, which needs another 0.66 to lay him flat.
 */
using static Downbeat.Content.Foot;
using static Downbeat.Content.Hand;
using static Downbeat.Content.Hurts;
using static Downbeat.Content.Kicks;
using static Downbeat.Content.Punches;
using static Downbeat.Content.Stances;
using static Zelk_CombatSystem.AttackHitbox;

namespace Downbeat.Content;

/// <summary>
/// Moves for two, in which the victim's clip answers each of the attacker's blows. Both leave the victim on his back.
/// </summary>
public static class PairedClips
{
    /// <summary>
    /// The left hand goes out at a height of 150, the same height at which the victim's fist
    /// arrives at 0.16, so the two meet. His hand is then carried from 18 out to 44 by 0.34, which
    /// opens him up for the blow to the ribs.
    /// </summary>
    private static readonly Stance Parrying = Guard with
    {
        Hips = new(6, 78, -4), Pelvis = new(8, 40, -8), Spine = new(6, 8, -14), LeftHand = Reach(-14, 150, 38, Elbow.Out),
        RightHand = Held(29, -4, 10, Elbow.Back),
    };

    /// <summary>Turns a punch aside, digs into the ribs and kicks the attacker away.</summary>
    public static PairedMove Counter { get; } = new(
        new Choreography("Counter")
            .To(0.16f, Parrying, Pace.Burst)
            .Hit(0.34f, RightHand, CrossLands with { Hips = new(-4, 74, 14), RightHand = Reach(0, 108, 92) })
            .To(0.6f, Chambered with { Hips = new(-8, 92, 10) })
            .Hit(0.72f, RightFoot, FrontKickLands)
            .To(0.92f, Chambered).Settle(1.1f).Strike(),
        new Choreography("Countered", HaymakerDrawn)
            .To(0.16f, CrossLands with { Hips = new(-4, 85, 4), RightHand = Reach(18, 150, 74, Elbow.Out) }, Pace.Burst)
            .To(0.34f, reaching => reaching with { Spine = new(0, -10, 6), RightHand = Reach(44, 150, 52, Elbow.Out) })
            .To(0.46f, Doubled, Pace.Burst)
            .To(0.72f, Dazed.Ahead(-20))
            .ThrownOnBack(0.72f, 150).Clip(),
        1.15f);

    /// <summary>A hook, a knee, and a rising uppercut that lifts the victim off the floor.</summary>
    public static PairedMove Finisher { get; } = new(
        new Choreography("Finisher")
            .To(0.12f, LeftHookDrawn).Hit(0.22f, LeftHand, LeftHookLands)
            .To(0.38f, KneeDrawn).Hit(0.5f, RightKnee, KneeLands, Pace.Falling)
            .To(0.74f, UppercutDrawn).Hit(0.85f, RightHand, UppercutLands)
            .To(1.1f, UppercutRises with
            {
                Hips = new(-3, 136, 28), Pelvis = new(0, -60, 4), RightHand = Held(22, 74, 10, Elbow.Out),
                LeftFoot = Loose(-10, -86, -4, 55), RightFoot = Loose(12, -46, 14, 50),
            }, Pace.Burst)
            .To(1.28f, Crouch, Pace.Falling).Settle(1.45f).Strike(),
        new Choreography("Finished")
            .To(0.22f, Dazed with { Spine = new(4, -8, 0), Head = default })
            .To(0.34f, Spun(-1), Pace.Burst)
            .To(0.5f, Dazed with { Hips = new(0, 85, 4) })
            .To(0.62f, Doubled, Pace.Burst)
            .To(0.85f, Dazed with { Hips = new(0, 88, 0), Spine = new(12, -8, 0), Head = new(4, 0, 0) })
            .ThrownOnBack(0.85f, 130, height: 150).Clip(),
        0.98f);
}
