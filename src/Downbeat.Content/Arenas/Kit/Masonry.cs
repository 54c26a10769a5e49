namespace Downbeat.Content;

/// <summary>Pale patterns of bricks and tiles, which the paint of a mesh colours.</summary>
public static class Masonry
{
    private const int Pixels = 128;
    private const int Across = 4;
    private const int Courses = 8;

    /// <summary>The metres of wall that one repeat of a pattern covers.</summary>
    private const float Repeat = 1.6f;

    private static readonly Texture BrickPattern = Bond("Bricks", joint: 0.5f, darkest: 0.68f);
    private static readonly Texture TilePattern = Bond("Tiles", joint: 0.58f, darkest: 0.88f);

    public static Material Bricks => new() { Texture = BrickPattern };

    public static Material Tiles => new() { Texture = TilePattern };

    /// <summary>A panel whose pattern keeps its true size.</summary>
    public static MeshBuilder Wall(this MeshBuilder mesh, Vector3 foot, float width, float height) =>
        mesh.Panel(foot + Vectors.Up * height / 2f, new Vector2(width, height), new Vector2(width, height) / Repeat);

    /// <summary>A square pier whose pattern keeps its true size.</summary>
    public static MeshBuilder Pier(this MeshBuilder mesh, Vector3 foot, float width, float height) =>
        mesh.Box(foot + Vectors.Up * height / 2f, new Vector3(width, height, width), tiling: new Vector2(width, height) / Repeat);

    private static Texture Bond(string name, float joint, float darkest)
    {
        var random = new RandomSource(Courses);
        float[] shades = [.. Enumerable.Range(0, Across * Courses).Select(_ => random.Between(darkest, 1f))];
        return Texture.Paint(name, Pixels, Pixels, uv =>
        {
            float course = uv.Y * Courses;
            float along = (uv.X * Across + (int)course % 2 * 0.5f) % Across;
            bool isJoint = course % 1f < 0.12f || along % 1f < 0.06f;
            return Color.White * (isJoint ? joint : shades[(int)course * Across + (int)along]);
        });
    }
}
