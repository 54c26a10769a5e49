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
        MeshBuilder screens = new MeshBuilder().Paint(Color.Hex(0xE8783C), Color.Hex(0xB0209A), glow: 0.75f).Panel(
            new(0f, ScreenFoot + ScreenHeight / 2f, -0.1f),
            new(Screens * ScreenWidth, ScreenHeight),
            tiling: new Vector2((float)Screens / ShadowDancers.Offsets.Length, 1f));
        var material = new Material { Shading = Shading.Unlit, Texture = ShadowDancers.Texture, Pulse = 0.2f };
        groove.Lights.MobMesh = wall.Show("Shadow dancers", screens, material).Require<MeshRenderer>();
        (groove.Lights.MoveMob, groove.Lights.MobOffSets) = (true, ShadowDancers.Offsets);

        MeshBuilder lounge = Terrace(Theme.Pink);
        for (int i = 0; i < Screens; i++)
            lounge.At(Vectors.Right * (i - (Screens - 1) / 2f) * ScreenWidth, AddScreenFrame);
        foreach (float x in (float[])[-7.2f, -2.4f, 2.4f, 7.2f])
            lounge.At(new Vector3(x, TerraceTop, -0.7f), AddSofa);
        lounge.Mirrored(end => end.At(new Vector3(10f, TerraceTop, -0.3f), AddNeonPalm));
        wall.Show("Lounge", lounge);
    }

    private static void AddScreenFrame(MeshBuilder mesh)
    {
        const float radius = ScreenWidth / 2f - 0.15f;
        const float top = ScreenFoot + ScreenHeight + 0.05f;
        Vector3[] arch = Arc(new(0f, top - radius - 0.15f, -0.2f), radius);
        Vector3[] outline = [arch[0] with { Y = ScreenFoot }, .. arch, arch[^1] with { Y = ScreenFoot }];
        mesh.Paint(Theme.Gold, glow: 1.5f).NeonLine(0.04f, outline);
        mesh.Paint(Ink).Mirrored(side => side.Panel(new(radius + 0.08f, (top + ScreenFoot) / 2f, -0.18f), new(0.16f, top - ScreenFoot)));
        foreach ((Vector3 right, Vector3 left) in arch.Zip(arch.Skip(1)))
            mesh.Quad(left, left with { Y = top }, right with { Y = top }, right);
    }

    private static void AddSofa(MeshBuilder mesh)
    {
        for (int seat = -2; seat <= 2; seat++)
        {
            mesh.At(new Vector3(seat * 0.68f, 0f, -0.11f * seat * seat), seat * 17f, cushion => cushion
                .Paint(Velvet * 0.5f, Velvet, glow: 0.15f)
                .Box(new(0f, 0.5f, 0.25f), new(0.76f, 1f, 0.26f), bevel: 0.1f).Box(new(0f, 0.24f, -0.1f), new(0.68f, 0.48f, 0.6f), bevel: 0.08f));
        }

        mesh.Paint(Chrome).Lathe(new(0f, 0f, -1.2f), Vectors.Up, [new(0.25f, 0f), new(0.05f, 0.1f), new(0.05f, 0.55f), new(0.5f, 0.62f), new(0f, 0.63f)], 10);
        mesh.Paint(Theme.Gold, glow: 2.4f).Sphere(new(0f, 0.76f, -1.2f), 0.12f, 6);
    }

    private static void AddNeonPalm(MeshBuilder mesh)
    {
        var crown = new Vector3(0.1f, 3.5f, 0f);
        mesh.Paint(Theme.Gold, glow: 2f).NeonLine(0.06f, new(0.3f, 0f, 0f), new(0.45f, 1.4f, 0f), new(0.35f, 2.6f, 0f), crown);
        mesh.Paint(Theme.Green, glow: 2f).At(crown, top => top.Mirrored(side =>
        {
            foreach (float lean in (float[])[-35f, 5f, 45f])
                side.At(Vector3.Zero, Rotations.About(Vectors.Forward, lean), frond => frond.NeonLine(0.05f, Arc(new(0.62f, -0.45f, 0f), 0.77f, 0.8f, 0.2f, 5)));
        }));
    }

    /// <summary>Padded doors under a rainbow, between two giant records.</summary>
    private static void AddEntrance(SceneObject wall, Groove groove)
    {
        MeshBuilder lobby = Terrace(Theme.Cyan).Mirrored(side =>
        {
            side.Paint(Velvet * 0.6f, Velvet, glow: 0.3f).Box(new(0.62f, 1.2f, -0.1f), new(1.2f, 2.4f, 0.16f), bevel: 0.06f);
            side.Paint(Theme.Gold, glow: 0.5f).Torus(new(0.62f, 1.7f, -0.2f), Vectors.Forward, 0.26f, 0.04f, 12, 4)
                .Box(new(0.16f, 1.1f, -0.22f), new(0.05f, 0.55f, 0.05f));
            side.Paint(Theme.Cyan, glow: 1f).Disc(new(0.62f, 1.7f, -0.19f), -Vectors.Forward, 0.26f, 12);
        });
        lobby.Paint(Theme.Green, glow: 2.2f).Neon("NO EXIT", new(0f, 2.75f, -0.15f), 0.3f, 0.07f);
        wall.Show("Lobby", lobby);
        foreach ((int index, Color color) in ((Color[])[Theme.Gold, Theme.Pink, Theme.Purple, Theme.Blue, Theme.Cyan]).Index())
        {
            Vector3[] arch = Arc(new(0f, 1.9f, -0.15f), 1.7f + 0.28f * index, pieces: 16);
            MeshBuilder band = new MeshBuilder().Paint(color, glow: 2.2f).Tube([arch[0] with { Y = 0f }, .. arch, arch[^1] with { Y = 0f }], 0.08f, 4);
            Material light = Finishes.Steady;
            wall.Show("Rainbow", band, light);
            groove.Flash(light, every: 2f, offset: index * 0.2f, dimmest: 0.5f);
        }

        foreach (float side in Sides)
        {
            groove.Spin(wall.Show("Record", Record(side < 0f ? Theme.Pink : Theme.Cyan), Finishes.Neon, new(side * 5.2f, 2.7f, -0.2f)), Vectors.Forward, -8f);
            groove.Pump(AddSign(wall, side < 0f ? "HIT THE" : "DROP THE", new Vector2(side * 9.3f, 3.6f), 0.55f, Theme.Gold), every: 2f);
            groove.Pump(AddSign(wall, side < 0f ? "FLOOR" : "BEAT", new Vector2(side * 9.3f, 2.55f), 0.9f, Accents[side < 0f ? 1 : 0]), every: 2f, offset: 1f);
            Crowd.Add(wall, groove, Crowd.Row(new(side * 3f, 0f, -1.7f), new(side * 11f, 0f, -1.7f), 4), new Vector3(0f, 0f, -Wall), Accents);
        }
    }

    private static MeshBuilder Record(Color label)
    {
        MeshBuilder record = new MeshBuilder()
            .Paint(label, glow: 1f).Ring(new(0f, 0f, -0.02f), -Vectors.Forward, 0.08f, 0.55f)
            .Paint(label, glow: 2f).Torus(Vector3.Zero, Vectors.Forward, 1.6f, 0.04f, 28, 4)
            .Paint(Theme.Night).Disc(Vector3.Zero, -Vectors.Forward, 1.6f, 28).Paint(Chrome, glow: 0.6f);
        foreach (float radius in (float[])[0.8f, 1.05f, 1.3f])
            record.Tube(Arc(Vector3.Zero, radius, 0.1f, 0.45f, 5), 0.025f, 4).Tube(Arc(Vector3.Zero, radius, 1.1f, 1.45f, 5), 0.025f, 4);
        return record;
    }
}
