/*
 * Builds one shop front on a plot: wall, window, door, signboard and awning in a single mesh, then
 * the neon name, its gleam and its pools of light as separate parts. The window's contents come
 * from the Display callback, which draws into the same mesh with its origin moved to the middle of
 * the sill. Only the name is tied to the Groove, so it has a mesh and material apart from the
 * front.
 */
namespace Downbeat.Content;

/// <summary>A lit shop front that faces -z, under a neon name that flares once in a bar.</summary>
/// <param name="Display">Fills the window, whose sill is at the origin.</param>
public sealed record LateShop(string Name, Color Neon, Color Inside, Action<MeshBuilder> Display)
{
    private const float Width = 5.2f;
    private const float Sill = 0.6f;
    private const float Lintel = 2.5f;
    private const float SignHeight = 3.2f;
    private const int AwningStripes = 13;

    public void Add(SceneObject plot, Groove groove, int beat)
    {
        const float edge = Width / 2f;
        // Layers step towards the street by 0.01 to keep them from sharing a plane: wall at -0.12,
        // glass at -0.13, fittings at -0.14, display at -0.15. The window is 3.7 by 1.9, so a
        // display should keep within 1.85 either side of its origin and below 1.9.
        MeshBuilder front = new MeshBuilder()
            .Paint(StreetProps.Iron, Neon * 0.25f).Block(new(-edge, 0f, -0.12f), new(edge, Lintel + 0.1f, 0f))
            .Paint(Inside * 0.4f, Inside * 0.62f, glow: 1.5f)
            .Panel(new(-0.55f, (Sill + Lintel) / 2f, -0.13f), new(3.7f, Lintel - Sill))
            .Panel(new(1.95f, 1.55f, -0.13f), new(0.75f, 1.5f))
            .Paint(StreetProps.Iron).Panel(new(1.95f, 1.2f, -0.14f), new(0.75f, 0.07f))
            .Block(new(-edge, SignHeight - 0.45f, -0.2f), new(edge, SignHeight + 0.45f, 0f))
            .Paint(Neon, glow: 1.6f).Panel(new(1.95f, 1.75f, -0.14f), new(0.45f, 0.2f))
            .At(new Vector3(-0.55f, Sill, -0.15f), Display);
        AddAwning(front);
        plot.Show("Shop", front);

        // The same material goes to Show and to Flash, which is how the flash reaches the sign.
        Material tubes = Finishes.Steady;
        MeshBuilder name = new MeshBuilder().Paint(Neon, glow: 3f).Neon(Name, new(0f, SignHeight, -0.26f), 0.58f, 0.085f, 0.12f);
        plot.Show(Name, name, tubes);
        // A cycle of 4 means that shops whose beat differs by a multiple of 4 flare together.
        groove.Flash(tubes, every: 4f, offset: beat, dimmest: 0.85f);
        plot.Add(new WetGleam(Neon, Width) { Height = SignHeight });
        // Both pools are centred on x = 0, so stretching them sideways widens the light without
        // shifting it.
        plot.Show("Spill", new MeshBuilder()
            .Paint(Neon * 0.2f)
            .Scaled(new Vector3(3.6f, 1f, 1f), wash => wash.Pool(new(0f, SignHeight, -0.22f), -Vectors.Forward, 1.1f))
            .Paint(Inside * 0.25f)
            .Scaled(new Vector3(2f, 1f, 1f), pool => pool.Pool(new(0f, 0.16f, -0.6f), Vectors.Up, 1.7f)),
            Finishes.Pool);
    }

    private void AddAwning(MeshBuilder mesh)
    {
        // 5.2 over 13 gives stripes 0.4 wide. The odd count puts the neon colour at both ends.
        const float stripe = Width / AwningStripes;
        for (int i = 0; i < AwningStripes; i++)
        {
            float x = i * stripe - Width / 2f;
            // The cloth slopes from 2.75 at the wall, the lower edge of the signboard, to 2.45 at
            // the front, where a strip hangs down to 2.31.
            mesh.Paint(i % 2 == 0 ? Neon * 0.55f : Color.Hex(0x8890A0), glow: 0.15f)
                .Cloth(new(x, 2.45f, -0.75f), new(x, 2.75f, -0.1f), new(x + stripe, 2.75f, -0.1f), new(x + stripe, 2.45f, -0.75f))
                .Panel(new(x + stripe / 2f, 2.38f, -0.75f), new(stripe, 0.14f));
        }
    }
}
