/*
 * Dresses the entrance wall: doors on a terrace, a rainbow arch over them, and a banner on either
 * side. The doors are modelled once and mirrored, while the lettering is added after the
 * mirroring, which would reverse it. Still parts share the lobby mesh, and the bands, records and
 * signs are separate objects so that the groove can drive them one by one. The local AddBanner
 * takes the side as -1 or 1 and multiplies x by it.
 */
namespace Downbeat.Content;

public static partial class Disco
{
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
            // Radii run from 1.7 for gold to 2.82 for cyan. The bands are 0.16 thick and 0.28
            // apart, so dark gaps remain between them.
            Vector3[] arch = Arc(new(0f, 1.9f, -0.15f), 1.7f + 0.28f * index, pieces: 16);
            // Arc yields the curve from right to left at y = 1.9 and above. Repeating its end
            // points at Y = 0 adds the straight legs down to the ground.
            MeshBuilder band = new MeshBuilder().Paint(color, glow: 2.2f)
                .Tube([arch[0] with { Y = 0f }, .. arch, arch[^1] with { Y = 0f }], 0.08f, 4);
            Material light = Finishes.Steady;
            wall.Show("Rainbow", band, light);
            // The flash acts on the same material the band is shown with. The offsets, from 0 to
            // 0.8 of a beat, make the light run outwards through the colours.
            groove.Flash(light, every: 2f, offset: index * 0.2f, dimmest: 0.5f);
        }

        AddBanner(-1f, "HIT THE", "FLOOR", Theme.Cyan, Theme.Pink);
        AddBanner(1f, "DROP THE", "BEAT", Theme.Pink, Theme.Cyan);

        void AddBanner(float side, string call, string answer, Color ink, Color label)
        {
            SceneObject record = wall.Show("Record", Record(label), Finishes.Neon, new(side * 5.2f, 2.7f, -0.2f));
            groove.Spin(record, Vectors.Forward, beatsPerTurn: -8f);
            groove.Pump(AddSign(wall, call, new Vector2(side * 9.3f, 3.6f), 0.55f, Theme.Gold), every: 2f);
            // The answer pumps one beat after its call.
            groove.Pump(AddSign(wall, answer, new Vector2(side * 9.3f, 2.55f), 0.9f, ink), every: 2f, offset: 1f);
            Crowd.Add(wall, groove, Crowd.Row(new(side * 3f, 0f, -1.7f), new(side * 11f, 0f, -1.7f), 4),
                new Vector3(0f, 0f, -Wall), Accents);
        }
    }

    private static MeshBuilder Record(Color label)
    {
        // The label lies at z = -0.02, in front of the black disc, which would otherwise cover it.
        // The closing Paint sets the chrome used by the loop below.
        MeshBuilder record = new MeshBuilder()
            .Paint(label, glow: 1f).Ring(new(0f, 0f, -0.02f), -Vectors.Forward, 0.08f, 0.55f)
            .Paint(label, glow: 2f).Torus(Vector3.Zero, Vectors.Forward, 1.6f, 0.04f, 28, 4)
            .Paint(Theme.Night).Disc(Vector3.Zero, -Vectors.Forward, 1.6f, 28).Paint(Chrome, glow: 0.6f);
        // Short highlights, at 18 to 81 degrees and again half a turn further on, make the turning
        // visible, since the rest of the record looks the same at any angle.
        foreach (float radius in (float[])[0.8f, 1.05f, 1.3f])
            record.Tube(Arc(Vector3.Zero, radius, 0.1f, 0.45f, 5), 0.025f, 4)
                .Tube(Arc(Vector3.Zero, radius, 1.1f, 1.45f, 5), 0.025f, 4);
        return record;
    }
}
