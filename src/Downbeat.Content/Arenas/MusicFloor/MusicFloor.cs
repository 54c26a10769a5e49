/*
 * Defines the Music_Floor arena and puts its scene together. Dress starts a Groove on the stage's
 * root, adds the sky, then passes both the root and the Groove to the methods that build the
 * keyboard, organ, rhythm section, equalisers and stave. The Groove must come first because those
 * methods register their moving parts with it. The colours, dimensions and Sides here are shared
 * by all of them.
 */
namespace Downbeat.Content;

/// <summary>The keyboard of a giant piano, adrift among the instruments of a band that plays by itself.</summary>
public static partial class MusicFloor
{
    /// <summary>
    /// The arena's Size and the keyboard's keys and case are all worked out from these two halves,
    /// so the playing area and the visible keys change together.
    /// </summary>
    private const float HalfWidth = 8.4f;
    private const float HalfDepth = 7f;

    /// <summary>The black lake out of which everything rises.</summary>
    private const float Lake = -0.6f;

    private static readonly Color Lacquer = Color.Hex(0x141A3C);
    private static readonly Color Brass = Color.Hex(0xFFC04A);
    private static readonly Color Felt = Color.Hex(0xE02858);
    private static readonly Color Teal = Color.Hex(0x24E8D8);
    private static readonly Color Midnight = Color.Hex(0x0E2458);
    /// <summary>
    /// Multiplying x and yaw by these mirrors a prop to the left and right; left comes first
    /// wherever the order shows.
    /// </summary>
    private static readonly float[] Sides = [-1f, 1f];

    public static Arena Arena { get; } = new("Music_Floor", Dress)
    {
        Size = new Vector2(2f * HalfWidth, 2f * HalfDepth),
        Postcard = new(new Vector3(-1.5f, 2.9f, -3.6f), new Vector3(0.4f, 1.3f, 10f), 52f) { Duel = new(-2.2f, 0f, 2.4f) },
    };

    private static void Dress(ArenaStage stage)
    {
        SceneObject hall = stage.Root;
        var groove = Groove.Start(hall, stage.Music);
        hall.Add(new Sky
        {
            Atmosphere = new Atmosphere
            {
                SkyTop = Color.Hex(0x060A2C),
                SkyMiddle = Color.Hex(0x10246A),
                Horizon = Color.Hex(0x14609A),
                Stars = 1f,
                Fog = Color.Hex(0x124684),
                FogDistance = 60f,
                AmbientAbove = new Color(0.56f, 0.62f, 0.84f),
                AmbientBelow = new Color(0.3f, 0.34f, 0.54f),
                Sunlight = new Color(0.56f, 0.5f, 0.46f),
            },
        });

        AddKeyboard(hall, groove);
        // Props are modelled facing -z, so the organ at +z needs no turn, the section opposite
        // takes 180 and the equalisers take 90 either way to face the keys. Placing them at Lake
        // height lets them rise from the water.
        AddOrgan(hall.Spot("Organ", new Vector3(0f, Lake, 14f)), groove);
        AddRhythmSection(hall.Spot("Rhythm section", new Vector3(0f, Lake, -14f), 180f), groove);
        foreach (float side in Sides)
            AddEqualiser(hall.Spot("Equaliser", new Vector3(side * 14.5f, Lake, 0f), side * 90f), groove);
        // The initialiser adds the notes, speakers and lamps to the hall while it fills the
        // listener's members, so they exist before the listener joins the hall and before Listen
        // receives it.
        groove.Listen(hall.Add(new MusicFloorListner
        {
            MusicNotes = AddStave(hall, groove),
            BooferMeshes = [.. Sides.Select(side =>
                Props.SpeakerStack(hall, new(side * 11.6f, Lake, -12f), side * 140f, Teal, 1.35f))],
            PinkLight = Lamp(hall, -5f, Theme.Pink),
            YellowLilght = Lamp(hall, 5f, Brass),
        }));
    }

    /// <summary>
    /// Adding the light yields the light, so the last step goes back to the object that carries it,
    /// which is what the listener is given.
    /// </summary>
    private static SceneObject Lamp(SceneObject hall, float x, Color color) =>
        hall.AddChild("Lamp", new Vector3(x, 3.5f, 5f)).Add(new Light { Color = color, Range = 10f, Intensity = 0.5f })
            .SceneObject;
}
