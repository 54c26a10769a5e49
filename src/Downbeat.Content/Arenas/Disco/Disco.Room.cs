/*
 * Builds the club's shell and holds the shapes its sides share. AddRoom turns one wall, modelled
 * at z = Wall, through the four quarters into a single mesh and gives each a solid to match.
 * Terrace returns an unfinished mesh that its callers add to and show themselves. Arc supplies
 * points for curves, and AddSign returns the sign so that a caller can animate it.
 */
namespace Downbeat.Content;

public static partial class Disco
{
    private const float TerraceDepth = 2.7f;
    private const float TerraceTop = 0f;
    private const float Frieze = 5.1f;

    /// <summary>The shell: the pit's floor, four panelled walls with a frieze of neon, and the ceiling.</summary>
    private static void AddRoom(SceneObject club)
    {
        var shell = new MeshBuilder();
        foreach (float yaw in Quarters)
        {
            shell.At(Vector3.Zero, yaw, AddWall);
            // The solid is centred on the wall and 1 thick, so it stops things half a unit before
            // the visible panels. It reaches from y = -4 to 12, well past floor and ceiling.
            club.Solid(Rotations.Yaw(yaw).Turn(new(0f, Ceiling / 2f, Wall)), new(2f * Wall, 2f * Ceiling, 1f), yaw);
        }

        shell.Paint(Ink)
            .Quad(new(-Wall, Ceiling, Wall), new(-Wall, Ceiling, -Wall), new(Wall, Ceiling, -Wall), new(Wall, Ceiling, Wall));
        club.Show("Room", shell, Finishes.Neon);
    }

    private static void AddWall(MeshBuilder mesh)
    {
        const int bays = 26;
        // A quarter of the pit's floor: a trapezoid from the dance floor's edge out to the wall.
        // Its slanted sides run along the diagonals, where the four turned copies meet.
        mesh.Paint(Color.Hex(0x24144C))
            .Quad(new(-Edge, Pit, Edge), new(-Wall, Pit, Wall), new(Wall, Pit, Wall), new(Edge, Pit, Edge));
        for (int i = 0; i < bays; i++)
        {
            float shade = i % 2 == 0 ? 1f : 0.82f;
            // The centres run from x = -12.5 for bay 0 to 12.5 for bay 25, each bay 1 wide.
            mesh.Paint(Color.Hex(0x4A1E7C) * shade, Ink * shade)
                .Panel(new(Wall * ((2f * i + 1f) / bays - 1f), (Ceiling + Pit) / 2f, Wall), new(2f * Wall / bays, Ceiling - Pit));
        }

        foreach ((int index, Color color) in ((Color[])[Theme.Pink, Theme.Purple, Theme.Blue]).Index())
        {
            // The stripes run along the top of the wall and bend down into its corners.
            (float x, float y, float z) = (Wall - 1f + index * 0.3f, Frieze + index * 0.3f, Wall - 0.08f);
            // Draws the right half, from the pit up to the middle of the wall. The mirrored half
            // meets it at x = 0.
            mesh.Paint(color, glow: 1.8f).Mirrored(half =>
                half.NeonLine(
                    0.05f, new(x, Pit, z), new(x, y - 0.7f, z), new(x - 0.2f, y - 0.2f, z), new(x - 0.7f, y, z), new(0f, y, z)));
        }
    }

    /// <summary>The raised walk along a wall.</summary>
    private static MeshBuilder Terrace(Color trim) => new MeshBuilder()
        .Paint(Ink, Plum)
        .Box(new(0f, (TerraceTop + Pit) / 2f, -TerraceDepth / 2f), new(2f * Wall, TerraceTop - Pit, TerraceDepth))
        .Paint(trim, glow: 1.6f).NeonLine(0.035f, new(-Wall, TerraceTop, -TerraceDepth), new(Wall, TerraceTop, -TerraceDepth));

    /// <summary>
    /// Points on a circle, counted in half turns from +x towards +y. Both ends are included, so 12
    /// pieces give 13 points, by default from the right over the top to the left. Pieces must be at
    /// least 1, since 0 / 0 would yield a NaN point.
    /// </summary>
    private static Vector3[] Arc(
        Vector3 centre, float radius, float fromHalfTurns = 0f, float toHalfTurns = 1f, int pieces = 12) =>
    [
        .. from i in Enumerable.Range(0, pieces + 1)
           let angle = float.Lerp(fromHalfTurns, toHalfTurns, (float)i / pieces)
           select centre + new Vector3(float.CosPi(angle), float.SinPi(angle), 0f) * radius,
    ];

    /// <summary>Lettering with a wash of its colour on the wall behind.</summary>
    private static SceneObject AddSign(SceneObject wall, string text, Vector2 at, float height, Color color)
    {
        MeshBuilder letters = new MeshBuilder().Paint(color, glow: 2.6f).Neon(text, Vector3.Zero, height, 0.06f, slant: 0.15f);
        SceneObject sign = wall.Show(text, letters, Finishes.Neon, new Vector3(at, -0.3f));
        // The reach scales a pool of radius 1 to the size of the text. Its z stays 1, so that the
        // wash keeps its distance of 0.2 behind the letters.
        var reach = new Vector3(NeonLettering.WidthOf(text, height) * 0.8f, height * 1.7f, 1f);
        MeshBuilder wash = new MeshBuilder().Paint(color * 0.3f)
            .Scaled(reach, pool => pool.Pool(Vectors.Forward * 0.2f, -Vectors.Forward, 1f));
        // As a child of the sign, the wash moves along when a caller pumps it.
        sign.Show("Wash", wash, Finishes.Pool);
        return sign;
    }
}
