/*
 * Builds the set in which figures and effects are posed: sky, floor, a ring of pillars and
 * coloured lamps. Build gathers the solid props into one mesh and the light beams into another,
 * because the two need different materials, and adds everything to a single scene object. It
 * returns the world so that a caller can go on to Film and Run.
 */
namespace Downbeat.Workbench;

/// <summary>A small neon set with one of everything that the renderer draws, and room in the middle to pose things in.</summary>
public static class Studio
{
    private const int Pillars = 12;
    private const float Radius = 11f;

    private static readonly Color[] Neon = [Color.Hex(0x19E3FF), Color.Hex(0xFF2E9A), Color.Hex(0x9B4DFF)];

    public static World Build(World world)
    {
        var set = new SceneObject("Studio");
        set.Add(new Sky { Atmosphere = new Atmosphere { Stars = 1f, Horizon = Color.Hex(0x5A2064) } });
        set.Add(new MeshRenderer { Mesh = Floor(), Material = new Material { Gloss = 0.8f } });
        var props = new MeshBuilder();
        var beams = new MeshBuilder();
        // The half step puts the pillars at 15, 45, 75 degrees and so on, which leaves a gap
        // straight ahead and straight behind. The three colours repeat around the ring, and the
        // even pillars alone get a lamp, so six lamps show each colour twice.
        for (int i = 0; i < Pillars; i++)
        {
            (float yaw, Color neon) = (360f * (i + 0.5f) / Pillars, Neon[i % Neon.Length]);
            Vector3 foot = Rotations.Yaw(yaw).Turn(Vectors.Forward * Radius);
            props.At(foot, yaw, pillar => Pillar(pillar, neon));
            if (i % 2 == 1)
                continue;

            // The lamp hangs 10.23 from the centre, just inside the pillar's inner face at 10.4,
            // and its beam slants down to the floor at 4.95.
            Vector3 lamp = foot * 0.93f + Vectors.Up * 4.9f;
            beams.Paint(neon.WithAlpha(0.35f)).Beam(lamp, foot * 0.45f, 0.12f, 1.5f);
            set.AddChild("Halo", lamp).Add(new Halo { Color = neon, Radius = 1.1f });
            set.AddChild("Lamp", foot * 0.65f + Vectors.Up * 3f).Add(new Light { Color = neon, Range = 10f, Intensity = 1.1f });
        }

        set.Add(new MeshRenderer { Mesh = props.Build() });
        set.Add(new MeshRenderer { Mesh = beams.Build(), Material = Material.Beam() });
        return world;
    }

    /// <summary>
    /// The glowing ring lies 0.01 above the floor, so that the two surfaces do not flicker through
    /// each other.
    /// </summary>
    private static Mesh Floor() => new MeshBuilder()
        .Paint(Color.Hex(0x262240)).Floor(Vector3.Zero, new Vector2(300f))
        .Paint(Neon[0], glow: 2f).Ring(Vectors.Up * 0.01f, Vectors.Up, 6f, 6.08f, sides: 64)
        .Build();

    /// <summary>
    /// Drawn in the pillar's own space, where positive Z points away from the centre. The neon
    /// strip at negative Z therefore faces the middle of the set.
    /// </summary>
    private static void Pillar(MeshBuilder shapes, Color neon) => shapes
        .Paint(Color.Hex(0x2A2548), Color.Hex(0x6A62A0))
        .Box(new Vector3(0f, 2.6f, 0f), new Vector3(1.2f, 5.2f, 1.2f), bevel: 0.08f)
        .Cylinder(new Vector3(2.8f, 0f, 0f), new Vector3(2.8f, 1f, 0f), 0.6f, sides: 20)
        .Paint(Color.Hex(0xB8B4D8)).Sphere(new Vector3(2.8f, 1.5f, 0f), 0.5f, sides: 16)
        .Paint(neon, glow: 3f).Box(new Vector3(0f, 2.4f, -0.62f), new Vector3(0.14f, 3.8f, 0.06f))
        .Torus(new Vector3(2.8f, 1.5f, 0f), Vectors.Forward, 0.85f, 0.04f, sides: 28, tubeSides: 4);
}
