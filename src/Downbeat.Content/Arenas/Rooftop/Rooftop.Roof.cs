/*
 * Lays the ground of the arena: the slabs, the kerbs and parapets round them, the drains and the
 * helipad with its ring of lights. Flat layers are stacked a few hundredths or less above the
 * slabs at height 0, and that order of heights keeps them from lying in one plane. AddRoof uses
 * Half for the railed square and Eaves for the roof behind it, and builds the kerb once and turns
 * it to four sides. AddHelipad splits its lights into circuits, since a flash is set for a whole
 * material and not for one lamp.
 */
namespace Downbeat.Content;

public static partial class Rooftop
{
    private const float PadRadius = 4.9f;
    private const int PadLights = 24;
    /// <summary>
    /// Keep PadLights a multiple of this, so that each circuit has the same number of lamps: 24 / 4
    /// = 6, spaced 60 degrees apart.
    /// </summary>
    private const int PadCircuits = 4;
    private const float KerbHeight = 0.4f;
    private const float SlabSize = 1.7f;

    private static readonly Vector3 PadCentre = new(-1.2f, 0f, -0.4f);

    private static void AddRoof(SceneObject roof)
    {
        // The floor runs from z = -17 to 8.5, so it is 34 by 25.5 with its centre at z = -4.25.
        // One texture holds four slabs each way, or 6.8 units, so it repeats 5 times by 3.75.
        var size = new Vector2(2f * Eaves, Eaves + Half);
        roof.Show("Slabs", new MeshBuilder().Floor(Vectors.Forward * (Half - Eaves) / 2f, size, size / (4f * SlabSize)),
            new Material { Texture = Texture.Paint("Slabs", 192, 192, Slabs) });

        var edges = new MeshBuilder();
        for (int side = 0; side < 4; side++)
            edges.At(Vector3.Zero, 90f * side, Kerb);
        // The +z parapets start at Half + 0.4, where the kerb ends, and the middle of that side
        // stays open to the street.
        edges.Paint(Concrete * 0.5f, Concrete)
            .Block(new(-Eaves, 0f, -Eaves - 0.4f), new(Eaves, 0.8f, -Eaves), bevel: 0.05f)
            .Mirrored(side => side
                .Block(new(Eaves, 0f, -Eaves), new(Eaves + 0.4f, 0.8f, Half), bevel: 0.05f)
                .Block(new(Half + 0.4f, 0f, Half), new(Eaves + 0.4f, 0.8f, Half + 0.4f), bevel: 0.05f));
        // The building's body stops at -0.1, below the slabs, so that its top cannot show through
        // them.
        edges.Paint(DarkSteel, Brick * 0.7f).Block(new(-Eaves, -30f, -Eaves), new(Eaves, -0.1f, Half + 0.3f));
        foreach (Vector3 drain in (Vector3[])[new(-7f, 0f, 6.6f), new(6.4f, 0f, -6.2f), new(-7f, 0f, -7f)])
            edges.At(drain, Grating);
        roof.Show("Edges", edges);
    }

    private static Color Slabs(Vector2 uv)
    {
        Vector2 at = uv * 4f;
        // The product and the remainder are worked out before the sum, giving about four tones
        // from 0.93 to 1.035. Column 1, row 2 gives 3 + 14 + 2 = 19, which leaves 3 steps of
        // 0.035, so 1.035.
        float tone = 0.93f + 0.035f * ((int)at.X * 3 + (int)at.Y * 7 + (int)at.X * (int)at.Y) % 0.14f;
        // A joint is drawn along two edges of each slab, and the neighbouring slabs supply the
        // other two.
        return MathF.Min(at.X % 1f, at.Y % 1f) < 0.03f ? Color.Hex(0x2C2E4E) : Color.Hex(0x444870) * tone;
    }

    /// <summary>
    /// Drawn for the +z side. The block runs 0.4 past Half at one end alone, so four quarter turns
    /// fill each corner once.
    /// </summary>
    private static void Kerb(MeshBuilder mesh) => mesh
        .Paint(Concrete * 0.5f, Concrete).Block(new(-Half, 0f, Half), new(Half + 0.4f, KerbHeight, Half + 0.4f), bevel: 0.04f)
        .Paint(Amber, glow: 1.8f).Panel(new Vector3(0f, KerbHeight - 0.12f, Half - 0.01f), new Vector2(2f * Half, 0.05f))
        .Paint(Steel).Railing(new(-Half - 0.2f, KerbHeight, Half + 0.2f), new(Half + 0.2f, KerbHeight, Half + 0.2f), 0.7f);

    private static void Grating(MeshBuilder mesh)
    {
        // The last Paint has no shape here: it sets the colour of the slots below.
        mesh.Paint(Steel * 0.7f).Floor(Vectors.Up * 0.01f, new Vector2(1.3f, 0.8f)).Paint(DarkSteel * 0.6f);
        for (int slot = -2; slot <= 2; slot++)
            mesh.Floor(new Vector3(slot * 0.23f, 0.02f, 0f), new Vector2(0.14f, 0.62f));
    }

    private static void AddHelipad(SceneObject roof, Groove groove)
    {
        // The markings lie at 0.016 and the pad's disc at half that, above the slabs and below the
        // lamps at 0.02.
        Vector3 paint = Vectors.Up * 0.016f;
        MeshBuilder pad = new MeshBuilder()
            .Paint(Color.Hex(0x66789C))
            .Mirrored(leg => leg.Floor(paint + Vectors.Right * 0.95f, new Vector2(0.5f, 3.3f)))
            .Floor(paint, new Vector2(1.4f, 0.5f))
            .Ring(paint, Vectors.Up, PadRadius - 0.14f, PadRadius, sides: 64)
            .Paint(Color.Hex(0xB08848)).Ring(paint, Vectors.Up, 3f, 3.3f, sides: 64)
            .Paint(Color.Hex(0x264860)).Disc(paint / 2f, Vectors.Up, PadRadius, sides: 64);
        roof.Show("Helipad", pad, position: PadCentre);

        for (int circuit = 0; circuit < PadCircuits; circuit++)
        {
            var (lenses, spill) = (new MeshBuilder().Paint(Mint, glow: 3f), new MeshBuilder().Paint(Mint.WithAlpha(0.3f)));
            // Circuit 1 takes lamps 1, 5, 9 and so on, and flashes half a beat after circuit 0, so
            // the light runs from each lamp to the next.
            for (int i = circuit; i < PadLights; i += PadCircuits)
            {
                // The meshes are shown at the roof's origin, so PadCentre is added here, while the
                // pad itself gets it as its position.
                Vector3 at = PadCentre + Rotations.Yaw(360f * i / PadLights).Turn(new Vector3(0f, 0.02f, PadRadius + 0.25f));
                lenses.Sphere(at, new Vector3(0.09f, 0.04f, 0.09f), sides: 8);
                spill.Pool(at, Vectors.Up, 0.5f, sides: 10);
            }

            foreach ((MeshBuilder shapes, Material finish) in new[] { (lenses, Finishes.Steady), (spill, Finishes.Pool) })
            {
                roof.Show("Landing lights", shapes, finish);
                // Lens and spill share one offset, so the glow on the roof follows its lamp.
                groove.Flash(finish, every: 2f, offset: 2f * circuit / PadCircuits, dimmest: 0.35f);
            }
        }

        roof.AddChild("Pad lamp", PadCentre + Vectors.Up * 5f)
            .Add(new Light { Color = Color.Hex(0x9AC8FF), Range = 11f, Intensity = 0.5f });
    }
}
