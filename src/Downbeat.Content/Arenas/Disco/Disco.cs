namespace Downbeat.Content;

/// <summary>The night club: a raised floor of lit tiles, a crowd in the pit about it, and a mirror ball at the decks.</summary>
public static partial class Disco
{
    private const int Tiles = 14;
    private const float Edge = Tiles / 2f;

    /// <summary>The crowd stands lower than the floor, so that it never hides the player from a camera above it.</summary>
    private const float Pit = -0.6f;

    private const float Wall = 13f;
    private const float Ceiling = 8f;

    private static readonly Color Plum = Color.Hex(0x2E1B58);
    private static readonly Color Ink = Color.Hex(0x150E30);
    private static readonly Color Chrome = Color.Hex(0x8078B8);
    private static readonly Color[] Accents = [Theme.Pink, Theme.Cyan, Theme.Purple, Theme.Blue];
    private static readonly float[] Quarters = [0f, 90f, 180f, 270f];
    private static readonly float[] Sides = [-1f, 1f];

    public static Arena Arena { get; } = new("Disco", Dress)
    {
        Size = new Vector2(Tiles),

        // The training is held here, and its dodges back the player away from the enemy: the first mark leaves room.
        Starts = [new(0f, 0f, -1f), new(2.5f, 0f, -2.5f), new(-2.5f, 0f, -2.5f)],
        Postcard = new(new Vector3(-0.6f, 1.6f, -0.6f), new Vector3(-1.3f, 1.9f, 10f), 44f) { Duel = new(-2.7f, 0f, 4.7f) },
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
}
