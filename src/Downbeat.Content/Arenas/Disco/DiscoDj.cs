/*
 * Builds the DJ from meshes and hands the moving parts to a Groove, which animates them to the
 * beat. Add makes the desk, then a head that carries headphones, face and mirror ball, then two
 * gloves. The ball is a child of the head and spins on its own, so the face stays in front while
 * the facets turn behind it. Face and headphones use literal sizes that just clear HeadRadius, so
 * a change to it means changing them too.
 */
namespace Downbeat.Content;

/// <summary>The resident DJ: a mirror ball in shades and headphones, who nods, scratches and punches the air.</summary>
internal static class DiscoDj
{
    private const float HeadRadius = 1.2f;
    private const float DeskTop = 1.25f;

    private static readonly Color Lacquer = Color.Hex(0x1A1238);
    private static readonly Vector3 Head = new(0f, 2.7f, 0.9f);

    /// <summary>Faces -z.</summary>
    public static void Add(SceneObject booth, Groove groove)
    {
        AddDesk(booth, groove);
        SceneObject head = booth.Show("Head", Headphones(), position: Head);
        head.Show("Face", Face(), Finishes.Steady);
        groove.Spin(ClubProps.MirrorBall(head, Vector3.Zero, HeadRadius), Vectors.Up, beatsPerTurn: 32f);
        // Shares its x with the first record and hovers 0.3 above the desk, so the sweep passes
        // over that record.
        SceneObject scratching = booth.Show("Hand", Glove(), position: new(-1.4f, DeskTop + 0.3f, -0.1f));
        SceneObject punching = booth.Show("Hand", Glove(), position: new(2.1f, 2.5f, 0.1f));
        scratching.Transform.LocalRotation = Rotations.FromAngles(-115f, -15f, 0f);
        groove.Sweep(scratching, Vectors.Up, 24f, beats: 1f);
        groove.Sweep(punching, Vectors.Forward, 18f, beats: 2f);
        groove.Bounce(punching, 0.4f, offset: 0.5f);
        groove.Each(() =>
        {
            // Drive scales the nod: at 0 it keeps 60 percent of its depth, at 1 all of it.
            float nod = groove.Swing(1f, 0.1f) * Scalar.Mix(0.6f, 1f, groove.Drive);
            // Placed from the resting point Head on every call, not from the last position, so the
            // sway cannot drift.
            head.Transform.PlaceLocally(
                Head + new Vector3(0.12f * groove.Swing(4f), -0.07f * nod, 0f),
                Rotations.FromAngles(-3f - 8f * nod, 10f * groove.Swing(16f), -7f * groove.Swing(4f)));
        });
    }

    private static void AddDesk(SceneObject booth, Groove groove)
    {
        // The front face lies at z -0.65, half the depth of 1.3. The neon outline at -0.67 and the
        // name at -0.72 stand just before it, so neither sinks into the desk.
        MeshBuilder desk = new MeshBuilder()
            .Paint(Lacquer * 0.6f, Lacquer)
            .Prism(Vector3.Zero, 1.3f, new(-2.1f, 0f), new(-2.5f, DeskTop), new(2.5f, DeskTop), new(2.1f, 0f))
            .Paint(Theme.Cyan, glow: 2.4f)
            .NeonLine(0.035f, new(-2.1f, 0.04f, -0.67f), new(-2.5f, DeskTop, -0.67f), new(2.5f, DeskTop, -0.67f),
                new(2.1f, 0.04f, -0.67f))
            .Paint(Color.Hex(0x5A5090)).Box(new(0f, DeskTop + 0.06f, -0.1f), new(0.9f, 0.12f, 0.8f), bevel: 0.03f);
        booth.Show("Desk", desk);
        MeshBuilder name = new MeshBuilder().Paint(Theme.Gold, glow: 2.6f)
            .Neon("DISCO", Vector3.Zero, 0.72f, 0.07f, slant: 0.15f);
        groove.Pump(booth.Show("Name", name, Finishes.Neon, new Vector3(0f, 0.64f, -0.72f)), 0.08f);
        foreach (float x in (float[])[-1.4f, 1.4f])
        {
            // The white bar lies off centre, from 0.27 to 0.57 along x; without it the round
            // record would not be seen to turn.
            MeshBuilder record = new MeshBuilder()
                .Paint(Lacquer).Cylinder(Vector3.Zero, Vectors.Up * 0.08f, 0.56f, 16)
                .Paint(Theme.Pink, glow: 1.5f).Ring(Vectors.Up * 0.09f, Vectors.Up, 0.03f, 0.2f, 10)
                .Paint(Color.White, glow: 1.5f).Box(new(0.42f, 0.08f, 0f), new(0.3f, 0.04f, 0.08f));
            groove.Spin(booth.Show("Record", record, position: new(x, DeskTop, -0.05f)), Vectors.Up, beatsPerTurn: 4f);
        }
    }

    private static MeshBuilder Headphones()
    {
        // Thirteen points make twelve segments, a half circle from +x over the top to -x. At
        // radius 1.36 less the tube's 0.12, the band clears the ball by 0.04.
        Vector3[] band =
            [.. Enumerable.Range(0, 13).Select(i => new Vector3(float.CosPi(i / 12f), float.SinPi(i / 12f), 0f) * 1.36f)];
        return new MeshBuilder().Paint(Lacquer * 1.5f).Tube(band, 0.12f).Mirrored(ear => ear
            .Paint(Lacquer * 1.5f).Cylinder(new(1.02f, 0f, 0f), new(1.32f, 0f, 0f), 0.56f)
            .Paint(Theme.Cyan, glow: 1.3f).Cone(new(1.32f, 0f, 0f), new(1.58f, 0f, 0f), 0.5f, 0.34f));
    }

    private static MeshBuilder Face()
    {
        var face = new MeshBuilder();
        face.Mirrored(eye => eye.At(new Vector3(0.47f, 0.26f, -1.2f), -16f, lens =>
        {
            Vector2[] outline = [new(-0.42f, 0.22f), new(0.52f, 0.28f), new(0.44f, -0.12f), new(0.24f, -0.3f), new(-0.18f, -0.3f),
                new(-0.38f, -0.08f)];
            lens.Paint(Color.Hex(0x3A0F5A), Theme.Night).Prism(Vector3.Zero, 0.08f, outline);
            // The first corner is appended again to close the rim, since the line joins only
            // successive points.
            lens.Paint(Theme.Pink, glow: 2.4f)
                .NeonLine(0.045f, [.. outline.Append(outline[0]).Select(at => new Vector3(at, -0.05f))]);
            lens.Paint(Color.White, glow: 1f).NeonLine(0.025f, new(0.1f, -0.1f, -0.06f), new(0.27f, 0.14f, -0.06f));
        }));

        // The grin: strips that follow the ball, from the upper lip down.
        const int teeth = 8;
        for (int i = 0; i < teeth; i++)
        {
            (float left, float right) = (2f * i / teeth - 1f, 2f * (i + 1) / teeth - 1f);
            // A tooth is inset by 0.012 on each side and floats at 1.27 over the dark strip at
            // 1.25, so dark gaps of 0.024 part the teeth.
            Strip(face.Paint(Color.White, glow: 1f), left + 0.012f, right - 0.012f, 0.1f, 0.48f, 1.27f);
            Strip(face.Paint(Theme.Night), left, right, 0f, 1f, 1.25f);
        }

        return face;

        // Only the corners lie on the sphere; the quad between them is flat. Mid-mouth a dark
        // strip spans 26 degrees downwards, so its middle dips to about 1.22, still outside the
        // ball's 1.2.
        static void Strip(MeshBuilder mesh, float left, float right, float top, float bottom, float radius) => mesh.Quad(
            OnMouth(left, bottom) * radius, OnMouth(left, top) * radius, OnMouth(right, top) * radius,
                OnMouth(right, bottom) * radius);
    }

    /// <summary>The direction of a point of the mouth, from -1 to 1 across and from 0 to 1 downwards.</summary>
    private static Vector3 OnMouth(float across, float down)
    {
        float open = 1f - across * across;
        // At the middle the pitch runs from -18 to -44 degrees, at the corners only from -11 to
        // -13, which lifts and narrows the ends into a grin. Max keeps the root from giving NaN if
        // across passes 1.
        return Rotations.FromAngles(-11f - 7f * open - down * (2f + 24f * MathF.Sqrt(MathF.Max(open, 0f))), -38f * across, 0f)
            .Turn(-Vectors.Forward);
    }

    /// <summary>A cartoon glove with two fingers up.</summary>
    private static MeshBuilder Glove() => new MeshBuilder()
        .Paint(Theme.Cyan, glow: 1.5f).Torus(Vectors.Down * 0.26f, Vectors.Up, 0.19f, 0.07f, 10, 4)
        .Paint(Color.Hex(0xB8B0E8), Color.Hex(0xE8E4FF), glow: 0.3f).Sphere(Vector3.Zero, new Vector3(0.3f, 0.28f, 0.2f), 10)
        .Mirrored(finger => finger.At(Vector3.Zero, Rotations.About(Vectors.Forward, 18f),
            tilted => tilted.Sphere(new(-0.04f, 0.4f, 0f), new Vector3(0.1f, 0.3f, 0.1f), 8)))
        .Sphere(new(-0.2f, -0.02f, -0.15f), new Vector3(0.17f, 0.1f, 0.1f), 8);
}
