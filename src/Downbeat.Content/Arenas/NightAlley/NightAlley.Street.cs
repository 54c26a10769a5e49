/*
 * Lays the ground of the street and hangs its lamps. AddStreet shows the road with its collider,
 * then runs AddMarkings and AddPavement once per entry of Ends, so both describe one half and the
 * half turn supplies the other. PaintAsphalt makes the road's texture once, when the class is
 * initialised. AddStreetLamps works on its own and groups mesh, light, halo and wet reflection
 * under one object per lamp.
 */
namespace Downbeat.Content;

public static partial class NightAlley
{
    private const float Kerb = 8.2f;
    private const float KerbHeight = 0.14f;
    /// <summary>
    /// Counted from the middle. The houses that close the lanes stand at 13 + 27 = 40, so the road
    /// runs on for 4 beneath them.
    /// </summary>
    private const float LaneEnd = 44f;
    private const float AsphaltRepeat = 11f;

    private static readonly Texture Asphalt = PaintAsphalt();

    private static void AddStreet(SceneObject alley)
    {
        var size = new Vector2(SideFronts, LaneEnd) * 2f;
        MeshBuilder road = new MeshBuilder().Paint(Color.Hex(0x2C3A58)).Floor(Vector3.Zero, size, size / AsphaltRepeat);

        // The road's collider lies a centimetre proud of the bare ground, so that it is the one that footsteps ask.
        alley.Show("Road", road, new Material { Name = Footsteps.Wet, Texture = Asphalt, Gloss = 1f })
            .Add(new BoxCollider { Centre = Vectors.Down * 0.49f, Size = new Vector3(size.X, 1f, size.Y) });

        var marks = new MeshBuilder();
        var pavements = new MeshBuilder();
        foreach (float yaw in Ends)
        {
            marks.At(Vectors.Up * 0.01f, yaw, AddMarkings);
            pavements.At(Vector3.Zero, yaw, AddPavement);
        }

        alley.Show("Markings", marks, new Material { Gloss = 0.7f });
        alley.Show("Pavements", pavements);
    }

    private static void AddMarkings(MeshBuilder mesh)
    {
        mesh.Paint(Color.Hex(0x7A6A38)).Floor(new(HalfWidth - 0.2f, 0f, 0f), new(0.13f, 2f * HalfLength));
        // Dashes at 1.3 and 3.9, each 1.3 long, keep the side line's paint; with the turned half,
        // the gap across the middle is 1.3 as well.
        for (float z = 1.3f; z < 5f; z += 2.6f)
            mesh.Floor(Vectors.Forward * z, new Vector2(0.15f, 1.3f));
        for (int stripe = -4; stripe <= 4; stripe++)
            mesh.Paint(Color.Hex(0x44526C)).Floor(new(stripe * 1.15f, 0f, 6.6f), new(0.55f, 1.7f));

        var cover = new Vector3(3f, 0f, 2.4f);
        mesh.Paint(Iron).Disc(cover, Vectors.Up, 0.56f, 16);
        foreach (float radius in (float[])[0.08f, 0.26f, 0.44f])
            mesh.Paint(Color.Hex(0x3C485C)).Ring(cover + Vectors.Up * 0.005f, Vectors.Up, radius, radius + 0.08f, 16);
    }

    private static void AddPavement(MeshBuilder mesh)
    {
        const float slab = 1.3f;
        for (int i = 0; i < 2f * EndFronts / slab; i++)
        {
            float z = i * slab - EndFronts;
            mesh.Paint(Color.Hex(0x4A566C) * (i % 2 == 0 ? 1f : 0.88f))
                .Block(new(Kerb, 0f, z), new(SideFronts, KerbHeight, z + slab - 0.04f));
        }

        // The strip across the end starts at Lane, so the mouth of the lane stays clear; it takes
        // the paint of the last slab.
        mesh.Mirrored(half => half.Block(new(Lane, 0f, EndFronts - 1.2f), new(Kerb, KerbHeight, EndFronts)));
    }

    /// <summary>Grit, with smooth dark puddles where a few crossing waves add up.</summary>
    private static Texture PaintAsphalt()
    {
        var grit = new RandomSource(3);
        return Texture.Paint("Asphalt", 256, 256, uv =>
        {
            // Each wave below makes a whole number of turns across the texture, so its edges meet
            // where the road repeats it.
            Vector2 at = uv * MathF.Tau;
            float depth = MathF.Sin(2f * at.X + 1.4f * MathF.Sin(at.Y)) + MathF.Sin(3f * at.Y + 1.2f * MathF.Sin(2f * at.X + 1f))
                + 0.35f * MathF.Sin(7f * at.X - 5f * at.Y);
            // A depth of 0.5 still gives grit and 0.75 a flat 0.55: the noise fades out along with
            // the brightness, which makes the puddles smooth.
            return Color.White * Scalar.Mix(grit.Between(0.88f, 1f), 0.55f, Scalar.FractionBetween(0.5f, 0.75f, depth));
        });
    }

    /// <summary>They hang from the walls, since a post would come between the camera and the fight.</summary>
    private static void AddStreetLamps(SceneObject alley)
    {
        var head = new Vector3(-2.7f, 4f, 0f);
        Vector3[] arm = [new(0f, 4.5f, 0f), new(-1.2f, 4.62f, 0f), new(-2.3f, 4.5f, 0f), head with { Y = 4.25f }];
        // X is the wall, as a sign, and Y the place along the street. The arm is built towards -x,
        // so lamps on the -x wall need a half turn; the head then hangs at 9.8 - 2.7 = 7.1, over
        // the road inside the kerb at 8.2.
        foreach (Vector2 at in (Vector2[])[new(1f, 7.6f), new(-1f, -7.6f), new(-1f, 3.4f), new(1f, -3.4f)])
        {
            MeshBuilder bracket = new MeshBuilder()
                .Paint(Iron, Iron * 2.4f).Tube(arm, 0.06f).Tube([new(0f, 3.7f, 0f), arm[1]], 0.04f)
                .Cone(head, head + Vectors.Up * 0.28f, 0.38f, 0.08f, sides: 8)
                .Paint(Sodium, glow: 3.5f).Sphere(head, new Vector3(0.25f, 0.14f, 0.25f), sides: 8);
            SceneObject lamp =
                alley.Show("Street lamp", bracket, position: new(at.X * SideFronts, 0f, at.Y), yaw: at.X > 0f ? 0f : 180f);
            MeshBuilder shaft = new MeshBuilder().Paint(Sodium * 0.35f).Beam(head, head with { Y = 0f }, 0.25f, 1.7f);
            lamp.Show("Shaft", shaft, Finishes.Beam);
            lamp.AddChild("Gleam", head with { Y = 0f }).Add(new WetGleam(Sodium, 0.9f) { Height = head.Y });
            SceneObject bulb = lamp.AddChild("Bulb", head - Vectors.Up * 0.1f);
            bulb.Add(new Light { Color = Sodium, Intensity = 1.5f, Range = 8.5f, Pulse = 0.12f });
            bulb.Add(new Halo { Color = Sodium.WithAlpha(0.5f), Radius = 1f, Pulse = 0.3f });
        }
    }
}
