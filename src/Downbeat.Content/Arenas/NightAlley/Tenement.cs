/*
 * Builds one house on a plot whose origin is the foot of the wall. Add shows the bricks, makes
 * them solid, then collects ledges, pipe, windows and landings in a single mesh. AddWindow runs
 * per bay and AddLanding per storey, each in a space moved to its place. The plot must stand in
 * its final place before the call, because the random choices start from its position.
 */
namespace Downbeat.Content;

/// <summary>A brick house front that faces -z: rows of windows over a bare ground floor, which a shop may fill.</summary>
public sealed record Tenement(float Width, int Storeys, Color Brick)
{
    private const float GroundFloor = 3.9f;
    private const float Storey = 2.5f;
    private const float Bay = 2f;
    private const float LitShare = 0.5f;

    private static readonly Color Stone = Color.Hex(0x66708C);
    private static readonly Color DarkGlass = Color.Hex(0x16304C);
    private static readonly Color[] Lamps = [Color.Hex(0xE8A850), Color.Hex(0xD88048), Color.Hex(0x58B0C8)];

    public bool HasFireEscape { get; init; }

    /// <summary>
    /// Two storeys give 3.9 + 5 + 0.5 = 9.4; the last 0.5 is wall above the top storey.
    /// </summary>
    private float Height => GroundFloor + Storeys * Storey + 0.5f;

    public void Add(SceneObject plot)
    {
        // Seeding from the position keeps a house the same on each run, while equal houses on
        // other plots can differ.
        var random = new RandomSource((int)(plot.Transform.Position.X * 31f + plot.Transform.Position.Z * 7f));
        plot.Show("Bricks", new MeshBuilder().Paint(Brick, Brick * 0.7f).Wall(Vector3.Zero, Width, Height), Masonry.Bricks);
        plot.Solid(new Vector3(0f, Height / 2f, 0.2f), new Vector3(Width, Height, 1f));

        float edge = Width / 2f;
        MeshBuilder trim = new MeshBuilder().Paint(Stone * 0.7f)
            .Block(new(-edge, 0f, -0.06f), new(edge, 0.5f, 0f))
            .Block(new(-edge, GroundFloor - 0.1f, -0.15f), new(edge, GroundFloor + 0.08f, 0f))
            .Block(new(-edge, Height - 0.3f, -0.35f), new(edge, Height, 0.3f))
            .Paint(StreetProps.Iron * 1.6f).NeonLine(0.07f, new(edge - 0.15f, 0f, -0.12f), new(edge - 0.15f, Height, -0.12f));
        // A remainder is dropped and the bays are centred: width 8 gives four, at -3, -1, 1 and 3.
        int bays = (int)(Width / Bay);
        for (int storey = 0; storey < Storeys; storey++)
        {
            float floor = GroundFloor + storey * Storey;
            for (int bay = 0; bay < bays; bay++)
                trim.At(new Vector3((bay - (bays - 1) / 2f) * Bay, floor + 0.55f, 0f), window => AddWindow(window, random));
            if (HasFireEscape)
                trim.At(Vectors.Up * (floor + 0.3f), AddLanding);
        }

        plot.Show("Windows", trim);
    }

    private static void AddWindow(MeshBuilder mesh, RandomSource random)
    {
        bool isLit = random.Fraction() < LitShare;
        Color glass = isLit ? Lamps[random.Integer(0, Lamps.Length)] : DarkGlass;
        mesh.Paint(Stone).Panel(new(0f, 0.7f, -0.02f), new(1.15f, 1.6f))
            .Paint(glass * 0.75f, glass, glow: isLit ? 0.7f : 0.2f).Panel(new(0f, 0.7f, -0.04f), new(0.95f, 1.35f))
            .Paint(StreetProps.Iron).Panel(new(0f, 0.9f, -0.06f), new(0.95f, 0.06f))
            .Panel(new(0f, 0.7f, -0.06f), new(0.05f, 1.35f));
        // Half the windows are unlit and 0.4 of those get a box, about one in five. One source
        // serves the whole house, so another draw here would change the windows after it.
        if (!isLit && random.Fraction() < 0.4f)
            mesh.Paint(Stone).Box(new(0f, 0.2f, -0.2f), new(0.7f, 0.45f, 0.4f));
    }

    private static void AddLanding(MeshBuilder mesh)
    {
        const float front = -0.85f;
        // The sloping line climbs one Storey, so its top meets the landing above.
        mesh.Paint(StreetProps.Iron).Block(new(-1.8f, 0f, front), new(1.8f, 0.07f, 0f))
            .NeonLine(0.035f, new(-1.8f, 0.9f, front), new(1.8f, 0.9f, front))
            .NeonLine(0.08f, new(-1.3f, 0f, -0.4f), new(1.3f, Storey, -0.4f));
        for (int bar = -4; bar <= 4; bar++)
            mesh.Panel(new(bar * 0.44f, 0.45f, front), new(0.05f, 0.9f));
    }
}
