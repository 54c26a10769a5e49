using static Downbeat.Content.ClipBaker;

namespace Downbeat.Content;

/// <summary>
/// A way of stepping, played on the spot: a planted foot passes under the body at exactly the ground speed.
/// Every gait begins as the left foot lands, so that any two blend in step.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Period">Seconds for two steps.</param>
/// <param name="Contact">The share of the period that a foot spends on the ground.</param>
internal sealed record Gait(float Speed, float Period, float Contact)
{
    /// <summary>The pose that the steps are added to; its feet mark the middle of their paths.</summary>
    public required Stance Body { get; init; }

    public Vector3 Heading { get; init; } = Vectors.Forward;

    public float Lift { get; init; } = 10f;

    /// <summary>How far the heel rises as the foot pushes off, in degrees.</summary>
    public float PushOff { get; init; }

    /// <summary>How far the hips rise as the weight passes over a foot; negative for a run, which sinks there.</summary>
    public float Bob { get; init; }

    /// <summary>How far the hips turn with the legs and the chest against them, in degrees.</summary>
    public float Twist { get; init; }

    /// <summary>How far each hand swings forward and back.</summary>
    public float ArmSwing { get; init; }

    /// <summary>How far a hand rises at the front of its swing.</summary>
    public float ArmRise { get; init; }

    public AnimationClip Clip(string name) => Loop(name, Period, phase =>
    {
        float leftLeads = Wave(phase, delay: Contact / 2f - 0.5f);
        float overLeft = Wave(phase, delay: Contact / 2f - 0.25f);
        float overEither = Wave(phase, 2f, Contact - 0.25f);
        return Body with
        {
            Hips = Body.Hips + new Vector3(-1.5f * overLeft, Bob * overEither, 0f),
            Pelvis = Body.Pelvis + new Vector3(0f, Twist * leftLeads, -2f * overLeft),
            Spine = Body.Spine + new Vector3(-Bob * 0.6f * overEither, -2.6f * Twist * leftLeads, 3f * overLeft),
            LeftHand = Swung(Body.LeftHand, -leftLeads),
            RightHand = Swung(Body.RightHand, leftLeads),
            LeftFoot = Stepped(Body.LeftFoot, phase),
            RightFoot = Stepped(Body.RightFoot, phase + 0.5f),
        };
    });

    private Hand Swung(Hand hand, float forward)
    {
        float rise = (forward + 1f) * (forward + 1f) / 4f;
        return hand.Moved(-MathF.Sign(hand.Position.X) * ArmRise * 0.3f * rise, ArmRise * rise, ArmSwing * forward);
    }

    private Foot Stepped(Foot foot, float phase)
    {
        phase = Scalar.Wrap(phase, 1f);
        float stride = Speed * 100f * Period * Contact;
        if (phase <= Contact)
        {
            float push = Scalar.FractionBetween(0.45f, 1f, phase / Contact);
            return foot.Moved(Heading * stride * (0.5f - phase / Contact)).Pivoted(foot.Yaw, foot.Pitch + PushOff * push * push);
        }

        // The foot trails on after it leaves the ground and claws back before it lands, so it never skids.
        float swing = (phase - Contact) / (1f - Contact);
        float along = swing * swing * (3f - 2f * swing) - 0.5f - 0.06f / Contact * Wave(swing) * 0.6f;
        float height = Lift * MathF.Sin(MathF.Pow(swing, 0.75f) * MathF.PI);
        float heel = PushOff * ((1f - swing) + 0.9f * Wave(swing) * (1f - swing * 0.7f));
        return foot.Moved(Heading * stride * along + Vectors.Up * MathF.Max(height, 0f)).Pivoted(foot.Yaw, foot.Pitch + heel);
    }
}
