/*
 * Furnishes the bar side of the club, laid out from the middle of its wall with -z into the room.
 * AddBar starts from the mesh Terrace returns and adds counter, stools and shelves to it, so the
 * still parts become one object. The cocktail and the HAPPY HOUR signs are objects of their own,
 * because the groove moves them.
 */
namespace Downbeat.Content;

public static partial class Disco
{
    private const float BarWidth = 10f;

    private static void AddBar(SceneObject wall, Groove groove)
    {
        MeshBuilder bar = Terrace(Theme.Gold);
        bar.Paint(Ink, Plum).Box(new(0f, 0.52f, -1.6f), new(BarWidth, 1.04f, 0.6f));
        bar.Paint(Chrome).Box(new(0f, 1.08f, -1.65f), new(BarWidth + 0.3f, 0.08f, 0.85f), bevel: 0.02f);
        // Twenty lit panels from x = -4.75 to 4.75, with gaps of 0.2. At z = -1.91 they sit just
        // in front of the counter's face at -1.9.
        for (float x = 0.25f - BarWidth / 2f; x < BarWidth / 2f; x += 0.5f)
            bar.Paint(Theme.Blue * 0.4f, Theme.Cyan * 0.8f, glow: 0.7f).Panel(new(x, 0.55f, -1.91f), new(0.3f, 0.85f));
        for (float x = -4f; x <= 4f; x += 1.6f)
            bar.At(new Vector3(x, 0f, -2.35f), AddStool);
        AddShelves(bar);
        wall.Show("Bar", bar);
        // The first two places are behind the counter, between shelves and bar. The target (0, 0,
        // -Wall) is the middle of the room as seen from this wall.
        Crowd.Add(wall, groove,
            [new(-2.2f, 0f, -0.9f), new(2.6f, 0f, -0.9f), new(-7f, 0f, -1.6f), new(6.4f, 0f, -2f), new(7.5f, 0f, -1.4f)],
            new Vector3(0f, 0f, -Wall), Accents);

        AddSign(wall, "PUNCH BAR", new Vector2(0f, 4.15f), 0.8f, Theme.Gold);
        SceneObject glass = wall.Show("Cocktail", Cocktail(), Finishes.Neon, new Vector3(-8.4f, 1.7f, -0.2f));
        groove.Sweep(glass, Vectors.Forward, 12f, beats: 4f);
        groove.Pump(AddSign(wall, "HAPPY", new Vector2(8.4f, 3.6f), 0.7f, Theme.Cyan), 0.12f, every: 2f);
        // Offset by one beat of the two, so HAPPY and HOUR pump in turn.
        groove.Pump(AddSign(wall, "HOUR", new Vector2(8.4f, 2.55f), 0.85f, Theme.Pink), 0.12f, every: 2f, offset: 1f);
    }

    private static void AddStool(MeshBuilder mesh) => mesh
        .Paint(Chrome).Lathe(Vector3.Zero, Vectors.Up, [new(0.2f, 0f), new(0.03f, 0.06f), new(0.03f, 0.68f)], 6)
        .Paint(Theme.Pink * 0.7f, glow: 0.2f).Cylinder(Vectors.Up * 0.68f, Vectors.Up * 0.78f, 0.22f, 8);

    private static void AddShelves(MeshBuilder mesh)
    {
        // The constant seed repeats the same bottles at each build. The draws share one sequence,
        // so an extra or reordered draw changes the bottles after it.
        var random = new RandomSource(5);
        Color[] spirits = [Theme.Green, Theme.Gold, Theme.Cyan, Theme.Pink, Ink, Ink];
        // Three shelves, at 1.25, 1.97 and 2.69. The step equals the height of the lit back panel,
        // so the panels join without a gap.
        for (float y = 1.25f; y < 3f; y += 0.72f)
        {
            mesh.Paint(Color.Hex(0xE0703A), Color.Hex(0x50184E), glow: 0.6f)
                .Panel(new(0f, y + 0.36f, -0.05f), new(BarWidth, 0.72f));
            mesh.Paint(Ink).Box(new(0f, y, -0.2f), new(BarWidth, 0.07f, 0.4f));
            // The smallest step, 0.26, exceeds two of the widest bottles' radii, 0.11 + 0.11, so
            // neighbours cannot overlap.
            for (float x = 0.25f - BarWidth / 2f; x < BarWidth / 2f - 0.2f; x += random.Between(0.26f, 0.5f))
            {
                (float tall, float wide) = (random.Between(0.38f, 0.58f), random.Between(0.07f, 0.11f));
                Vector2[] bottle = [new(wide, 0f), new(wide, tall * 0.55f), new(0.03f, tall * 0.72f), new(0.03f, tall)];
                mesh.Paint(spirits[random.Integer(0, spirits.Length)] * 0.8f, glow: 0.45f)
                    .Lathe(new(x, y, -0.25f), Vectors.Up, bottle, 4);
            }
        }

        // Uprights at x = -5, -2.5, 0, 2.5 and 5 reach 0.07 further out than the shelves, and hide
        // a bottle that lands in one.
        for (int i = -2; i <= 2; i++)
            mesh.Paint(Ink, Plum).Box(new(i * BarWidth / 4f, 1.75f, -0.22f), new(0.22f, 3.5f, 0.5f));
        mesh.Paint(Plum).Box(new(0f, 3.45f, -0.25f), new(BarWidth + 0.5f, 0.14f, 0.6f));
    }

    /// <summary>
    /// The foot of the stem is the origin, so the sweep rocks the glass about its foot. One stroke
    /// draws the bowl and returns down the stem.
    /// </summary>
    private static MeshBuilder Cocktail() => new MeshBuilder()
        .Paint(Theme.Cyan, glow: 2.6f)
        .NeonLine(0.05f, new(0f, 1.1f, 0f), new(-1f, 2.3f, 0f), new(1f, 2.3f, 0f), new(0f, 1.1f, 0f), Vector3.Zero)
        .NeonLine(0.05f, new(-0.55f, 0f, 0f), new(0.55f, 0f, 0f))
        .Paint(Theme.Pink, glow: 1.2f).Prism(Vector3.Zero, 0.02f, new(0f, 1.3f), new(-0.6f, 2f), new(0.6f, 2f))
        .Paint(Theme.Gold, glow: 2.6f).NeonLine(0.035f, new(0f, 1.6f, -0.05f), new(0.6f, 2.75f, -0.05f), new(1f, 2.85f, -0.05f))
        .Paint(Theme.Green, glow: 2.6f).Torus(new(-0.95f, 2.35f, -0.05f), Vectors.Forward, 0.28f, 0.05f, 12, 4);
}
