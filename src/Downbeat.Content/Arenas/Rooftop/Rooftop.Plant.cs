/*
 * Builds the machinery on the roof's -x side and the water tank beyond the +z railings, both
 * called from Dress. Still shapes are gathered into one builder and shown once at the end, while
 * each cooler is a scene object of its own so that its fan can hang from it and turn with the
 * music. The helpers draw around their own origin with the front towards -z, and the caller's
 * position and yaw place them. A Paint call colours the shapes after it until the next Paint, so
 * the order of the chains matters.
 */
namespace Downbeat.Content;

public static partial class Rooftop
{
    private const int FanBlades = 5;

    /// <summary>The machinery on the -x side, and the head of the stairs.</summary>
    private static void AddPlant(SceneObject roof, Groove groove)
    {
        var plant = new MeshBuilder();
        foreach (float z in (float[])[6.6f, 4.2f, -4.4f, -6.8f])
        {
            // The yaw turns the cooler's -z face, where the fan sits, towards +x and the middle of
            // the roof.
            SceneObject cooler = roof.Show("Cooler", Cooler(), position: new Vector3(-10.6f, 0f, z), yaw: -90f);
            // The fan is a child of the cooler, so its position is in the cooler's space. Its x
            // and y must match hub in Cooler, and its z keeps it 0.04 in front of the grille.
            groove.Spin(cooler.Show("Fan", Fan(), position: new Vector3(-0.3f, 0.82f, -0.6f)), Vectors.Forward, beatsPerTurn: 2f);
            // The pipe is in roof space: it starts just inside the cooler's back at x = -11.15 and
            // ends 0.1 inside the duct, whose near side is at x = -12.5.
            plant.Paint(Steel * 0.6f, Steel).Tube([new(-11.1f, 0.6f, z), new(-12.6f, 0.6f, z)], 0.2f, sides: 8);
        }

        // Thirteen lengths of duct start at z = -12 to 6. Each is 1.46 long on a step of 1.5,
        // which leaves a seam of 0.04.
        for (float z = -12f; z < 7f; z += 1.5f)
            plant.Paint(Steel * 0.45f, Steel * 0.85f).Block(new(-13.4f, 0.2f, z), new(-12.5f, 0.95f, z + 1.46f), bevel: 0.05f);
        foreach (Vector3 vent in (Vector3[])[new(-15f, 0f, 6.5f), new(-14.4f, 0f, 4.8f), new(-15f, 0f, -7f),
            new(-10.6f, 0f, -11f)])
            plant.At(vent, Cowl);
        plant.At(new Vector3(-15.2f, 0f, -0.5f), -90f, StairHead);
        roof.Show("Plant", plant);
        roof.AddChild("Door lamp", new Vector3(-11.5f, 2.8f, 0f)).Add(new Light { Color = Amber, Range = 8f, Intensity = 0.9f });
        // This is the stair head's door worked out by hand in roof space: x = -1.2 along its front
        // becomes z = -0.5 - 1.2 = -1.7. Move the two together.
        roof.AddChild("Door halo", new Vector3(-13.5f, 2.6f, -1.7f))
            .Add(new Halo { Color = Amber.WithAlpha(0.6f), Radius = 0.9f });
    }

    private static MeshBuilder Cooler()
    {
        // The front face is at z = -0.55, so the hub's 0.01 of clearance keeps the disc out of
        // that plane.
        var hub = new Vector3(-0.3f, 0.82f, -0.56f);
        MeshBuilder cooler = new MeshBuilder()
            .Paint(Steel * 0.6f, Steel * 1.1f).Block(new(-1f, 0.2f, -0.55f), new(1f, 1.45f, 0.55f), bevel: 0.06f)
            .Torus(hub, Vectors.Forward, 0.52f, 0.05f, sides: 16, tubeSides: 4)
            .Paint(Mint * 0.55f, glow: 1.2f).Disc(hub, -Vectors.Forward, 0.5f, sides: 16)
            .Paint(DarkSteel).Mirrored(skid => skid.Block(new(0.6f, 0f, -0.6f), new(0.8f, 0.2f, 0.6f)));
        // Slats 0.08 high on a step of 0.16 leave gaps as high as themselves, from 0.42 up to
        // 1.22.
        for (int slat = 0; slat < 6; slat++)
            cooler.Panel(new Vector3(0.63f, 0.42f + slat * 0.16f, -0.56f), new Vector2(0.45f, 0.08f));
        return cooler;
    }

    private static MeshBuilder Fan()
    {
        MeshBuilder fan = new MeshBuilder().Paint(DarkSteel).Sphere(Vector3.Zero, 0.11f, sides: 6);
        for (int i = 0; i < FanBlades; i++)
        {
            // Five blades stand 72 degrees apart. The furthest corner is about 0.47 from the hub,
            // inside the grille's 0.5.
            fan.At(Vector3.Zero, Rotations.About(Vectors.Forward, 360f * i / FanBlades),
                blade => blade.Prism(Vector3.Zero, 0.02f, Vector2.Zero, new(-0.12f, 0.45f), new(0.22f, 0.4f)));
        }

        return fan;
    }

    /// <summary>
    /// The profile pairs are radius and height: a pipe of 0.22 up to 1.4, then a cap of 0.48 that
    /// closes to a point at 1.85.
    /// </summary>
    private static void Cowl(MeshBuilder mesh) => mesh.Paint(Steel * 0.5f, Steel).Lathe(Vector3.Zero, Vectors.Up,
        [new(0.22f, 0f), new(0.22f, 1.4f), new(0.48f, 1.4f), new(0.48f, 1.55f), new(0f, 1.85f)], sides: 10);

    /// <summary>
    /// The front wall is at z = -1.5, and the frame and door each stand a little further out so
    /// that no two share a plane. Frame, door and EXIT are all centred on x = -1.2.
    /// </summary>
    private static void StairHead(MeshBuilder mesh) => mesh
        .Paint(Brick * 0.55f, Brick).Block(new(-3.2f, 0f, -1.5f), new(3.2f, 3.2f, 1.5f))
        .Paint(Concrete).Block(new(-3.4f, 3.2f, -1.7f), new(3.4f, 3.45f, 1.7f), bevel: 0.05f)
        .Block(new(-1.95f, 0f, -1.56f), new(-0.45f, 2.35f, -1.5f))
        .Paint(Amber * 0.7f, Color.Hex(0xFFDCA0), glow: 1.1f).Panel(new Vector3(-1.2f, 1.1f, -1.57f), new Vector2(1.2f, 2.2f))
        .Paint(Mint, glow: 3f).Neon("EXIT", new Vector3(-1.2f, 2.72f, -1.56f), 0.32f)
        .Paint(Coral, glow: 2.5f).Neon("44", new Vector3(1.2f, 2.1f, -1.56f), 1.1f, weight: 0.035f)
        .Paint(Steel).Railing(new(-3.2f, 3.45f, -1.5f), new(3.2f, 3.45f, -1.5f), 0.8f)
        .Tube([new(2.9f, 0f, -1.6f), new(2.9f, 3.2f, -1.6f)], 0.07f);

    private static void AddWaterTank(SceneObject roof, Vector3 foot)
    {
        // Heights in the tank count from this level, 3.3 above the foot. The staves fill the 2.6
        // above it, and the roof cone starts where they end.
        const float Floor = 3.3f;
        const float Radius = 1.75f;
        const int Staves = 24;
        MeshBuilder tank = new MeshBuilder()
            .Paint(DarkSteel * 1.5f).Cylinder(Vectors.Up * (Floor - 0.15f), Vectors.Up * Floor, Radius + 0.4f, sides: 16)
            .Paint(DarkSteel * 1.6f, Steel)
            .Cone(Vectors.Up * (Floor + 2.6f), Vectors.Up * (Floor + 3.7f), Radius + 0.25f, sides: 16)
            .Paint(Coral, glow: 4f).Sphere(Vectors.Up * (Floor + 3.8f), 0.13f, sides: 6);
        for (int i = 0; i < Staves; i++)
        {
            // The tone runs 0.95, 1.15, 1.05 and repeats. As 24 is a multiple of 3, no two
            // neighbours match, even where the ring closes.
            tank.Paint(Timber * (0.95f + 0.1f * (i * 5 % 3)), Timber * 0.75f).At(Vector3.Zero, 360f * i / Staves,
                stave => stave.Box(new Vector3(0f, Floor + 1.3f, Radius - 0.05f), new Vector3(0.45f, 2.6f, 0.1f)));
        }

        foreach (float hoop in (float[])[0.25f, 0.75f, 1.45f, 2.25f])
            tank.Paint(DarkSteel)
                .Torus(Vectors.Up * (Floor + hoop), Vectors.Up, Radius + 0.02f, 0.045f, sides: Staves, tubeSides: 4);
        for (int side = 0; side < 4; side++)
        {
            // One turn draws a leg that leans inwards and, through the mirror, a crossed pair of
            // braces; four quarter turns complete the frame.
            tank.Paint(DarkSteel * 1.4f).At(Vector3.Zero, 90f * side, legs => legs
                .Tube([new(1.6f, 0f, 1.6f), new(1.25f, Floor, 1.25f)], 0.11f, sides: 4)
                .Mirrored(brace => brace.Tube([new(1.5f, 0.8f, 1.5f), new(-1.25f, Floor, 1.25f)], 0.04f, sides: 4)));
        }

        // The ladder stands at z = -2.2 to clear the platform, whose rim is at 1.75 + 0.4 = 2.15.
        for (float rung = 0.3f; rung < Floor + 2.6f; rung += 0.35f)
            tank.Paint(Steel).Tube([new(-0.25f, rung, -2.2f), new(0.25f, rung, -2.2f)], 0.025f, sides: 3);
        tank.Mirrored(rail => rail.Tube([new(0.25f, 0f, -2.2f), new(0.25f, Floor + 2.7f, -2.2f)], 0.03f, sides: 4));
        roof.Show("Water tank", tank, position: foot, yaw: 15f);
        // The lamp hangs from the roof, not the tank, so the tank's 15 degrees of yaw do not turn
        // this offset.
        roof.AddChild("Tank lamp", foot + new Vector3(2.6f, 3f, -3.2f))
            .Add(new Light { Color = Amber, Range = 7.5f, Intensity = 1.4f });
    }
}
