/*
 * Dresses the lounge wall. One wide textured panel carries the dancers for the whole row of
 * screens, and its renderer is handed to the groove's lights together with the pose offsets.
 * Frames in front of the panel divide it into arched windows. Frames, sofas and neon palms are
 * drawn by small methods in local coordinates and placed with At into a single mesh.
 */
namespace Downbeat.Content;

public static partial class Disco
{
    private const int Screens = 7;
    private const float ScreenWidth = 2.4f;
    private const float ScreenFoot = 0.9f;
    private const float ScreenHeight = 3.5f;

    private static readonly Color Velvet = Color.Hex(0x8A1C5C);

    /// <summary>Sofas under a row of lit screens, on which shadows strike a new pose with every beat.</summary>
    private static void AddLounge(SceneObject wall, Groove groove)
    {
        // The tiling makes each screen span one pose's share of the texture, 1 / Offsets.Length of
        // its width. The cast keeps the division from dropping its fraction.
        MeshBuilder screens = new MeshBuilder().Paint(Color.Hex(0xE8783C), Color.Hex(0xB0209A), glow: 0.75f).Panel(
            new(0f, ScreenFoot + ScreenHeight / 2f, -0.1f),
            new(Screens * ScreenWidth, ScreenHeight),
            tiling: new Vector2((float)Screens / ShadowDancers.Offsets.Length, 1f));
        var material = new Material { Shading = Shading.Unlit, Texture = ShadowDancers.Texture, Pulse = 0.2f };
        groove.Lights.MobMesh = wall.Show("Shadow dancers", screens, material).Require<MeshRenderer>();
        (groove.Lights.MoveMob, groove.Lights.MobOffSets) = (true, ShadowDancers.Offsets);

        MeshBuilder lounge = Terrace(Theme.Pink);
        // The middle of the row is screen 3, so the frames stand from x = -7.2 to 7.2 in steps of
        // 2.4.
        for (int i = 0; i < Screens; i++)
            lounge.At(Vectors.Right * (i - (Screens - 1) / 2f) * ScreenWidth, AddScreenFrame);
        // The sofas stand under screens 0, 2, 4 and 6.
        foreach (float x in (float[])[-7.2f, -2.4f, 2.4f, 7.2f])
            lounge.At(new Vector3(x, TerraceTop, -0.7f), AddSofa);
        lounge.Mirrored(end => end.At(new Vector3(10f, TerraceTop, -0.3f), AddNeonPalm));
        wall.Show("Lounge", lounge);
    }

    private static void AddScreenFrame(MeshBuilder mesh)
    {
        // With these sizes the radius is 1.05 and the top 4.45, so the arch peaks at 4.3, a little
        // below the frame's upper edge.
        const float radius = ScreenWidth / 2f - 0.15f;
        const float top = ScreenFoot + ScreenHeight + 0.05f;
        Vector3[] arch = Arc(new(0f, top - radius - 0.15f, -0.2f), radius);
        Vector3[] outline = [arch[0] with { Y = ScreenFoot }, .. arch, arch[^1] with { Y = ScreenFoot }];
        mesh.Paint(Theme.Gold, glow: 1.5f).NeonLine(0.04f, outline);
        // The side strips run from x = 1.05 to 1.21, just past the half width of 1.2, so
        // neighbouring frames leave no slit.
        mesh.Paint(Ink)
            .Mirrored(side => side.Panel(new(radius + 0.08f, (top + ScreenFoot) / 2f, -0.18f), new(0.16f, top - ScreenFoot)));
        // Masks the corners between arch and top edge. Arc runs from right to left, so the earlier
        // point of a pair is the right one, and that order sets the way the quad faces.
        foreach ((Vector3 right, Vector3 left) in arch.Zip(arch.Skip(1)))
            mesh.Quad(left, left with { Y = top }, right with { Y = top }, right);
    }

    private static void AddSofa(MeshBuilder mesh)
    {
        // The square bends the row into a horseshoe: the end seats come 0.44 forward and turn by
        // 34 degrees towards the table.
        for (int seat = -2; seat <= 2; seat++)
        {
            mesh.At(new Vector3(seat * 0.68f, 0f, -0.11f * seat * seat), seat * 17f, cushion => cushion
                .Paint(Velvet * 0.5f, Velvet, glow: 0.15f)
                .Box(new(0f, 0.5f, 0.25f), new(0.76f, 1f, 0.26f), bevel: 0.1f)
                .Box(new(0f, 0.24f, -0.1f), new(0.68f, 0.48f, 0.6f)));
        }

        mesh.Paint(Chrome)
            .Lathe(new(0f, 0f, -1.2f), Vectors.Up,
                [new(0.25f, 0f), new(0.05f, 0.1f), new(0.05f, 0.55f), new(0.5f, 0.62f), new(0f, 0.63f)], 10);
        mesh.Paint(Theme.Gold, glow: 2.4f).Sphere(new(0f, 0.76f, -1.2f), 0.12f, 6);
    }

    private static void AddNeonPalm(MeshBuilder mesh)
    {
        var crown = new Vector3(0.1f, 3.5f, 0f);
        mesh.Paint(Theme.Gold, glow: 2f).NeonLine(0.06f, new(0.3f, 0f, 0f), new(0.45f, 1.4f, 0f), new(0.35f, 2.6f, 0f), crown);
        mesh.Paint(Theme.Green, glow: 2f).At(crown, top => top.Mirrored(side =>
        {
            // The arc's centre and radius make it begin at the local origin, at 144 degrees, so
            // leaning a frond leaves its root on the crown. Three leans, mirrored, give six
            // fronds.
            foreach (float lean in (float[])[-35f, 5f, 45f])
                side.At(Vector3.Zero, Rotations.About(Vectors.Forward, lean), frond =>
                    frond.NeonLine(0.05f, Arc(new(0.62f, -0.45f, 0f), 0.77f, 0.8f, 0.2f, 5)));
        }));
    }
}
