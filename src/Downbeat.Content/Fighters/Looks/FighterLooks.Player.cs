/*
 * Builds the player's look, whose dressing function runs at the first request for the mesh, once
 * for each level of detail. It layers prints and pads over the mannequin's body and ends with
 * Headphones, which adds shapes of its own and returns the same mannequin.
 */
using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Content;

public static partial class FighterLooks
{
    /// <summary>A white track jacket with a level meter on its back, swept hair, headphones and glowing gloves.</summary>
    public static FighterLook Player { get; } = new(
        "Player", 0x7FE8FF, new Physique { Fists = 1.15f, Waist = 1.05f, Shins = 1.05f }, body =>
    {
        (Dye white, Dye navy, Dye ice, Dye skin) = (0xF2F7FF, 0x182552, 0xA8D8F8, 0xC98A62);
        (Dye cyan, Dye glove) = (Dye.Neon(0x19E3FF, 1.6f), Dye.Neon(0x08B4F0, 0.9f));
        // The level meter is made of cyan bars on layer 2, over the navy panel on the back. They
        // are 0.22, 0.14 and 0.06 high and centred on 1.32, so moving the meter means moving every
        // row. The visor's light likewise stays within its navy pad and needs layer 4 to clear it.
        return body
            .Cover(body.Torso, ice, (1.04f, white))
            .Belt(navy, 1.02f, 1.065f)
            .Print(body.Torso, navy, [(1.065f, -12f, 12f), (1.3f, -13f, 13f), (1.515f, -30f, 30f)])
            .Print(body.Torso, cyan, [(1.065f, 12f, 17f), (1.3f, 13f, 17f), (1.49f, 28f, 33f)])
            .Print(body.Torso, navy, [(1.065f, 75f, 105f), (1.39f, 65f, 115f)])
            .Print(body.Torso, navy, [(1.16f, 172f, 188f), (1.24f, 138f, 222f), (1.45f, 138f, 222f)])
            .Print(body.Torso, cyan, [(1.21f, 175.5f, 184.5f), (1.43f, 176.5f, 183.5f)], layer: 2)
            .Print(body.Torso, cyan, [(1.25f, 162f, 170f), (1.39f, 164f, 171f)], layer: 2)
            .Print(body.Torso, cyan, [(1.29f, 149f, 157f), (1.35f, 150f, 158f)], layer: 2)
            .Collar(navy, cyan, height: 0.075f, flare: 0.105f)
            .Arms(white, (0.35f, navy), (0.39f, skin))
            .Print(body.Arm, cyan, [(0.01f, 90f, 116f), (0.24f, 90f, 120f)])
            .Gloves(glove, Dye.Neon(0xC8FBFF, 2f), navy)
            .Legs(ice, (0.62f, navy))
            .Print(body.Leg, navy, [(-0.06f, 72f, 108f), (0.64f, 72f, 108f)])
            .Print(body.Leg, cyan, [(0.04f, 85f, 95f), (0.73f, 83f, 97f)], layer: 2)
            .Sneakers(white, 0x12B4F0, white, cyan)
            .Face(skin)
            .Features(skin, 0x6B3526)
            .Hair(white)
            .Spikes(Head, white,
                (new(0f, 1.77f, 0.1f), new(0f, 1.95f, 0.06f), 0.05f),
                (new(0.045f, 1.77f, 0.085f), new(0.1f, 1.91f, 0.02f), 0.042f),
                (new(0f, 1.79f, 0f), new(0f, 1.93f, -0.17f), 0.06f),
                (new(0.045f, 1.77f, -0.02f), new(0.11f, 1.86f, -0.19f), 0.048f),
                (new(0f, 1.74f, -0.05f), new(0f, 1.79f, -0.24f), 0.055f))
            .Pad(body.Skull, navy, 0.012f, [(1.686f, -62f, 62f), (1.742f, -85f, 85f)])
            .Print(body.Skull, cyan, [(1.695f, -48f, 48f), (1.731f, -70f, 70f)], layer: 4)
            .Headphones(navy, cyan);
    });

    private static Mannequin Headphones(this Mannequin body, Dye shell, Dye light)
    {
        var ear = new Vector3(0.09f, 1.69f, 0f);
        // Five points make a quarter arc, from (0.125, 1.71) inside the ear cup to (0, 1.855) over
        // the crown. The last lies at x = 0, where the paired half meets it.
        Vector3[] band = [.. Enumerable.Range(0, 5).Select(step =>
            new Vector3(0.125f * float.CosPi(step / 8f), 1.71f + 0.145f * float.SinPi(step / 8f), 0f))];
        // The lit ring sits 0.064 out from the ear, just beyond the cup's end at 0.062, so that
        // the two surfaces do not coincide.
        return body
            .FixPair(Head, shell, mesh => mesh
                .Lathe(ear, Vectors.Right, [new(0.056f, 0f), new(0.062f, 0.035f), new(0.048f, 0.058f), new(0f, 0.062f)], 10)
                .Tube(band, 0.017f, sides: 4))
            .FixPair(Head, light, mesh => mesh.Ring(ear + Vectors.Right * 0.064f, Vectors.Right, 0.026f, 0.044f, sides: 10));
    }
}
