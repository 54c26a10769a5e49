/*
 * Hangs the lighting over the dance floor. Trusses, cables and neon rings are gathered in one
 * still mesh, while the spotlights, mirror ball and floor glints are objects driven by the groove.
 * The corners come from turning one corner through the four quarters, so a change of reach or
 * height keeps the square closed.
 */
namespace Downbeat.Content;

public static partial class Disco
{
    private const float RigHeight = 6.4f;
    private const float RigReach = 7.6f;
    private const int Glints = 70;

    /// <summary>What hangs over the floor: a square of trusses, its lamps and the mirror ball.</summary>
    private static void AddRig(SceneObject club, Groove groove)
    {
        // This rod carries the mirror ball, whose top, at 5.6 + 0.85 = 6.45, just covers its lower
        // end.
        MeshBuilder rig = new MeshBuilder().Paint(Chrome, glow: 0.1f)
            .Tube([Vectors.Up * RigHeight, Vectors.Up * Ceiling], 0.03f, 4);
        foreach ((int index, float yaw) in Quarters.Index())
        {
            Quaternion turn = Rotations.Yaw(yaw);
            Vector3 corner = turn.Turn(new(RigReach, RigHeight, RigReach));
            rig.Truss(turn.Turn(new(-RigReach, RigHeight, RigReach)), corner, 0.55f)
                .Tube([corner, corner with { Y = Ceiling }], 0.04f, 4);
            SceneObject spot =
                ClubProps.Spotlight(club, corner - Vectors.Up * 0.5f, turn.Turn(new(-1.6f, -6.5f, 0.4f)), Accents[index % 3]);
            // Each lamp starts 4 beats after the one before, a quarter of its 16.
            groove.Sweep(spot, turn.Turn(Vectors.Forward), 20f, beats: 16f, offset: index * 4f);
        }

        foreach ((float x, Color wash) in ((float, Color)[])[(-Edge, Theme.Blue), (Edge, Theme.Purple)])
            club.AddChild("Lamp", new Vector3(x, 3f, -3f))
                .Add(new Light { Color = wash, Range = 11f, Intensity = 0.8f, Pulse = 0.4f });

        // The rings widen as they rise: radius 2 at height 6.7, 3.6 at 7 and 5.2 at 7.3, below the
        // ceiling at 8.
        foreach ((int index, Color color) in ((Color[])[Theme.Pink, Theme.Purple, Theme.Blue]).Index())
            rig.Paint(color, glow: 2f)
                .Torus(Vectors.Up * (RigHeight + 0.3f + 0.3f * index), Vectors.Up, 2f + 1.6f * index, 0.05f, 32, 4);
        club.Show("Rig", rig);
        groove.Spin(ClubProps.MirrorBall(club, Vectors.Up * (RigHeight - 0.8f), 0.85f), Vectors.Up, beatsPerTurn: 64f);
        // Turns at the ball's own rate, so that the spots seem to be cast by it.
        groove.Spin(club.Show("Glints", FloorGlints(), Finishes.Pool), Vectors.Up, beatsPerTurn: 64f);
    }

    private static MeshBuilder FloorGlints()
    {
        // A sunflower's spiral spreads the spots evenly.
        const float goldenAngle = 137.5f;
        MeshBuilder glints = new MeshBuilder().Paint(Color.Hex(0x90B0FF).WithAlpha(0.5f));
        for (int i = 1; i <= Glints; i++)
        {
            // Area grows with the square of distance, so the root keeps the density even. Spot 1
            // lies about 0.81 out and spot 70 at 6.8, inside the floor's edge at 7.
            float distance = (Edge - 0.2f) * MathF.Sqrt((float)i / Glints);
            glints.Disc(Rotations.Yaw(i * goldenAngle).Turn(new(0f, 0.015f, distance)), Vectors.Up, 0.05f, sides: 4);
        }

        return glints;
    }
}
