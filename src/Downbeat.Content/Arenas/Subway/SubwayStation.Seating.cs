/*
 * Furnishes both long sides of the fighting area with benches, bins and rails, hangs a departure
 * board on the near side and adds a short row of crowd. AddSeating lays out each side as one mesh
 * along the same line, mirroring whatever stands off centre. The far side is modelled at positive
 * z like the near one and then turned half round. Bench extends the mesh builder so that it chains
 * with the other shapes.
 */
namespace Downbeat.Content;

public static partial class SubwayStation
{
    /// <summary>Benches and rails close both long sides; a camera backed up to them looks through them.</summary>
    private static void AddSeating(SceneObject station, Groove groove)
    {
        // At 5.9, just outside the fighting area's 5.5 and in front of the pillars, whose faces
        // begin at 6.27.
        const float line = HalfWidth + 0.4f;
        var near = new MeshBuilder();
        // Pieces are spaced to leave no wide gap: rail to 2.1, bin at 2.6, bench from 3.1 to 6.1,
        // rail from 6.4 to 8.9. Moving one means checking its neighbours.
        near.Paint(Steel).Railing(new(-2.1f, 0f, line), new(2.1f, 0f, line), 0.9f)
            .Board("D UPTOWN  2 MIN", new Vector3(0f, 3.3f, Edge), 0.24f, Theme.Gold)
            .Mirrored(half => half.Bench(new Vector3(4.6f, 0f, line)).Bin(new Vector3(2.6f, 0f, line), Bottle)
                .Paint(Steel).Railing(new(6.4f, 0f, line), new(HalfLength + 0.4f, 0f, line), 0.9f)
                .Paint(Soot).NeonLine(0.025f, new(1.3f, 3.5f, Edge), new(1.3f, Ceiling, Edge)));
        station.Show("Seating", near, Finishes.Ringside);

        MeshBuilder far = new MeshBuilder().Bench(Vectors.Forward * line).Mirrored(half => half
            .Paint(Steel).Railing(new(1.6f, 0f, line), new(4.6f, 0f, line), 0.9f)
            .Bench(new Vector3(6.3f, 0f, line)).Bin(new Vector3(8.3f, 0f, line), Orange));
        station.Show("Seating", far, Finishes.Ringside, yaw: 180f);
        Crowd.Add(station, groove, Crowd.Row(new(9.5f, 0f, 6.9f), new(12f, 0f, 6.9f), 3), Vector3.Zero, Orange, Theme.Blue);
    }

    private static MeshBuilder Bench(this MeshBuilder mesh, Vector3 foot) => mesh.At(foot, bench =>
    {
        Color wood = Color.Hex(0x98683C);
        foreach (Vector2 slat in (Vector2[])[new(-0.2f, 0.45f), new(-0.04f, 0.44f), new(0.12f, 0.44f)])
            bench.Paint(wood * 0.7f, wood).Box(new(0f, slat.Y, slat.X), new(3f, 0.05f, 0.13f));
        // The back slats keep the wood paint set by the seat loop, so this loop must come before
        // the dark legs. In both loops a slat is z first, then height.
        foreach (Vector2 slat in (Vector2[])[new(0.24f, 0.63f), new(0.28f, 0.82f)])
            bench.Box(new(0f, slat.Y, slat.X), new(3f, 0.14f, 0.05f));
        foreach (float x in (float[])[-1.4f, 0f, 1.4f])
        {
            bench.Paint(Soot * 1.5f).NeonLine(0.035f, new(x, 0f, -0.24f), new(x, 0.64f, -0.24f), new(x, 0.64f, 0.28f))
                .NeonLine(0.035f, new(x, 0f, 0.28f), new(x, 0.9f, 0.32f));
        }
    });
}
