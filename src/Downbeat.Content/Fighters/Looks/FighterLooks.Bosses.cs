/*
 * Builds the looks of the three bosses, each from a name, a rim colour, a physique and a function
 * that dresses a bare mannequin. That function runs only when the look's mesh is first asked for,
 * and then twice, at full and at low detail, so it has to give the same outfit both times. Heights
 * and sizes are written for a character of scale 1, and Scale enlarges the finished body. Speaker
 * and MirrorTiles add geometry of their own and hand the mannequin back, so that the chain can go
 * on.
 */
using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Content;

public static partial class FighterLooks
{
    /// <summary>A walking sound system: a cone in his chest, a cabinet on his back, and fists like kettledrums.</summary>
    public static FighterLook Subwoofer { get; } = new(
        "Subwoofer", 0xFFA03C,
        new Physique
        {
            Chest = 1.35f, Waist = 1.5f, Hips = 1.3f, Neck = 1.7f, Arms = 1.45f, Forearms = 1.6f, Fists = 1.6f,
            Thighs = 1.3f, Shins = 1.28f,
        },
        body =>
    {
        (Dye ember, Dye steel, Dye skin, Dye heat) = (0xF04A14, 0x453A5E, 0x8A5538, Dye.Neon(0xFFC21E, 1.4f));
        // The cabinet is centred at z -0.26 and is 0.2 deep, so its rear face lies at -0.36. The
        // rear speaker's centre, at -0.375, stands just clear of that face. The light bars are
        // 0.22 deep and stick out 0.01 at front and rear. Whoever moves the box has to move these
        // too.
        return body
            .Cover(body.Torso, steel, (1.06f, ember))
            .Belt(Chalk, 1f, 1.08f)
            .Speaker(Chest, new Vector3(0f, 1.34f, 0.185f), Vectors.Forward, 0.125f, heat)
            .Fix(Chest, steel, mesh => mesh.Box(new Vector3(0f, 1.5f, -0.26f), new Vector3(0.56f, 0.62f, 0.2f), bevel: 0.025f))
            .Speaker(Chest, new Vector3(0f, 1.42f, -0.375f), -Vectors.Forward, 0.18f, heat)
            .FixPair(Chest, heat, mesh => mesh.Box(new Vector3(0.2f, 1.72f, -0.26f), new Vector3(0.09f, 0.09f, 0.22f)))
            .Arms(skin, (0.34f, heat), (0.36f, ember))
            .Cover(ShoulderPad(0.135f), ember, (0.07f, heat), (0.09f, steel))
            .Gloves(steel, heat, steel)
            .Legs(steel, (0.5f, heat), (0.52f, ember))
            .Sneakers(ember, steel, Chalk, heat)
            .Face(skin)
            .Pad(body.Skull, Ink, 0.025f, [(1.567f, -70f, 70f), (1.655f, -85f, 85f)])
            .Pad(body.Skull, heat, 0.014f, [(1.69f, -60f, 60f), (1.722f, -70f, 70f)])
            .Band(body.Skull, ember, 0.02f, 1.74f, 1.83f);
    }) { Scale = 1.35f };

    /// <summary>The queen of the floor: a mirror ball for hair, a gold suit, a winged collar and flares.</summary>
    public static FighterLook Mirrorball { get; } = new(
        "Mirrorball", 0xFF7AD9,
        new Physique { Chest = 0.94f, Waist = 0.82f, Neck = 0.9f, Arms = 0.88f, Forearms = 0.9f, Thighs = 0.98f, Shins = 0.9f },
        body =>
    {
        (Dye gold, Dye magenta, Dye skin, Dye glow) = (0xFFC633, 0xC81E8C, 0x8F5A3C, Dye.Neon(0xFF14A8));
        // The last section steps back from 0.8 to 0.79 while its radius drops to 0.04, which folds
        // the hem inwards. StationAt takes the first match, so 0.77 is found on the outside, at
        // station 1 + (0.77 - 0.62) / 0.18 = 1.83.
        Loft flares = Mannequin.OnLeg(RightLowerLeg, new(0.48f, 0.06f), new(0.62f, 0.086f), new(0.8f, 0.135f), new(0.79f, 0.04f));
        Loft cuffs = Mannequin.OnArm(RightLowerArm, new(0.38f, 0.05f), new(0.53f, 0.092f), new(0.52f, 0.03f));
        // A row of a print holds a height and the angles it runs between; equal angles make a
        // point. The glowing star on the back is 0, 16, 76, 14 and 0 degrees wide from bottom to
        // top, centred on 180. The neckline needs layer 2 because it lies within a magenta print.
        return body
            .Cover(body.Torso, gold)
            .Print(body.Torso, magenta, [(1.065f, 78f, 102f), (1.39f, 65f, 115f)])
            .Print(body.Torso, magenta, [(1.12f, 0f, 0f), (1.44f, -48f, 48f), (1.515f, -50f, 50f)])
            .Print(body.Torso, skin, [(1.27f, 0f, 0f), (1.515f, -34f, 34f)], layer: 2)
            .Print(body.Torso, glow,
                [(1.18f, 180f, 180f), (1.29f, 172f, 188f), (1.32f, 142f, 218f), (1.35f, 173f, 187f), (1.46f, 180f, 180f)])
            .Belt(Chalk, 1.03f, 1.09f)
            .Pad(body.Torso, glow, 0.024f, [(1.035f, -16f, 16f), (1.085f, -16f, 16f)])
            .Spikes(Chest, magenta,
                (new(0.1f, 1.48f, -0.02f), new(0.36f, 1.66f, -0.04f), 0.05f),
                (new(0.12f, 1.47f, -0.02f), new(0.4f, 1.54f, -0.04f), 0.045f))
            .Arms(gold)
            .Cover(cuffs, gold, (0.5f, glow))
            .Gloves(Chalk, Chalk, Chalk)
            .Legs(gold)
            .Print(body.Leg, magenta, [(0.04f, 72f, 108f), (0.58f, 72f, 108f)])
            .Cover(flares, gold, (0.7f, magenta), (0.77f, glow))
            .Sneakers(Chalk, magenta, magenta, glow)
            .Face(skin)
            .Features(skin, magenta)
            .Pad(body.Skull, glow, 0.014f, [(1.672f, 14f, 48f), (1.7f, 2f, 66f), (1.735f, 2f, 78f)])
            .MirrorTiles(new Vector3(0f, 1.85f, -0.085f), 0.205f);
    }) { Scale = 1.22f };

    /// <summary>A conductor in a top hat, a white mask and a crimson tailcoat, with a keyboard for a shirt front.</summary>
    public static FighterLook Maestro { get; } = new(
        "Maestro", 0xFF4A5A,
        new Physique { Chest = 1.04f, Waist = 0.88f, Hips = 0.95f, Arms = 0.95f, Forearms = 0.95f, Thighs = 0.9f, Shins = 0.88f },
        body =>
    {
        (Dye crimson, Dye night, Dye gold, Dye glow) = (0xC4142F, 0x3B2D56, 0xF5BE45, Dye.Neon(0xFF0F28));
        // Widths of 0 close the hat at both ends. Sections only 0.002 apart make nearly flat
        // faces: the underside of the brim, its top and the lid.
        var hat = new Loft(
            Head, new(1.76f, 0f), new(1.762f, 0.165f, 0.19f, 0.19f), new(1.778f, 0.165f, 0.19f, 0.19f),
            new(1.78f, 0.098f, 0.11f, 0.11f), new(2.02f, 0.118f, 0.13f, 0.13f), new(2.022f, 0f));
        // Sections run upwards from the tip, because StationAt searches for rising distances. The
        // last figure shifts a section along Front: from -0.06 at the waist to -0.3 at the tip, it
        // swings the tail out behind.
        var tails = new Loft(
            Hips, new(0.48f, 0f, 0f, 0f, -0.3f), new(0.68f, 0.065f, 0.012f, 0.02f, -0.225f),
            new(0.92f, 0.085f, 0.03f, 0.035f, -0.125f), new(1.09f, 0.06f, 0.03f, 0.03f, -0.06f))
        {
            Origin = new Vector3(0.075f, 0f, 0f), Sides = 8, IsPaired = true,
        };
        // The result can be dropped because these calls change the mannequin itself; the loop and
        // the chain below go on with the same body.
        body.Cover(body.Torso, night, (1.06f, crimson))
            .Print(body.Torso, Chalk, [(1.06f, -18f, 18f), (1.515f, -26f, 26f)])
            .Print(body.Torso, gold, [(1.06f, 18f, 22f), (1.38f, 23f, 42f), (1.49f, 25f, 36f)])
            .Print(body.Torso, gold, [(1.1f, 177f, 183f), (1.27f, 177f, 183f)])
            .Print(body.Torso, gold, [(1.25f, 174f, 180f), (1.3f, 160f, 166f), (1.45f, 161f, 166f)]);
        // Two keys, a gap, then three, as on a piano: 0.06 apart within a group and 0.1 between
        // groups. Layer 2 lifts them over the chalk shirt front.
        foreach (float key in new[] { 1.11f, 1.17f, 1.27f, 1.33f, 1.39f })
            body.Print(body.Torso, Ink, [(key, -18f, 4f), (key + 0.028f, -18f, 4f)], layer: 2);
        return body
            .Cover(tails, gold, (0.6f, crimson))
            .Collar(crimson, gold, height: 0.17f, flare: 0.18f)
            .Arms(crimson)
            .Cover(ShoulderPad(0.095f), gold, (0.03f, night), (0.05f, crimson))
            .Gloves(Chalk, Chalk, gold)
            .Legs(night)
            .Print(body.Leg, gold, [(0.06f, 83f, 97f), (0.72f, 82f, 98f)])
            .Sneakers(Chalk, Ink, Ink, glow)
            .Cover(body.Throat, Ink)
            .Cover(body.Skull, Chalk)
            .Hair(night)
            .Eyes(glow)
            .Print(body.Skull, Ink, [(1.612f, 0f, 12f), (1.626f, 0f, 30f), (1.655f, 40f, 42f)])
            .Cover(hat, night, (1.79f, glow), (1.83f, night));
    }) { Scale = 1.28f };

    /// <summary>
    /// Profile points are a radius and a distance along facing, which has to be a unit vector for
    /// the offsets to hold. The lit ring lies at 0.022, just ahead of the rim at 0.02, so the
    /// surfaces do not coincide. The cap starts at 0.32 of the radius and so overlaps the cone's
    /// inner edge at 0.3.
    /// </summary>
    private static Mannequin Speaker(
        this Mannequin body, HumanBodyBone bone, Vector3 centre, Vector3 facing, float radius, Dye light) =>
        body.Fix(bone, Ink, mesh => mesh.Lathe(
                centre, facing, [new(radius * 1.1f, -0.07f), new(radius, 0.02f), new(radius * 0.3f, 0f)], sides: 14))
            .Fix(bone, light, mesh => mesh
                .Ring(centre + facing * 0.022f, facing, radius * 0.78f, radius * 0.94f, sides: 14)
                .Lathe(centre, facing, [new(radius * 0.32f, 0f), new(radius * 0.2f, 0.022f), new(0f, 0.03f)], sides: 8));

    /// <summary>A ball of flat tiles, of which a scattered few have caught the light.</summary>
    private static Mannequin MirrorTiles(this Mannequin body, Vector3 centre, float radius)
    {
        const int Rings = 9;
        const int Tiles = 16;
        Dye[] dyes = [0xDCDDF0, 0x9A94C4, 0xC3C0E2, 0x7C72AE, 0xEDEBFA, 0xB0A8D6, Dye.Neon(0xFFB4F0, 0.9f)];
        // A constant seed and one draw per tile in a fixed order give the full and the low-detail
        // mesh the same pattern.
        var scatter = new RandomSource(3);
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int tile = 0; tile < Tiles; tile++)
            {
                // The callback captures the loop variables themselves, so it relies on Fix running
                // it before they move on. The corners go round each tile in the same sense, so
                // that the tiles all face alike.
                body.Fix(Head, dyes[scatter.Integer(0, dyes.Length)], mesh => mesh.Quad(
                    Corner(ring, tile + 1), Corner(ring + 1, tile + 1), Corner(ring + 1, tile), Corner(ring, tile)));
            }
        }

        return body;

        // Ring 0 has a pitch of 90 degrees and ring 9 one of -90: the poles, where two corners
        // meet and a tile narrows to a triangle. Tile 16 comes round to 360 degrees, the same
        // place as tile 0, which closes the ball.
        Vector3 Corner(int ring, int tile) =>
            centre + Rotations.FromAngles(90f - 180f * ring / Rings, 360f * tile / Tiles, 0f).Turn(Vectors.Forward) * radius;
    }
}
