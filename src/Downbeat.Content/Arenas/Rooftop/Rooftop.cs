namespace Downbeat.Content;

/// <summary>A hotel's roof in the blue hour: a helipad, a bar on a raised deck, and the city all round.</summary>
public static partial class Rooftop
{
    /// <summary>From the middle to the railings.</summary>
    private const float Half = 8.5f;

    /// <summary>The roof goes on behind the railings on every side but +z, where it drops to the street.</summary>
    private const float Eaves = 17f;

    private static readonly Color Amber = Color.Hex(0xFFB13D);
    private static readonly Color Mint = Color.Hex(0x35F0C8);
    private static readonly Color Coral = Color.Hex(0xFF4D6A);
    private static readonly Color Steel = Color.Hex(0x7C8CBC);
    private static readonly Color DarkSteel = Color.Hex(0x262A4C);
    private static readonly Color Concrete = Color.Hex(0x6A6E9C);
    private static readonly Color Brick = Color.Hex(0x8C4C5C);
    private static readonly Color Timber = Color.Hex(0x9A6248);

    public static Arena Arena { get; } = new("ROOFTOP", Dress)
    {
        Size = new Vector2(2f * Half),
        Postcard = new(new Vector3(-2f, 3.6f, -6f), new Vector3(0.5f, 1.3f, 12f)) { Duel = new(-2.6f, 0f, 1.8f) },
    };

    private static Atmosphere Dusk => new()
    {
        SkyTop = Color.Hex(0x0C1240),
        SkyMiddle = Color.Hex(0x3A3C9C),
        Horizon = Color.Hex(0xFF8C78),
        Stars = 0.9f,
        Fog = Color.Hex(0x50408C),
        FogDistance = 95f,
        AmbientAbove = new Color(0.56f, 0.6f, 0.84f),
        AmbientBelow = new Color(0.4f, 0.3f, 0.46f),
        Sunlight = new Color(0.62f, 0.44f, 0.44f),
        TowardsSun = new Vector3(-0.8f, 0.35f, -0.45f),
    };

    private static void Dress(ArenaStage stage)
    {
        SceneObject roof = stage.Root;
        var groove = Groove.Start(roof, stage.Music);
        roof.Add(new Sky { Atmosphere = Dusk });
        AddRoof(roof);
        AddHelipad(roof, groove);
        AddDeck(roof);
        AddBar(roof, groove);
        AddPlant(roof, groove);
        AddBackLot(roof, groove);
        AddWaterTank(roof, new Vector3(-7.5f, -2.2f, 14.5f));
        AddHotelSign(roof, groove, new Vector3(2.5f, -1.6f, 23f));
        AddCity(roof, groove);
        AddSky(roof, groove);
    }
}
