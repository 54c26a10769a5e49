/*
 * Builds the two lit signs, the hotel's name and the radio station's hoarding, and the skylights,
 * dishes and mast behind the bar side. Both signs start from Scaffold, which returns an open
 * builder, and the callers chain their own boards and lettering on to it. Signs are drawn facing
 * -z, with each layer nearer the viewer at a lower z, and a yaw turns the hoarding round. Parts
 * that move with the music, the big letters and the radio waves, are separate children of their
 * sign, so the rest stays still.
 */
namespace Downbeat.Content;

public static partial class Rooftop
{
    private const string HotelName = "TEMPO";
    /// <summary>
    /// Five letters at this pitch take up 11.5 of the scaffold's fixed width of 12, so a longer
    /// name needs a wider scaffold or a smaller pitch.
    /// </summary>
    private const float LetterPitch = 2.3f;

    /// <summary>Letters on a scaffold, which flare one after another through every two beats.</summary>
    private static void AddHotelSign(SceneObject roof, Groove groove, Vector3 foot)
    {
        SceneObject sign = roof.Show("Hotel sign", Scaffold(width: 12f, height: 6f)
            .Paint(Mint, glow: 3f).Neon("HOTEL", new Vector3(0f, 5.5f, -0.3f), 0.95f, weight: 0.06f)
            .Paint(Amber, glow: 3f).NeonLine(0.06f, new(-6f, 1.75f, -0.3f), new(6f, 1.75f, -0.3f))
            .Mirrored(wing => wing
                .NeonLine(0.05f, new(2.6f, 5.75f, -0.3f), new(6f, 5.75f, -0.3f))
                .NeonLine(0.05f, new(2.6f, 5.3f, -0.3f), new(5f, 5.3f, -0.3f))), position: foot);
        for (int i = 0; i < HotelName.Length; i++)
        {
            // Counting from the middle letter puts the row's centre at x = 0: five letters stand
            // at -4.6, -2.3, 0, 2.3 and 4.6. Dividing by 2f keeps the half step that an even
            // number of letters needs.
            var centre = new Vector3((i - (HotelName.Length - 1) / 2f) * LetterPitch, 3.35f, -0.3f);
            Material tubes = Finishes.Steady;
            // The range cuts out a string of one letter, where an index would give a char.
            sign.Show("Letter", new MeshBuilder().Paint(Coral, glow: 4f).Neon(HotelName[i..(i + 1)], centre, 2.2f, 0.06f), tubes);
            // Offsets run from 0 to 1 beat, so the wave crosses the name in the first half of each
            // two-beat cycle.
            groove.Flash(tubes, every: 2f, offset: i * 0.25f, dimmest: 0.6f);
        }

        sign.AddChild("Haze", Vectors.Up * 3.4f).Add(new Halo { Color = Coral.WithAlpha(0.25f), Radius = 7f, Pulse = 0.4f });
    }

    /// <summary>
    /// Stands on y = 0 with its face at z = 0 and its struts behind, towards +z. The builder comes
    /// back painted DarkSteel, so callers set a paint of their own before adding more.
    /// </summary>
    private static MeshBuilder Scaffold(float width, float height)
    {
        const int Bays = 6;
        MeshBuilder mesh = new MeshBuilder().Paint(DarkSteel);
        for (int i = 0; i <= Bays; i++)
        {
            // The cast avoids whole-number division, which would give 0 for each i below Bays. At
            // a width of 12 the posts stand from -6 to 6, two apart.
            float x = width * ((float)i / Bays - 0.5f);
            // One line bends at the top: up the post, then down to the ground 2.2 behind as a
            // raking strut.
            mesh.NeonLine(0.06f, new(x, 0f, 0f), new(x, height, 0f), new(x, 0f, 2.2f));
            // Even bays rise and odd bays fall, so the braces join into one zigzag. There is one
            // bay fewer than there are posts, hence the test.
            if (i < Bays)
                mesh.Tube([new(x, height * (i % 2), 0f), new(x + width / Bays, height * (1 - i % 2), 0f)], 0.035f, sides: 3);
        }

        // Rails go down by quarters of the height: 6, 4.5, 3 and 1.5 for the hotel sign. The limit
        // of 0.5 leaves out the one on the ground, even if rounding puts it slightly above 0.
        for (float y = height; y > 0.5f; y -= height / 4f)
            mesh.Tube([new(-width / 2f, y, 0f), new(width / 2f, y, 0f)], 0.05f, sides: 4);
        return mesh;
    }

    /// <summary>The -z side: skylights, dishes and a radio station's hoarding.</summary>
    private static void AddBackLot(SceneObject roof, Groove groove)
    {
        var lot = new MeshBuilder();
        foreach (float x in (float[])[-5.5f, 0f, 5.5f])
            lot.At(new Vector3(x, 0f, -11.4f), Skylight);
        lot.At(new Vector3(-9f, 0f, -15f), 150f, Dish).At(new Vector3(10f, 0f, -14.5f), 215f, Dish)
            .Paint(Coral * 0.7f, Steel).Truss(new(-13.5f, 0f, -14.5f), new(-13.5f, 9f, -14.5f), 0.7f)
            .Paint(Coral, glow: 4f).Sphere(new Vector3(-13.5f, 9.2f, -14.5f), 0.2f, sides: 6);
        roof.Show("Back lot", lot);

        // The yaw of 180 turns the face towards +z, back at the arena. The board's front is at z =
        // -0.2, the coloured panel at -0.21 and the lettering at -0.28.
        SceneObject hoarding = roof.Show("Hoarding", Scaffold(width: 10f, height: 4.4f)
            .Paint(DarkSteel).Box(new Vector3(0f, 3f, -0.12f), new Vector3(10.4f, 3.2f, 0.16f))
            .Paint(Color.Hex(0x8A2468), Color.Hex(0x241C68), glow: 0.7f)
            .Panel(new Vector3(0f, 3f, -0.21f), new Vector2(10f, 2.8f))
            .Paint(Amber, glow: 3f).Neon("NIGHT FM", new Vector3(1.4f, 3.45f, -0.28f), 0.95f, slant: 0.2f)
            .Paint(Mint, glow: 2.5f).Neon("ON AIR 99.4", new Vector3(1.3f, 2.25f, -0.28f), 0.55f),
            position: new Vector3(0.5f, 0f, -16f), yaw: 180f);
        // The waves are drawn round their own origin and placed by Show, so the pump acts on them
        // and not on the lettering beside them.
        MeshBuilder waves = new MeshBuilder().Paint(Coral, glow: 3f).Disc(Vector3.Zero, -Vectors.Forward, 0.22f);
        foreach (float radius in (float[])[0.5f, 0.8f, 1.05f])
            waves.Ring(Vector3.Zero, -Vectors.Forward, radius - 0.08f, radius);
        groove.Pump(hoarding.Show("Waves", waves, Finishes.Neon, new Vector3(-3.5f, 3f, -0.28f)), share: 0.2f);
        // Four units in front of the hoarding, which the half turn makes z = -12 on the roof,
        // close to the row of skylights.
        hoarding.AddChild("Spill", new Vector3(0f, 3f, -4f))
            .Add(new Light { Color = Color.Hex(0xD050C0), Range = 9f, Pulse = 0.3f });
    }

    private static void Skylight(MeshBuilder mesh)
    {
        // The gable's feet are at 0.3, the top of the kerb below. Prism extrudes it along z, and
        // the quarter turn then lays the ridge along x.
        Vector2[] gable = [new(-0.95f, 0.3f), new(0f, 0.95f), new(0.95f, 0.3f)];
        mesh.Paint(Concrete * 0.5f, Concrete).Block(new(-1.9f, 0f, -1.1f), new(1.9f, 0.3f, 1.1f), bevel: 0.04f);
        mesh.At(Vector3.Zero, 90f, ridge =>
        {
            ridge.Paint(Amber * 0.85f, Coral * 0.5f, glow: 0.8f).Prism(Vector3.Zero, 3.5f, gable).Paint(DarkSteel);
            // Five bars at steps of 0.875 run from -1.75 to 1.75, exactly the two ends of the 3.5
            // long glass.
            for (int bar = -2; bar <= 2; bar++)
                ridge.NeonLine(0.045f, [.. gable.Select(corner => new Vector3(corner, bar * 0.875f))]);
            ridge.NeonLine(0.05f, new(gable[1], -1.75f), new(gable[1], 1.75f));
        });
    }

    private static void Dish(MeshBuilder mesh)
    {
        // The aim has a length of almost 1, so multiples of it read as distances: the receiver
        // sits about 1.1 from the hub.
        var (hub, aim) = (Vectors.Up * 1.7f, new Vector3(0f, 0.55f, -0.83f));
        mesh.Paint(DarkSteel, Steel).Cone(Vector3.Zero, hub, 0.35f, 0.1f, sides: 6)
            .Tube([hub, hub + aim * 1.1f], 0.035f, sides: 4)
            .Paint(Steel, Steel * 1.3f).Lathe(hub, aim,
                [new(0f, 0f), new(0.7f, 0.12f), new(1.25f, 0.45f), new(0.7f, 0.2f), new(0f, 0.1f)], sides: 16)
            .Paint(Coral, glow: 3f).Sphere(hub + aim * 1.1f, 0.08f, sides: 6);
    }
}
