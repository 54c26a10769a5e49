namespace Downbeat.Content;

/// <summary>A back street in the rain: brick tenements, late shops and sodium lamps, closed off by parked cars.</summary>
public static partial class NightAlley
{
    private const float HalfWidth = 6f;
    private const float HalfLength = 7.5f;

    /// <summary>From the middle to the house fronts at the sides, and to those at the ends.</summary>
    private const float SideFronts = 9.8f;
    private const float EndFronts = 13f;

    /// <summary>Half the width of the lanes that lead away at both ends.</summary>
    private const float Lane = 2.8f;

    private static readonly Color Sodium = Color.Hex(0xFFA844);
    private static readonly Color Iron = StreetProps.Iron;
    private static readonly float[] Ends = [0f, 180f];

    public static Arena Arena { get; } = new("Night_Mode", Dress)
    {
        Size = new Vector2(HalfWidth, HalfLength) * 2f,
        Postcard = new(new Vector3(-0.6f, 1.3f, -1.5f), new Vector3(0f, 1.9f, 12f), 46f) { Duel = new(-0.2f, 0f, 4f) },
    };

    private static void Dress(ArenaStage stage)
    {
        SceneObject alley = stage.Root;
        Groove groove = Groove.Start(alley, stage.Music);
        alley.Add(new Sky
        {
            Atmosphere = new Atmosphere
            {
                SkyTop = Color.Hex(0x050C22),
                Horizon = Color.Hex(0x16466A),
                Fog = Color.Hex(0x123858),
                FogDistance = 50f,
                Bloom = 1.25f,
                AmbientAbove = new Color(0.3f, 0.42f, 0.66f),
                AmbientBelow = new Color(0.18f, 0.24f, 0.42f),
                Sunlight = new Color(0.24f, 0.34f, 0.52f),
                SunGlow = Color.Hex(0x9CC4E8),
                SunSize = 2.5f,
                TowardsSun = new Vector3(0.04f, 0.36f, 0.93f),
            },
        });
        AddStreet(alley);
        AddHouses(alley, groove);
        AddLanes(alley, groove);
        AddCars(alley, groove);
        AddRoadblocks(alley, groove);
        AddClutter(alley);
        AddStreetLamps(alley);
        alley.Add(new Rain(groove));
        new Skyline(85f, 26, 22f, 48f) { Walls = Color.Hex(0x0E2440) }.Add(alley);
    }
}
