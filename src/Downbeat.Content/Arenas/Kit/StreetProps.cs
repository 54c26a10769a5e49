/*
 * Appends street furniture to a caller's mesh builder and returns the builder, so that calls can
 * be chained and many props can share one mesh. Each prop is placed by its foot, except graffiti,
 * which is placed by its centre. Bust uses the paint already set, while the others choose their
 * own. Thin details sit slightly in front of the surface behind them, and those offsets must
 * survive any resizing.
 */
namespace Downbeat.Content;

/// <summary>The furniture of a city. Flat things face -z.</summary>
public static class StreetProps
{
    /// <summary>
    /// Also the outline of graffiti, the dark bands of a trestle and the dark panels of a vending
    /// machine.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x18222E);

    /// <summary>A head and shoulders in the current paint, to stand against a lit window; 0.8 m high.</summary>
    public static MeshBuilder Bust(this MeshBuilder mesh, Vector3 foot) => mesh
        .Disc(foot + Vectors.Up * 0.66f, -Vectors.Forward, 0.14f, sides: 8)
        .Quad(foot + new Vector3(-0.29f, 0f, 0f), foot + new Vector3(-0.26f, 0.42f, 0f),
            foot + new Vector3(0.26f, 0.42f, 0f), foot + new Vector3(0.29f, 0f, 0f))
        .Quad(foot + new Vector3(-0.26f, 0.42f, 0f), foot + new Vector3(-0.04f, 0.55f, 0f),
            foot + new Vector3(0.04f, 0.55f, 0f), foot + new Vector3(0.26f, 0.42f, 0f));

    /// <summary>A word in fat, outlined letters, sprayed on a wall.</summary>
    public static MeshBuilder Graffiti(this MeshBuilder mesh, string word, Vector3 centre, float height, Color from, Color to) =>
        mesh.At(centre, Rotations.About(Vectors.Forward, 6f), tilted => tilted.Scaled(new Vector3(1f, 1f, 0.05f), flat => flat
            .Paint(Iron).Neon(word, Vector3.Zero, height, weight: 0.19f, slant: 0.25f)
            .Paint(from, to, glow: 0.25f).Neon(word, -Vectors.Forward * 0.4f, height, weight: 0.1f, slant: 0.25f)));

    /// <summary>A striped trestle that runs along x.</summary>
    public static MeshBuilder Trestle(this MeshBuilder mesh, Vector3 foot, float length, Color stripe) => mesh.At(foot, trestle =>
    {
        const float band = 0.25f;
        // Whole bands only: a length of 2.1 m gets 8, which cover 2 m about the centre.
        int bands = (int)(length / band);
        for (int i = 0; i < bands; i++)
        {
            // Each band is a slanted parallelogram whose top is shifted 0.12 to the right of its
            // bottom. Both edges are one band wide, so neighbours meet without a gap: the first
            // ends at 0.19 along the bottom, where the next begins.
            trestle.Paint(i % 2 == 0 ? stripe : Iron, glow: 0.3f).Prism(
                new Vector3((i - bands / 2f) * band, 0.68f, 0f), 0.05f,
                new(-0.06f, 0f), new(0.06f, 0.24f), new(band + 0.06f, 0.24f), new(band - 0.06f, 0f));
        }

        // Legs stand 0.25 m in from the ends, so the length must be over half a metre.
        float x = length / 2f - 0.25f;
        trestle.Paint(Color.Hex(0x708098))
            .Mirrored(end => end.NeonLine(0.035f, new(x, 0f, -0.28f), new(x, 0.98f, 0f), new(x, 0f, 0.28f)))
            .NeonLine(0.025f, new(-x, 0.35f, 0f), new(x, 0.35f, 0f));
    });

    /// <summary>
    /// The white band is a second, wider lathe about 1 cm outside the cone, 0.105 against 0.095 at
    /// its lower edge. It has the same 6 sides, so its faces run parallel to those beneath; a
    /// different count could let the cone poke through.
    /// </summary>
    public static MeshBuilder TrafficCone(this MeshBuilder mesh, Vector3 foot) => mesh.At(foot, cone => cone
        .Paint(Color.Hex(0xF06A28), glow: 0.2f).Box(Vectors.Up * 0.02f, new Vector3(0.4f, 0.04f, 0.4f))
        .Lathe(Vector3.Zero, Vectors.Up, [new(0.16f, 0f), new(0.025f, 0.62f)], 6)
        .Paint(Color.White * 0.8f, glow: 0.3f).Lathe(Vector3.Zero, Vectors.Up, [new(0.105f, 0.3f), new(0.075f, 0.43f)], 6));

    /// <summary>
    /// Two points at a height of 0.78 make the flat underside of the overhanging lid, and the last
    /// radius of 0 closes the top.
    /// </summary>
    public static MeshBuilder Bin(this MeshBuilder mesh, Vector3 foot, Color color) => mesh.Paint(color * 0.55f, color)
        .Lathe(foot, Vectors.Up, [new(0.25f, 0f), new(0.3f, 0.78f), new(0.34f, 0.78f), new(0.3f, 0.88f), new(0f, 0.95f)], 8);

    /// <summary>
    /// The body's front is at z = -0.4. Window and panels lie 1 cm before it, and the cans 1 cm
    /// before the window.
    /// </summary>
    public static MeshBuilder VendingMachine(this MeshBuilder mesh, Vector3 foot, Color color) => mesh.At(foot, machine =>
    {
        Color[] cans = [Theme.Red, Theme.Gold, Theme.Green, Theme.Blue, Theme.Pink];
        machine.Paint(color * 0.5f, color * 0.9f, glow: 0.2f).Box(Vectors.Up, new Vector3(1.1f, 2f, 0.8f), bevel: 0.04f)
            .Paint(Color.Hex(0x6A98A8), Color.Hex(0xB8E0E8), glow: 0.6f).Panel(new(-0.12f, 1.25f, -0.41f), new(0.7f, 1.15f))
            .Paint(Iron).Panel(new(-0.12f, 0.35f, -0.41f), new(0.7f, 0.22f)).Panel(new(0.39f, 1.2f, -0.41f), new(0.16f, 0.5f));
        // Four shelves of four: the remainder picks the column and the whole division the shelf,
        // so can 6 is third on the second shelf. The block is centred on the window.
        for (int i = 0; i < 16; i++)
        {
            // Steps of 3 through five colours reach all of them, and differ both along a shelf and
            // from one shelf to the next: the lowest runs red, blue, gold, pink.
            machine.Paint(cans[i * 3 % cans.Length] * 0.8f, glow: 0.5f)
                .Panel(new(-0.36f + i % 4 * 0.16f, 0.85f + i / 4 * 0.27f, -0.42f), new(0.1f, 0.18f));
        }
    });
}
