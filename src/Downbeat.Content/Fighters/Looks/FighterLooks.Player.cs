using static Downbeat.Engine.HumanBodyBone;

namespace Downbeat.Content;

public static partial class FighterLooks
{
    /// <summary>A white track jacket with a level meter on its back, swept hair, headphones and glowing gloves.</summary>
    public static FighterLook Player { get; } = new("Player", 0x7FE8FF, new Physique { Fists = 1.1f, Shins = 1.08f }, body =>
    {
        (Dye white, Dye navy, Dye blue, Dye skin) = (0xF2F7FF, 0x182552, 0x2F55B5, 0xC98A62);
        (Dye cyan, Dye glove) = (Dye.Neon(0x19E3FF), Dye.Neon(0x19D2FF, 0.7f));
        return body
            .Cover(body.Torso, blue, (1.04f, white))
            .Belt(navy, 1.02f, 1.065f)
            .Print(body.Torso, navy, [(1.065f, -12f, 12f), (1.3f, -13f, 13f), (1.515f, -30f, 30f)])
            .Print(body.Torso, cyan, [(1.065f, 12f, 17f), (1.3f, 13f, 17f), (1.49f, 28f, 33f)])
            .Print(body.Torso, navy, [(1.065f, 75f, 105f), (1.39f, 65f, 115f)])
            .Print(body.Torso, navy, [(1.16f, 172f, 188f), (1.24f, 138f, 222f), (1.45f, 138f, 222f)])
            .Print(body.Torso, cyan, [(1.21f, 175.5f, 184.5f), (1.43f, 176.5f, 183.5f)], layer: 2)
            .Print(body.Torso, cyan, [(1.25f, 162f, 170f), (1.39f, 164f, 171f)], layer: 2)
            .Print(body.Torso, cyan, [(1.29f, 149f, 157f), (1.35f, 150f, 158f)], layer: 2)
            .Collar(white, navy, height: 0.075f, flare: 0.105f)
            .Arms(white, (0.35f, navy), (0.39f, skin))
            .Print(body.Arm, cyan, [(-0.03f, 80f, 100f), (0.24f, 78f, 102f)])
            .Gloves(glove, cyan, navy)
            .Legs(blue, (0.7f, navy))
            .Print(body.Leg, white, [(0.04f, 72f, 108f), (0.7f, 72f, 108f)])
            .Sneakers(white, navy, white, cyan)
            .Face(skin)
            .Hair(white)
            .Spikes(Head, white,
                (new(0f, 1.78f, 0.07f), new(0f, 1.91f, 0.13f), 0.05f),
                (new(0.045f, 1.78f, 0.055f), new(0.08f, 1.89f, 0.09f), 0.04f),
                (new(0f, 1.79f, -0.02f), new(0f, 1.9f, -0.13f), 0.055f),
                (new(0.045f, 1.77f, -0.04f), new(0.09f, 1.84f, -0.16f), 0.045f),
                (new(0f, 1.74f, -0.06f), new(0f, 1.77f, -0.2f), 0.05f))
            .Pad(body.Skull, cyan, 0.014f, [(1.685f, -55f, 55f), (1.73f, -80f, 80f)])
            .Headphones(navy, cyan);
    });

    private static Mannequin Headphones(this Mannequin body, Dye shell, Dye light)
    {
        var ear = new Vector3(0.09f, 1.69f, 0f);
        Vector3[] band = [.. Enumerable.Range(0, 5).Select(step =>
            new Vector3(0.125f * float.CosPi(step / 8f), 1.71f + 0.145f * float.SinPi(step / 8f), 0f))];
        return body
            .FixPair(Head, shell, mesh => mesh
                .Lathe(ear, Vectors.Right, [new(0.056f, 0f), new(0.062f, 0.035f), new(0.048f, 0.058f), new(0f, 0.062f)], sides: 10)
                .Tube(band, 0.017f, sides: 4))
            .FixPair(Head, light, mesh => mesh.Ring(ear + Vectors.Right * 0.064f, Vectors.Right, 0.026f, 0.044f, sides: 10));
    }
}
