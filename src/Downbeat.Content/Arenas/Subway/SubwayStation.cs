/*
 * Describes the station as an arena and assembles it when a stage asks for it. Arena holds the
 * fighting area's size, a postcard view and the Dress callback. Dress starts the groove, sets the
 * sky, then calls one builder for each part of the station, passing the groove to those that move
 * or flash. The measurements and colours here are shared by all those builders, so one change can
 * shift walls, tracks, lamps and seating together.
 */
namespace Downbeat.Content;

/// <summary>An island platform in green and cream tiles: a train waits on one side, and expresses pass on the other.</summary>
public static partial class SubwayStation
{
    /// <summary>
    /// Half the fighting area, which is 17 by 11; the platform itself reaches further on every
    /// side.
    /// </summary>
    private const float HalfLength = 8.5f;
    private const float HalfWidth = 5.5f;

    /// <summary>From the middle to the platform's edges.</summary>
    private const float Edge = 7.6f;

    private const float EndWall = 14.5f;
    private const float NearWall = 11.4f;
    /// <summary>
    /// Unlike the half sizes above, the near and far walls are signed positions on z. The hall is
    /// lopsided, 11.4 one way and 15.4 the other, to fit the express track.
    /// </summary>
    private const float FarWall = -15.4f;
    private const float Ceiling = 5.4f;
    /// <summary>
    /// One below the platform floor, which lies at height zero.
    /// </summary>
    private const float TrackBed = -1f;

    private static readonly Color Cream = Color.Hex(0xB4C4A8);
    private static readonly Color Bottle = Color.Hex(0x1C8468);
    private static readonly Color Orange = Color.Hex(0xF07A28);
    private static readonly Color Steel = Color.Hex(0x7C9498);
    private static readonly Color Soot = Color.Hex(0x0E2022);
    private static readonly Color Fluorescent = Color.Hex(0xD0FFE8);
    /// <summary>
    /// The way a wall's front faces in its own space. Small multiples of it lift signs and
    /// lettering off the surface behind them.
    /// </summary>
    private static readonly Vector3 Outward = -Vectors.Forward;

    public static Arena Arena { get; } = new("Subway_Train_Station", Dress)
    {
        Size = new Vector2(HalfLength, HalfWidth) * 2f,
        Postcard = new(new Vector3(-8.2f, 1.7f, 0f), new Vector3(-1.5f, 1.6f, 7f), 44f) { Duel = new(-3.6f, 0f, 2.9f) },
    };

    private static void Dress(ArenaStage stage)
    {
        SceneObject station = stage.Root;
        // Must come before the builders below, which register their flashes, bounces and listeners
        // on it.
        Groove groove = Groove.Start(station, stage.Music);
        station.Add(new Sky
        {
            Atmosphere = new Atmosphere
            {
                SkyTop = Soot,
                Horizon = Soot,
                Fog = Color.Hex(0x0E302E),
                FogDistance = 46f,
                Bloom = 1.2f,
                AmbientAbove = new Color(0.5f, 0.62f, 0.62f),
                AmbientBelow = new Color(0.3f, 0.42f, 0.42f),
                Sunlight = new Color(0.36f, 0.42f, 0.4f),
            },
        });
        AddPlatform(station);
        AddWalls(station);
        AddPillars(station);
        AddCeiling(station, groove);
        AddEdgeLights(station, groove);
        AddTracks(station, groove);
        AddTrains(station, groove);
        AddSeating(station, groove);
        // Both spots are turned as the end walls are, so their negative z faces into the hall.
        AddTicketHall(station.Spot("Ticket hall", Vectors.Right * EndWall, 90f), groove);
        AddBuskers(station.Spot("Buskers", -Vectors.Right * EndWall, 270f), groove);
    }

    /// <summary>An enamel board with lit letters.</summary>
    private static MeshBuilder Board(this MeshBuilder mesh, string text, Vector3 centre, float height, Color letters) => mesh
        .Paint(Steel).Box(centre, new Vector3(NeonLettering.WidthOf(text, height) + 1.4f * height, 2f * height, 0.08f))
        .Paint(Soot).Panel(centre + Outward * 0.05f, new(NeonLettering.WidthOf(text, height) + 1.2f * height, 1.8f * height))
        .Paint(letters, glow: 1.3f).Neon(text, centre + Outward * 0.06f, height, weight: 0.08f);
}
