/*
 * Builds a square patch of dunes: a terrain with two painted layers, and a child mesh that draws
 * it. AddDunes fills heights and layer weights from DuneHeight, then MeshOf reads both back from
 * the terrain, so the drawn shape and colours follow it. Grid fixes the order of the points, on
 * which the mesh's triangle indices depend.
 */
namespace Downbeat.Content;

public static partial class PracticeYard
{
    private const int DuneCells = 16;

    /// <summary>The share of the dunes' height above which moss grows.</summary>
    private const float MossLine = 0.6f;

    private static readonly Color SandColour = Color.Hex(0xA88A62);
    private static readonly Color MossColour = Color.Hex(0x2F9C84);

    private static void AddDunes(SceneObject yard)
    {
        var heights = new float[DuneCells + 1, DuneCells + 1];
        // The last index follows the order of Layers below: 0 is sand, 1 is moss.
        var weights = new float[DuneCells + 1, DuneCells + 1, 2];
        foreach ((int x, int z) in Grid(DuneCells + 1))
        {
            heights[x, z] = DuneHeight(new Vector2(x, z) / DuneCells);
            // Moss fades in between heights 0.5 and 0.7, and sand takes the rest, so the two
            // weights sum to 1.
            weights[x, z, 1] = Scalar.FractionBetween(MossLine - 0.1f, MossLine + 0.1f, heights[x, z]);
            weights[x, z, 0] = 1f - weights[x, z, 1];
        }

        // Sunk a little, so that the dunes' rim comes up through the floor.
        SceneObject dunes = yard.AddChild("Dunes", new Vector3(8f, -0.05f, -19f));
        Terrain terrain = dunes.Add(new Terrain
        {
            Size = new Vector3(11f, 1.5f, 11f),
            Heights = heights,
            AlphaMap = weights,
            Layers = [Texture.Paint(Footsteps.Sand, 1, 1, _ => SandColour), Texture.Paint("moss", 1, 1, _ => MossColour)],
        });

        // On a child: a renderer beside the terrain would name the surface in place of its layers.
        dunes.AddChild("Surface").Add(new MeshRenderer { Mesh = MeshOf(terrain) });
    }

    /// <summary>
    /// The half-sine arches bring all four edges down to zero; the ripple factor stays within 0.44
    /// and 1.
    /// </summary>
    private static float DuneHeight(Vector2 at) =>
        MathF.Sin(at.X * MathF.PI) * MathF.Sin(at.Y * MathF.PI) * (0.72f + 0.28f * MathF.Sin(at.X * 9f) * MathF.Cos(at.Y * 7f));

    private static Mesh MeshOf(Terrain terrain)
    {
        // Clamping lets Corner ask for neighbours beyond the rim, where the slope becomes
        // one-sided.
        Vector3 Point(int x, int z) => terrain.PointAt(Math.Clamp(x, 0, DuneCells), Math.Clamp(z, 0, DuneCells));
        Vertex Corner(int x, int z) => new(
            Point(x, z),
            Vector3.Cross(Point(x, z + 1) - Point(x, z - 1), Point(x + 1, z) - Point(x - 1, z)).Unit(),
            Vector2.Zero,
            Color.Mix(SandColour, MossColour, terrain.AlphaMap[x, z, 1]));

        const int Row = DuneCells + 1;
        return new Mesh(
            [.. Grid(Row).Select(at => Corner(at.X, at.Z))],
            [.. Grid(DuneCells).Select(at => at.X * Row + at.Z)
                .SelectMany(i => new[] { i, i + 1, i + Row + 1, i, i + Row + 1, i + Row })]);
    }

    /// <summary>
    /// X is the outer step, so point (x, z) has index x * side + z.
    /// </summary>
    private static IEnumerable<(int X, int Z)> Grid(int side) =>
        Enumerable.Range(0, side * side).Select(i => (i / side, i % side));
}
