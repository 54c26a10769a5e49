/*
 * Builds the looks of the four ordinary enemies and keeps a table of their outfits. One dressing
 * method per kind fixes the name, rim light, physique and cut and takes the dyes, so outfits of a
 * kind differ in colour alone, except that the Brawler's crest also changes height. The table is
 * filled when OutfitsOf first reads it, by which time the looks that serve as its keys exist. Keys
 * are compared by reference, so asking for the outfits of a kind's second or third outfit gives
 * back only that one.
 */
using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Content;

public static partial class FighterLooks
{
    /// <summary>A mohawk, a vest and big red gloves.</summary>
    public static FighterLook Brawler { get; } =
        DressBrawler((0xFF7420, 0x6B2440, 0xE5262E, 0xE3A374, Dye.Neon(0xFF6A0A)), (Dye.Neon(0xFF4A1E, 0.6f), 1f));

    /// <param name="crest">The mohawk's colour, and its height as a share of the first outfit's.</param>
    private static FighterLook DressBrawler(
        (Dye Orange, Dye Wine, Dye Red, Dye Skin, Dye Flame) colours, (Dye Colour, float Height) crest) => new(
        "Brawler", 0xFF9A55, new Physique { Chest = 1.06f, Neck = 1.2f, Arms = 1.15f, Forearms = 1.12f, Fists = 1.4f }, body =>
    {
        (Dye orange, Dye wine, Dye red, Dye skin, Dye flame) = colours;
        // Scales a spike tip's height above 1.75 and leaves its slant in z alone. The tallest tip,
        // at 2, moves to 1.75 + 0.25 * 1.15 = 2.0375 for a crest of 1.15, and to 1.875 for one of
        // 0.5. The roots do not pass through here, so the crest stays seated on the head; a height
        // near 0 would bring tips below their roots, which reach up to 1.79.
        Vector3 Tip(float y, float z) => new(0f, 1.75f + (y - 1.75f) * crest.Height, z);
        // The torso changes dye at each height given: wine up to 1.04, orange up to 1.39, then
        // skin. The orange prints that make the top of the vest start at 1.38, a little below that
        // last change, so that no line of skin shows between.
        return body
            .Cover(body.Torso, wine, (1.04f, orange), (1.39f, skin))
            .Print(body.Torso, orange, [(1.38f, 0f, 62f), (1.44f, 24f, 50f), (1.515f, 48f, 90f)])
            .Print(body.Torso, orange, [(1.38f, 120f, 180f), (1.47f, 138f, 180f), (1.515f, 90f, 135f)])
            .Print(body.Torso, Ink, [(1.16f, 0f, 0f), (1.23f, 0f, 20f), (1.3f, 20f, 38f), (1.36f, 37f, 37f)])
            .Print(body.Torso, Ink, [(1.16f, 180f, 180f), (1.23f, 160f, 180f), (1.3f, 142f, 160f), (1.36f, 143f, 143f)])
            .Belt(Ink, 1f, 1.06f)
            .Pad(body.Torso, flame, 0.022f, [(1.01f, -12f, 12f), (1.05f, -12f, 12f)])
            .Arms(skin, (0.44f, Chalk))
            .Gloves(red, flame, Chalk)
            .Legs(wine)
            .Print(body.Leg, flame, [(0.06f, 84f, 96f), (0.68f, 83f, 97f)])
            .Sneakers(red, Ink, Chalk, flame)
            .Face(skin)
            .Features(skin, Chalk)
            .Band(body.Skull, Ink, 0.007f, 1.68f, 1.74f)
            .Eyes(Dye.Neon(0xFFD23C), layer: 3)
            .Spikes(Head, crest.Colour,
                (new(0f, 1.77f, 0.07f), Tip(1.92f, 0.17f), 0.034f),
                (new(0f, 1.79f, 0.03f), Tip(2f, 0.07f), 0.038f),
                (new(0f, 1.79f, -0.02f), Tip(2f, -0.06f), 0.038f),
                (new(0f, 1.77f, -0.06f), Tip(1.93f, -0.18f), 0.036f),
                (new(0f, 1.72f, -0.08f), Tip(1.79f, -0.24f), 0.032f));
    });

    /// <summary>Slight, with a high ponytail, wide trousers and glowing shins.</summary>
    public static FighterLook Kicker { get; } = DressKicker((0xF5338C, 0x43184F, 0xFFD75E, 0xD9966C, Dye.Neon(0xFF1E8C)));

    /// <summary>
    /// The dyes are matched by position, and a plain number converts to a matt Dye, so two colours
    /// given in the wrong order still compile. The name is the same for each outfit and cannot tell
    /// them apart.
    /// </summary>
    private static FighterLook DressKicker((Dye Pink, Dye Plum, Dye Gold, Dye Skin, Dye Glow) colours) => new(
        "Kicker", 0xFF6FB5,
        new Physique { Chest = 0.88f, Waist = 0.8f, Neck = 0.85f, Arms = 0.8f, Forearms = 0.82f, Fists = 0.88f, Thighs = 1.22f },
        body =>
    {
        (Dye pink, Dye plum, Dye gold, Dye skin, Dye glow) = colours;
        // The axis points backwards and Front points up, so distances run away from the head and
        // the last figure of a section lifts or drops it. The tail first rises by 0.06, then
        // falls: its tip is 0.3 behind the origin and 0.36 below it, at height 1.82 - 0.36 = 1.46
        // and z -0.34. With an upright axis the distances would rise and then fall again, and
        // StationAt would find only the first of two places at the same height.
        var ponytail = new Loft(
            Head, new(0f, 0.02f), new(0.05f, 0.045f, 0.045f, 0.045f, 0.06f), new(0.13f, 0.06f, 0.075f, 0.075f, 0.06f),
            new(0.2f, 0.05f, 0.11f, 0.13f, -0.03f), new(0.25f, 0.025f, 0.1f, 0.12f, -0.17f), new(0.3f, 0f, 0f, 0f, -0.36f))
        {
            Origin = new Vector3(0f, 1.82f, -0.04f), Axis = -Vectors.Forward, Front = Vectors.Up, Sides = 8,
        };
        // The glowing line round the ribs is only 0.015 high, from 1.2 to 1.215, and the pink side
        // panels start exactly where it ends so as not to cover it. On the limbs, distances grow
        // towards the hand or foot instead of upwards, so the shin light at 0.56 begins just below
        // the gold band, which ends at 0.55.
        return body
            .Cover(body.Torso, pink, (1.08f, skin), (1.2f, glow), (1.215f, plum))
            .Print(body.Torso, pink, [(1.215f, 30f, 150f), (1.39f, 48f, 132f), (1.47f, 60f, 120f)])
            .Belt(gold, 1.01f, 1.085f)
            .Spikes(Hips, gold, (new(0.015f, 1.06f, -0.1f), new(0.08f, 0.76f, -0.22f), 0.035f))
            .Arms(skin, (0.1f, gold), (0.125f, skin), (0.36f, plum))
            .Gloves(plum, glow, gold)
            .Legs(pink, (0.52f, gold), (0.55f, plum))
            .Pad(body.Leg, glow, 0.012f, [(0.56f, -38f, 38f), (0.73f, -24f, 24f)])
            .Sneakers(Chalk, pink, plum, glow)
            .Cover(body.Throat, plum)
            .Cover(body.Skull, plum, (1.665f, skin))
            .Print(body.Skull, Ink, [(1.69f, -45f, 45f), (1.735f, -72f, 72f)])
            .Eyes(Dye.Neon(0xFFE0F4))
            .Hair(gold)
            .Cover(ponytail, glow, (0.025f, gold), (0.22f, pink));
    });

    /// <summary>A wall of amber padding with a slit helmet and a shield on each forearm.</summary>
    public static FighterLook Blocker { get; } = DressBlocker((0xFFB81F, 0xB5501A, 0x4A3540, Dye.Neon(0xFF2A0A)));

    /// <summary>
    /// The lamp dye colours the lit pieces: the bars on chest, back and forearms, the shoes and the
    /// eye slit. It has to be made with Neon to shine, since a plain number has a glow of 0.
    /// </summary>
    private static FighterLook DressBlocker((Dye Amber, Dye Rust, Dye Suit, Dye Lamp) colours) => new(
        "Blocker", 0xFFC94A,
        new Physique
        {
            Chest = 1.38f, Waist = 1.7f, Hips = 1.4f, Neck = 1.6f, Arms = 1.3f, Forearms = 1.35f, Fists = 1.25f,
            Thighs = 1.32f, Shins = 1.25f,
        },
        body =>
    {
        (Dye amber, Dye rust, Dye suit, Dye lamp) = colours;
        // Prints that lie on padding need a high layer to show, and a higher one the thicker the
        // padding: 6 and 7 over the torso's 0.025, 9 over the forearm's 0.04. Within a pair, the
        // lamp is one layer above its ink surround. Angles across the back run on past 180 instead
        // of turning negative, so 155 to 205 is a plate 50 degrees wide, while 155 to -155 would
        // run the long way round through the front.
        return body
            .Cover(body.Torso, suit, (1.08f, rust), (1.24f, suit))
            .Pad(body.Torso, amber, 0.025f, [(1.25f, -38f, 38f), (1.32f, -55f, 55f), (1.46f, -48f, 48f)])
            .Pad(body.Torso, amber, 0.025f, [(1.17f, 155f, 205f), (1.3f, 128f, 232f), (1.47f, 132f, 228f)])
            .Print(body.Torso, Ink, [(1.3f, -22f, 22f), (1.39f, -38f, 38f)], layer: 6)
            .Print(body.Torso, lamp, [(1.33f, -20f, 20f), (1.365f, -26f, 26f)], layer: 7)
            .Print(body.Torso, Ink, [(1.2f, 170f, 190f), (1.45f, 160f, 200f)], layer: 6)
            .Print(body.Torso, lamp, [(1.23f, 176f, 184f), (1.43f, 173f, 187f)], layer: 7)
            .Belt(Ink, 1f, 1.08f)
            .Arms(suit)
            .Cover(ShoulderPad(0.16f), amber, (0.06f, Ink), (0.085f, amber))
            .Pad(body.Arm, amber, 0.04f, [(0.33f, 35f, 175f), (0.52f, 25f, 185f)])
            .Print(body.Arm, lamp, [(0.35f, 95f, 115f), (0.5f, 95f, 115f)], layer: 9)
            .Gloves(Ink, rust, rust)
            .Legs(suit)
            .Pad(body.Leg, amber, 0.022f, [(0.47f, -50f, 50f), (0.7f, -40f, 40f)])
            .Sneakers(rust, amber, Ink, lamp)
            .Face(Ink)
            .Hair(amber, thickness: 0.022f)
            .Fix(Head, rust, mesh => mesh.Sphere(new Vector3(0f, 1.77f, 0f), new Vector3(0.035f, 0.12f, 0.16f), sides: 8))
            .Pad(body.Skull, amber, 0.022f, [(1.58f, -60f, 60f), (1.665f, -95f, 95f)])
            .Print(body.Skull, lamp, [(1.7f, -55f, 55f), (1.725f, -60f, 60f)]);
    });

    /// <summary>A peaked cap, a neckerchief over the face and a red team jacket.</summary>
    public static FighterLook Batter { get; } = DressBatter((0xD81E36, 0xFFE6BD, 0x9A6444, Dye.Neon(0xFFB02E)));

    /// <summary>
    /// The dark band round the eyes has a fixed colour, so it stays the same whatever skin an
    /// outfit is given.
    /// </summary>
    private static FighterLook DressBatter((Dye Red, Dye Cream, Dye Skin, Dye Glow) colours) => new(
        "Batter", 0xFF6A5E, new Physique { Chest = 1.05f, Waist = 1.18f, Arms = 1.12f, Forearms = 1.15f, Thighs = 1.05f }, body =>
    {
        (Dye red, Dye cream, Dye skin, Dye glow) = colours;
        // The badge on the back is two diamonds centred on height 1.3 and angle 180. The red one,
        // on layer 2, is 36 degrees across at its widest against 64 for the glowing one, which
        // leaves a lit border. On the head, the cap starts at 1.735, below the end of the eye band
        // at 1.74, and being thicker it hides that band's upper edge.
        return body
            .Cover(body.Torso, cream, (1.02f, red))
            .Belt(Ink, 1f, 1.05f)
            .Print(body.Torso, cream, [(1.05f, -4f, 4f), (1.48f, -4f, 4f)])
            .Print(body.Torso, glow, [(1.3f, 30f, 30f), (1.35f, 18f, 42f), (1.4f, 30f, 30f)])
            .Print(body.Torso, glow, [(1.15f, 180f, 180f), (1.3f, 148f, 212f), (1.45f, 180f, 180f)])
            .Print(body.Torso, red, [(1.21f, 180f, 180f), (1.3f, 162f, 198f), (1.39f, 180f, 180f)], layer: 2)
            .Collar(Ink, red, height: 0.04f, flare: 0.09f)
            .Arms(cream, (0.12f, red), (0.15f, cream), (0.18f, red), (0.21f, cream))
            .Gloves(Ink, Ink, red)
            .Legs(cream, (0.53f, Ink), (0.56f, red))
            .Print(body.Leg, red, [(0.06f, 82f, 98f), (0.53f, 82f, 98f)])
            .Sneakers(Ink, red, Chalk, glow)
            .Face(skin)
            .Band(body.Skull, Ink, 0.008f, 1.57f, 1.675f)
            .Spikes(Head, Ink, (new(0f, 1.62f, 0.075f), new(0f, 1.49f, 0.14f), 0.05f))
            .Band(body.Skull, 0x4A2A22, 0.004f, 1.675f, 1.74f)
            .Eyes(glow)
            .Band(body.Skull, red, 0.018f, 1.735f, 1.83f)
            .Fix(Head, red, mesh => mesh.Sphere(new Vector3(0f, 1.748f, 0.125f), new Vector3(0.1f, 0.014f, 0.135f), sides: 10))
            .Print(body.Skull, cream, [(1.76f, -32f, 32f), (1.805f, -26f, 26f)], layer: 5);
    });

    /// <summary>
    /// Every kind of enemy in three outfits, its own first, so that three of a kind in one fight are not alike. The rim
    /// light, which tells the kinds apart, stays.
    /// </summary>
    private static Dictionary<FighterLook, FighterLook[]> Outfits => field ??= new()
    {
        [Brawler] =
        [
            Brawler,
            DressBrawler((0xF2B705, 0x2E2A3A, 0xE8562A, 0x8D5A3C, Dye.Neon(0xFFB020)), (Dye.Neon(0xFF2AA8, 0.6f), 1.15f)),
            DressBrawler((0xEDE6DA, 0x8E1B2A, 0xFFC23D, 0xF0C09A, Dye.Neon(0xFF3A3A)), (Dye.Neon(0xFFE27A, 0.5f), 0.5f)),
        ],
        [Kicker] =
        [
            Kicker,
            DressKicker((0xFF6A4D, 0x3B1E1A, 0xFFE9B0, 0x7A4A32, Dye.Neon(0xFF5A3C))),
            DressKicker((0xFFB020, 0x5A1840, 0xFFF0D0, 0xB07850, Dye.Neon(0xFFD23C))),
        ],
        [Blocker] =
        [
            Blocker,
            DressBlocker((0xE8E2D0, 0x8A2A1A, 0x2A2B33, Dye.Neon(0xFF6A0A))),
            DressBlocker((0xFF7A1F, 0x5A3A1A, 0x3A2030, Dye.Neon(0xFFD21E))),
        ],
        [Batter] =
        [
            Batter,
            DressBatter((0xF06A1E, 0xFFE6BD, 0xE0A880, Dye.Neon(0xFFD23C))),
            DressBatter((0x7A2AB8, 0xFFD870, 0x5E3A28, Dye.Neon(0xFF6A2E))),
        ],
    };

    /// <summary>The outfits of a kind of enemy, its own first; a fighter of no other outfits has only its own.</summary>
    public static IReadOnlyList<FighterLook> OutfitsOf(FighterLook look) => Outfits.GetValueOrDefault(look) ?? [look];

    /// <summary>
    /// A dome over the shoulder, its distances measured along the upper arm. The upper part grows
    /// with the radius, but the lower edge stays at 0.12, so colour changes have to come before
    /// that. The last section steps back to 0.115 and narrows to 0.05, which closes the underside
    /// towards the arm. With a radius of 0.16, the top is at -0.144 and the widest place at 0. The
    /// Blocker, Subwoofer and Maestro share this shape, so a change here alters all three.
    /// </summary>
    private static Loft ShoulderPad(float radius) => Mannequin.OnArm(
        RightUpperArm, new(-radius * 0.9f, 0f), new(-radius * 0.62f, radius * 0.68f), new(0f, radius), new(0.12f, radius * 0.95f),
        new(0.115f, 0.05f));
}
