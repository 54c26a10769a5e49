namespace Downbeat.Content;

/// <summary>The night club: a raised floor of lit tiles, a crowd in the pit about it, and a mirror ball at the decks.</summary>
public static partial class Disco
{
    private const int Tiles = 14;
    private const float Edge = Tiles / 2f;

    /// <summary>The crowd stands lower than the floor, so that it never hides the player from a camera above it.</summary>
    private const float Pit = -0.75f;

    private const float Wall = 13f;
    private const float Ceiling = 8f;

    private static readonly Color Plum = Color.Hex(0x2E1B58);
    private static readonly Color Ink = Color.Hex(0x150E30);
    private static readonly Color Chrome = Color.Hex(0x8078B8);
    private static readonly Color[] Accents = [Theme.Pink, Theme.Cyan, Theme.Purple, Theme.Gold];
    private static readonly float[] Quarters = [0f, 90f, 180f, 270f];
    private static readonly float[] Sides = [-1f, 1f];

    public static Arena Arena { get; } = new("Disco", Dress)
    {
        Size = new Vector2(Tiles),
        Postcard = new(new Vector3(-2.2f, 1.7f, -0.8f), new Vector3(0.3f, 2.1f, 10f), 52f) { Duel = new(-2.6f, 0f, 3.9f) },
    };

    private static void Dress(ArenaStage stage)
    {
        SceneObject club = stage.Root;
        Groove groove = Groove.Start(club, stage.Music);
        club.Add(new Sky
        {
            Atmosphere = new Atmosphere
            {
                Fog = Color.Hex(0x2A1256),
                FogDistance = 34f,
                AmbientAbove = new Color(0.55f, 0.5f, 0.78f),
                AmbientBelow = new Color(0.42f, 0.26f, 0.52f),
                Sunlight = new Color(0.45f, 0.42f, 0.58f),
            },
        });
        club.AddChild("Dance floor").Add(new DanceFloor(groove, Tiles));
        AddRail(club, groove);
        AddCrowd(club, groove);
        AddRoom(club);
        AddStage(club.Spot("Stage", Vectors.Forward * Wall), groove);
        AddLounge(club.Spot("Lounge", Vectors.Right * Wall, 90f), groove);
        AddEntrance(club.Spot("Entrance", -Vectors.Forward * Wall, 180f), groove);
        AddBar(club.Spot("Bar", -Vectors.Right * Wall, 270f), groove);
        AddRig(club, groove);
    }

    /// <summary>Brass posts and velvet ropes, over a kerb of chasing bulbs.</summary>
    private static void AddRail(SceneObject club, Groove groove)
    {
        const float line = Edge + 0.18f;
        const int spans = 7;
        var rail = new MeshBuilder();
        foreach (float yaw in Quarters)
        {
            rail.At(Vector3.Zero, yaw, side =>
            {
                side.Paint(Ink, Plum).Box(new(0f, Pit / 2f + 0.06f, line + 0.02f), new(2f * line + 0.44f, 0.12f - Pit, 0.4f));
                side.Paint(Theme.Purple, glow: 1.6f).Panel(new(0f, 0.07f, Edge - 0.005f), new(Tiles, 0.06f));
                for (int i = 0; i < spans; i++)
                    AddPost(side, new Vector3(line * (2f * i / spans - 1f), 0.12f, line), 2f * line / spans);
            });
        }

        club.Show("Rail", rail);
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
        mesh.Paint(Theme.Gold * 0.45f, Theme.Gold * 0.9f, glow: 0.15f)
            .Lathe(foot, Vectors.Up, [new(0.13f, 0f), new(0.035f, 0.07f), new(0.03f, 0.72f), new(0.075f, 0.79f), new(0f, 0.87f)], 6);
        Vector3[] rope = [.. Enumerable.Range(0, 7).Select(i => foot + new Vector3(ropeSpan * i / 6f, 0.7f - 0.26f * float.SinPi(i / 6f), 0f))];
        mesh.Paint(Color.Hex(0xB0185A), glow: 0.25f).Tube(rope, 0.035f, sides: 4);
    }

    private static void AddCrowd(SceneObject club, Groove groove)
    {
        foreach (float yaw in Quarters)
        {
            // In front of the stage the middle stays free, for a view of the decks.
            IEnumerable<Vector3> places = yaw == 0f
                ? Sides.SelectMany(side => Crowd.Row(new(side * 2.8f, Pit, Edge + 1f), new(side * 9f, Pit, Edge + 1f), 7))
                : Crowd.Row(new(-8f, Pit, Edge + 1.1f), new(8f, Pit, Edge + 1.1f), 16)
                    .Concat(Crowd.Row(new(-9f, Pit, Edge + 2.3f), new(9f, Pit, Edge + 2.3f), 11));
            Crowd.Add(club, groove, places.Select(place => Rotations.Yaw(yaw).Turn(place)), Vector3.Zero, Accents);
        }
    }
}
