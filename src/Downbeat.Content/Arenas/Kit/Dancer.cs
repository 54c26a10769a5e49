/*
 * Draws one dancer into a shared mesh at a lift from 0, the low pose, to 1, the high one. Crowd
 * draws a troupe at both ends and blends between them, so lift may move vertices but must never
 * change their number or order. Looks are drawn once, in the field initialisers, from a random
 * source shared by the crowd; reordering those fields changes every dancer.
 */
namespace Downbeat.Content;

/// <summary>One of a crowd, who can be drawn anywhere between the low and the high pose of a dance.</summary>
internal sealed class Dancer(Vector3 place, float heading, Color[] accents, RandomSource random)
{
    private const int LegSides = 3;

    /// <summary>Enough glow to be made out in a dark corner.</summary>
    private const float Backlight = 0.12f;

    private static readonly Color Shadow = Color.Hex(0x1B1438);
    private static readonly Color[] Skins = [Color.Hex(0xC898B8), Color.Hex(0x9C6C98), Color.Hex(0x70507C)];

    // An elbow and a hand, from the right shoulder.
    private static readonly Arm Guard = new(new(0.1f, -0.26f, 0.05f), new(0.02f, -0.1f, 0.3f));
    private static readonly Arm Bent = new(new(0.24f, 0.02f, 0.1f), new(0.16f, 0.3f, 0.2f));
    private static readonly Arm Raised = new(new(0.12f, 0.28f, 0.05f), new(0.2f, 0.58f, 0.1f));
    private static readonly Arm Inward = new(new(0.04f, 0.28f, 0.08f), new(-0.18f, 0.54f, 0.1f));
    private static readonly Arm Outward = new(new(0.2f, 0.22f, 0.05f), new(0.44f, 0.44f, 0.05f));
    private static readonly Arm OnHip = new(new(0.2f, -0.22f, -0.03f), new(0f, -0.42f, 0.05f));

    private static readonly Dance[] Dances =
    [
        new(Bent, Raised, Bent, Raised, Hop: 0.2f, Lean: 0f),
        new(Inward, Outward, Outward, Inward, Hop: 0f, Lean: 0.12f),
        new(Bent, Raised, Guard, Guard, Hop: 0.1f, Lean: 0.03f),
        new(Guard, Outward, OnHip, OnHip, Hop: 0f, Lean: -0.1f),
    ];

    private readonly float _yaw = heading + random.Between(-28f, 28f);
    private readonly Vector3 _build = new Vector3(random.Between(0.95f, 1.2f), 1f, 1f) * random.Between(0.9f, 1.04f);
    private readonly Color _accent = accents[random.Integer(0, accents.Length)];
    private readonly Color _skin = Skins[random.Integer(0, Skins.Length)];
    private readonly float _dye = random.Between(0.35f, 0.75f);
    private readonly float _hair = random.Between(0.125f, 0.19f);
    private readonly bool _hasGlowStick = random.Fraction() < 0.6f;

    /// <summary>
    /// Picks the dance here and also the troupe in Crowd, so dancers with the same dance move
    /// together.
    /// </summary>
    public int Style { get; } = random.Integer(0, Dances.Length);

    public void Draw(MeshBuilder mesh, float lift) =>
        mesh.At(place, _yaw, placed => placed.Scaled(_build, body => DrawBody(body, Dances[Style], lift)));

    private void DrawBody(MeshBuilder mesh, Dance dance, float lift)
    {
        // Goes from -Lean through 0 at half lift to +Lean, so a dance with Lean 0 stays upright.
        float lean = dance.Lean * (2f * lift - 1f);
        var feet = new Vector3(0f, dance.Hop * lift, 0f);
        // The hips move against the lean and the neck with it: for a lean of 0.12 they stand at x
        // -0.06 and 0.12. The hips also rise 0.08 more than the feet, which straightens the legs.
        Vector3 hips = feet + new Vector3(-lean * 0.5f, 0.82f + 0.08f * lift, 0f);
        Vector3 neck = hips + new Vector3(lean * 1.5f, 0.58f, 0.06f * (1f - lift));
        Color shirt = Color.Mix(Shadow, _accent, _dye);

        foreach (float side in (float[])[-1f, 1f])
        {
            mesh.Paint(Shadow * 0.7f, Shadow * 1.5f)
                .Tube([feet + Vectors.Right * side * 0.17f, hips + new Vector3(side * 0.07f, 0.06f, 0f)], 0.095f, LegSides);
        }

        mesh.Paint(shirt * 0.55f, shirt, Backlight)
            .Lathe(hips, neck - hips, [new(0.165f, -0.04f), new(0.22f, 0.48f), new(0.04f, 0.6f)], 5);
        mesh.Paint(_skin, Backlight).Sphere(neck + new Vector3(0f, 0.13f, 0.03f), new Vector3(0.115f, 0.14f, 0.12f), 6);
        // Bigger hair sits higher and further back. Its front stays at z 0.115 to 0.128 from the
        // neck, behind the face's 0.15, so it never covers the face.
        mesh.Paint(Shadow, shirt).Sphere(neck + new Vector3(0f, 0.09f + _hair * 0.7f, 0.09f - _hair * 0.8f), _hair, 6);
        DrawArm(mesh, neck, 1f, dance.RightLow, dance.RightHigh, lift);
        DrawArm(mesh, neck, -1f, dance.LeftLow, dance.LeftHigh, lift);
    }

    private void DrawArm(MeshBuilder mesh, Vector3 neck, float side, Arm low, Arm high, float lift)
    {
        // Flips x alone, so one table of right-arm poses serves both arms.
        var mirror = new Vector3(side, 1f, 1f);
        Vector3 shoulder = neck + new Vector3(0.16f, -0.13f, 0f) * mirror;
        Vector3 elbow = shoulder + Vector3.Lerp(low.Elbow, high.Elbow, lift) * mirror;
        // The hand is measured from the shoulder, as the elbow is, not from the elbow.
        Vector3 hand = shoulder + Vector3.Lerp(low.Hand, high.Hand, lift) * mirror;
        mesh.Paint(_skin * 0.75f, _skin, Backlight).Tube([shoulder, elbow, hand], 0.055f, sides: 4);
        // The test leaves lift out, so the stick is in both poses or in neither, as blending
        // needs.
        if (_hasGlowStick && side > 0f)
            mesh.Paint(_accent, glow: 2.5f).Tube([hand, hand + new Vector3(0.1f - 0.16f * lift, 0.26f, 0.05f)], 0.028f, 3);
    }

    private sealed record Arm(Vector3 Elbow, Vector3 Hand);

    private sealed record Dance(Arm RightLow, Arm RightHigh, Arm LeftLow, Arm LeftHigh, float Hop, float Lean);
}
