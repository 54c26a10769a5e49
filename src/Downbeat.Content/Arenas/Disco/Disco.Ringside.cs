namespace Downbeat.Content;

public static partial class Disco
{
    /// <summary>
    /// Brass posts and velvet ropes, over a kerb of chasing bulbs. Each side is a thing of its own, so that only the one
    /// a camera has backed up to is thinned out.
    /// </summary>
    private static void AddRail(SceneObject club, Groove groove)
    {
        const float line = Edge + 0.18f;
        const int spans = 7;
        foreach (float yaw in Quarters)
        {
            var side = new MeshBuilder();
            side.Paint(Ink, Plum).Box(new(0f, Pit / 2f + 0.06f, line + 0.02f), new(2f * line + 0.44f, 0.12f - Pit, 0.4f));
            side.Paint(Theme.Purple, glow: 1.6f).Panel(new(0f, 0.07f, Edge - 0.005f), new(Tiles, 0.06f));
            for (int i = 0; i < spans; i++)
                AddPost(side, new Vector3(line * (2f * i / spans - 1f), 0.12f, line), 2f * line / spans);
            club.Show("Rail", side, Finishes.Ringside, yaw: yaw);
        }

        groove.Alternate(Bulbs(0), Bulbs(1));

        SceneObject Bulbs(int first)
        {
            MeshBuilder bulbs = new MeshBuilder().Paint(Theme.Gold, glow: 2.6f);
            foreach (float yaw in Quarters)
            {
                for (int i = first; i < 2 * Tiles; i += 2)
                    bulbs.Sphere(Rotations.Yaw(yaw).Turn(new(0.25f + i / 2f - Edge, 0.15f, Edge + 0.07f)), 0.055f, sides: 4);
            }

            return club.Show("Bulbs", bulbs, Finishes.Steady);
        }
    }

    private static void AddPost(MeshBuilder mesh, Vector3 foot, float ropeSpan)
    {
        Vector2[] post = [new(0.13f, 0f), new(0.035f, 0.07f), new(0.03f, 0.72f), new(0.075f, 0.79f), new(0f, 0.87f)];
        mesh.Paint(Theme.Gold * 0.45f, Theme.Gold * 0.9f, glow: 0.15f).Lathe(foot, Vectors.Up, post, 6);
        Vector3[] rope = [.. Enumerable.Range(0, 7)
            .Select(i => foot + new Vector3(ropeSpan * i / 6f, 0.7f - 0.26f * float.SinPi(i / 6f), 0f))];
        mesh.Paint(Color.Hex(0xB0185A), glow: 0.25f).Tube(rope, 0.035f, sides: 4);
    }

    private static void AddCrowd(SceneObject club, Groove groove)
    {
        foreach (float yaw in Quarters)
        {
            // In front of the stage the middle stays free, for a view of the decks.
            IEnumerable<Vector3> places = yaw == 0f
                ? Sides.SelectMany(side => Crowd.Row(new(side * 2.8f, Pit, Edge + 1f), new(side * 9f, Pit, Edge + 1f), 6))
                : Crowd.Row(new(-8f, Pit, Edge + 1.1f), new(8f, Pit, Edge + 1.1f), 15)
                    .Concat(Crowd.Row(new(-9f, Pit, Edge + 2.3f), new(9f, Pit, Edge + 2.3f), 8));
            Crowd.Add(club, groove, places.Select(place => Rotations.Yaw(yaw).Turn(place)), Vector3.Zero, Accents);
        }
    }
}
