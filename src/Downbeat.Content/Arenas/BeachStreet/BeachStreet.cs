/*
 * Defines the beach arena and dresses it. The Arena object holds Dress as a callback, which fills
 * the stage it is given: it starts a Groove on the stage's music, sets sky and clouds, then passes
 * that groove to the helpers that build the scenery, so the moving pieces share one beat. The
 * palette and distances here are shared by the whole class.
 */
namespace Downbeat.Content;

/// <summary>A boardwalk at sunset: the sea ahead, a row of shops behind, and palms down the promenade.</summary>
public static partial class BeachStreet
{
    private const float HalfWidth = 8f;
    private const float HalfDepth = 7f;
    private const float PromenadeLength = 120f;
    /// <summary>
    /// Six units behind the rear edge of the playing area, which ends at z = -7.
    /// </summary>
    private const float ShopLine = -13f;
    private const float SandLevel = -0.5f;

    private static readonly Color Tangerine = Color.Hex(0xFF8A3C);
    private static readonly Color Flamingo = Color.Hex(0xFF5C9A);
    private static readonly Color Lagoon = Color.Hex(0x2CE0D0);
    private static readonly Color Lemon = Color.Hex(0xFFD860);
    private static readonly Color Whitewash = Color.Hex(0xD8C4D0);
    private static readonly Color Driftwood = Color.Hex(0x6A4450);
    private static readonly Color Shade = Color.Hex(0x2A1838);
    private static readonly float[] Sides = [-1f, 1f];

    public static Arena Arena { get; } = new("Beach_Street", Dress)
    {
        Size = new Vector2(2f * HalfWidth, 2f * HalfDepth),
        Postcard = new(new Vector3(1f, 2f, -3f), new Vector3(0f, 2f, 12f), 52f) { Duel = new(-0.8f, 0f, 3f) },
    };

    /// <summary>
    /// Builds a new atmosphere at each read. TowardsSun rises 0.035 over about 1.04 along the
    /// ground, which puts the sun some 2 degrees above the horizon.
    /// </summary>
    private static Atmosphere Sunset => new()
    {
        SkyTop = Color.Hex(0x2A1C6A),
        SkyMiddle = Color.Hex(0xC8467E),
        Horizon = Color.Hex(0xFF9A4A),
        Stars = 0.3f,
        Fog = Color.Hex(0xB8506E),
        FogDistance = 130f,
        AmbientAbove = new Color(0.74f, 0.6f, 0.8f),
        AmbientBelow = new Color(0.5f, 0.32f, 0.44f),
        Sunlight = new Color(0.8f, 0.46f, 0.26f),
        TowardsSun = new Vector3(0.3f, 0.035f, 1f),
        SunGlow = Color.Hex(0xFFD070),
        SunSize = 4.5f,
    };

    private static void Dress(ArenaStage stage)
    {
        SceneObject front = stage.Root;
        var groove = Groove.Start(front, stage.Music);
        front.Add(new Sky { Atmosphere = Sunset });
        Clouds.Add(front, underside: Color.Hex(0xFFB070), top: Color.Hex(0xA8487E));
        AddBoardwalk(front, groove);
        AddPromenade(front, groove);
        // The half turn makes the shops, modelled facing -z, look forward across the boardwalk.
        AddShops(front.Spot("Shops", Vectors.Forward * ShopLine, 180f), groove);
        AddBeach(front, groove);
        AddSea(front, groove);
        AddPier(front.Spot("Pier", new Vector3(-27f, 0f, 70f), -20f), groove);
    }
}
