/*
 * Builds the fixed shell of the station hall: the platform floor with its markings, four tiled
 * walls with adverts, and two rows of pillars. x runs along the tracks and z across them, with the
 * platform floor at height zero. AddPlatform, AddWalls and AddPillars each fill mesh builders,
 * hang the results on the station and, for walls and pillars, add matching solid boxes. Walls and
 * posters are modelled facing their own negative z, and AddWalls turns each wall's spot so that
 * this side looks into the hall. The pillar pitch and pillar lines also place beams, lamps and
 * tunnels, so changing them moves more than the pillars.
 */
namespace Downbeat.Content;

public static partial class SubwayStation
{
    private const float PillarWidth = 0.66f;
    /// <summary>
    /// Comes to 6.6, between the fighting area's side at 5.5 and the platform edge at 7.6, so a
    /// pillar 0.66 wide stands clear of both.
    /// </summary>
    private const float PillarLine = HalfWidth + 1.1f;
    /// <summary>
    /// About halfway between the far platform track at -9.15 and the express track at -13.4;
    /// AddTracks also uses it as the boundary between their tunnels.
    /// </summary>
    private const float FarPillarLine = -11.3f;
    private const float PillarPitch = 5f;
    private const float Dado = 1.2f;

    /// <summary>
    /// Four slabs to a texture: the low edge of each half is a darker joint about two texels wide.
    /// Comparisons bind tighter than ==, so slabs low or high on both axes get full white and the
    /// other two 0.88, which makes a checkerboard.
    /// </summary>
    private static readonly Texture Slabs = Texture.Paint("Slabs", 128, 128, uv =>
        Color.White * (uv.X % 0.5f < 0.016f || uv.Y % 0.5f < 0.016f ? 0.62f : uv.X < 0.5f == uv.Y < 0.5f ? 1f : 0.88f));

    private static void AddPlatform(SceneObject station)
    {
        var size = new Vector2(EndWall, Edge) * 2f;
        MeshBuilder floor = new MeshBuilder().Paint(Color.Hex(0x2C444C)).Floor(Vector3.Zero, size, size / 2f);
        station.Show("Platform", floor, new Material { Texture = Slabs, Gloss = 0.75f });

        var lines = new MeshBuilder();
        // The second pass is the same drawing after a half turn, so both edges get a strip. Its
        // centre at 7.3 and depth of 0.6 make it run from 7.0 to exactly the edge at 7.6.
        foreach (float yaw in (float[])[0f, 180f])
        {
            // The 0.01 lift keeps the paint from flickering against the floor, and the letters get
            // another 0.01. They are tipped flat by the quarter turn and squashed to a twentieth
            // of their thickness so they read as paint.
            lines.At(Vectors.Up * 0.01f, yaw, side => side
                .Paint(Theme.Gold * 0.7f, glow: 0.2f).Floor(Vectors.Forward * (Edge - 0.3f), new Vector2(size.X, 0.6f))
                .Paint(Cream * 0.6f).At(new Vector3(0f, 0.01f, HalfWidth - 0.75f), Rotations.About(Vectors.Right, 90f), ground =>
                    ground.Scaled(new Vector3(1f, 1f, 0.05f), flat => flat.Neon("STAND CLEAR", Vector3.Zero, 0.55f, 0.1f))));
        }

        lines.Paint(Bottle * 0.55f).Ring(Vectors.Up * 0.01f, Vectors.Up, 2.1f, 2.45f, 40)
            .Paint(Cream * 0.42f).Ring(Vectors.Up * 0.01f, Vectors.Up, 1.85f, 1.98f, 40);
        station.Show("Lines", lines);
    }

    private static void AddWalls(SceneObject station)
    {
        SceneObject near = station.Spot("Wall", Vectors.Forward * NearWall);
        AddWall(near, 2f * EndWall);
        near.Show("Adverts", new MeshBuilder().At(new Vector3(-7.4f, 2f, -0.1f), poster => AddPoster(poster, "JUMP", Theme.Pink))
            .At(new Vector3(-11f, 2f, -0.1f), poster => AddPoster(poster, "SODA", Theme.Blue)));
        // The end walls span only the platform, 15.2 from edge to edge; the openings beside them
        // over the tracks are filled by the tunnel mouths.
        AddWall(station.Spot("Wall", Vectors.Right * EndWall, 90f), 2f * Edge);
        AddWall(station.Spot("Wall", -Vectors.Right * EndWall, 270f), 2f * Edge);
        SceneObject far = station.Spot("Wall", Vectors.Forward * FarWall, 180f);
        AddWall(far, 2f * EndWall);

        // This wall is turned half round, so a positive x here lies at negative x in the station:
        // FIZZ at -10 hangs at station x 10.
        MeshBuilder bills = new MeshBuilder().Board("DOWNBEAT ST", new Vector3(0f, 2.2f, -0.1f), 0.42f, Fluorescent);
        (string Word, Color Color, float X)[] adverts =
            [("FIZZ", Theme.Red, -10f), ("SURF", Theme.Blue, -5f), ("LIVE", Theme.Purple, 5f), ("ZEST", Orange, 10f)];
        foreach ((string word, Color color, float x) in adverts)
            bills.At(new Vector3(x, 2f, -0.1f), poster => AddPoster(poster, word, color));
        far.Show("Adverts", bills);
    }

    /// <summary>
    /// Stacks colour bands from the track bed at -1 to the ceiling at 5.4. Each band must start
    /// where the last one ends, or a gap shows; AddPillars repeats the breaks at 1.2, 3.2 and 3.4,
    /// so keep the two in step.
    /// </summary>
    private static void AddWall(SceneObject wall, float width)
    {
        (Color Color, float From, float To)[] bands =
            [(Soot * 2f, TrackBed, 0f), (Bottle, 0f, Dado), (Cream, Dado, 3.2f), (Orange, 3.2f, 3.4f), (Bottle, 3.4f, Ceiling)];
        var tiles = new MeshBuilder();
        foreach ((Color color, float from, float to) in bands)
            tiles.Paint(color * 0.9f, glow: 0.12f).Wall(Vectors.Up * from, width, to - from);
        wall.Show("Tiles", tiles, Masonry.Tiles);
        MeshBuilder cove = new MeshBuilder().Paint(Orange, glow: 2.2f).Panel(new(0f, 3.45f, -0.02f), new(width, 0.07f));
        wall.Show("Cove light", cove, Finishes.Neon);
        // Reaches from 0.2 in front of the tiles to 0.8 behind them, which takes in the posters,
        // whose lettering stands 0.18 proud.
        wall.Solid(new Vector3(0f, Ceiling / 2f, 0.3f), new Vector3(width, Ceiling, 1f));
    }

    /// <summary>A lit advert: a word under a striped sun.</summary>
    private static void AddPoster(MeshBuilder mesh, string word, Color color)
    {
        // Layers step towards the viewer so none fight for the same depth: frame face at 0.05,
        // backdrop at 0.06, sun at 0.07, word and stripes at 0.08. The two bars under the word
        // keep its white paint because nothing repaints between them.
        mesh.Paint(Soot).Box(Vector3.Zero, new Vector3(3f, 1.8f, 0.1f))
            .Paint(color * 0.3f, color * 0.7f, glow: 1.3f).Panel(Outward * 0.06f, new Vector2(2.8f, 1.6f))
            .Paint(Orange, Theme.Gold, glow: 0.7f).Disc(new(-0.75f, 0.05f, -0.07f), Outward, 0.52f, 16)
            .Paint(Color.White * 0.9f, glow: 0.7f).Neon(word, new(0.6f, 0.25f, -0.08f), 0.38f, weight: 0.1f, slant: 0.2f)
            .Panel(new(0.6f, -0.2f, -0.07f), new(1.2f, 0.07f)).Panel(new(0.45f, -0.38f, -0.07f), new(0.9f, 0.07f));
        for (int stripe = 0; stripe < 3; stripe++)
            mesh.Paint(color * 0.5f, glow: 0.6f).Panel(new(-0.75f, -0.05f - stripe * 0.15f, -0.08f), new(1.1f, 0.06f));
    }

    /// <summary>One row stands by the train and one between the far tracks, where the camera seldom goes.</summary>
    private static void AddPillars(SceneObject station)
    {
        // The half turn makes the far row's badges face the platform too.
        foreach ((float z, float yaw) in ((float, float)[])[(PillarLine, 0f), (FarPillarLine, 180f)])
        {
            var (tiles, fittings) = (new MeshBuilder(), new MeshBuilder());
            // Gives six pillars, at -12.5, -7.5, -2.5, 2.5, 7.5 and 12.5; the next, at 17.5, would
            // be past the end wall.
            for (float x = -2.5f * PillarPitch; x < EndWall; x += PillarPitch)
            {
                tiles.At(Vectors.Right * x, pillar => pillar
                    .Paint(Bottle * 0.6f, Bottle).Pier(Vectors.Up * TrackBed, PillarWidth + 0.06f, Dado - TrackBed)
                    .Paint(Cream).Pier(Vectors.Up * Dado, PillarWidth, 2f)
                    .Paint(Orange).Pier(Vectors.Up * 3.2f, PillarWidth + 0.06f, 0.2f)
                    .Paint(Bottle, Bottle * 0.6f).Pier(Vectors.Up * 3.4f, PillarWidth, Ceiling - 3.4f));
                // Placed in station space, without the row's yaw. It matches the turned far row
                // only because the pillar positions are symmetrical about zero.
                station.Solid(new Vector3(x, Ceiling / 2f, z), new Vector3(PillarWidth, Ceiling, PillarWidth));
                var badge = new Vector3(x, 2.3f, -PillarWidth / 2f - 0.01f);
                fittings.Paint(Theme.Green, glow: 2.4f).Box(new(x, Dado, 0f), new(PillarWidth + 0.1f, 0.06f, PillarWidth + 0.1f))
                    .Paint(Orange, glow: 0.5f).Disc(badge, Outward, 0.25f, 14)
                    .Paint(Color.White, glow: 0.6f).Neon("D", badge, 0.28f, weight: 0.1f);
            }

            // Badges are shown on the object the first call returns, so they take the row's
            // position and turn from it.
            station.Show("Pillars", tiles, Masonry.Tiles, Vectors.Forward * z, yaw).Show("Badges", fittings, Finishes.Neon);
        }
    }
}
