/*
 * Checks that the mesh builder's solids are watertight and face outwards, and that placements
 * nest. Each named shape is built and its signed volume, summed over the triangles, is compared
 * with the volume from geometry.
 */
namespace Downbeat.Engine.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Away from the origin, because a missing face in a plane through the origin would add nothing
    /// to the sum and go unnoticed.
    /// </summary>
    private static readonly Vector3 Away = new(3f, -2f, 5f);

    /// <summary>
    /// The bevelled box is 8, less 12 edges of 0.125 and 8 corners of 5/48, which leaves 17/3. The
    /// torus is 2π² · 2 · 0.5² = π². Round shapes have 64 sides, which keeps the loss from flat
    /// facets well within the 1% allowed.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Away, new Vector3(1f, 2f, 3f)), 6f),
        ["bevelled box"] = (b => b.Box(Away, new Vector3(2f), bevel: 0.5f), 17f / 3f),
        ["cylinder"] = (b => b.Cylinder(Away, Away + Vector3.UnitX * 2f, 1f, sides: 64), MathF.Tau),
        ["cone"] = (b => b.Cone(Away, Away - Vector3.UnitY * 3f, 1f, sides: 64), MathF.PI),
        ["ellipsoid"] = (b => b.Sphere(Away, new Vector3(1f, 3f, 0.5f), sides: 64), MathF.Tau),
        ["torus"] = (b => b.Torus(Away, Vector3.One, 2f, 0.5f, sides: 64, tubeSides: 48), MathF.PI * MathF.PI),
        ["prism"] = (b => b.Prism(Away, 2f, new(0f, 0f), new(0f, 1f), new(3f, 0f)), 3f),
        ["mirrored"] = (b => b.Mirrored(side => side.At(Away, 30f, turned => turned.Box(Vector3.Zero, Vector3.One))), 2f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A hole, or a triangle that faces inwards, would change the signed volume.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Shape(builder);
        Mesh mesh = builder.Build();

        float volume = 0f;
        foreach (Vertex[] corners in mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Ties the stored normal to the winding: a triangle may be wound correctly and still
            // carry a normal that points inwards.
            Assert.True(Vector3.Dot(facing, corners[0].Normal) > 0f);
            // Signed volume of the tetrahedron between the origin and this triangle. On a closed
            // surface the parts outside the solid cancel out.
            volume += Vector3.Dot(corners[0].Position, facing) / 6f;
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: volume * 0.01f);
    }

    [Fact]
    public void PlacementsNestAndEndWithTheirPaint()
    {
        var red = new Color(1f, 0f, 0f);
        Mesh mesh = new MeshBuilder()
            .At(Vector3.UnitY, 90f, outer => outer
                .At(Vector3.UnitZ * 2f, inner => inner.Paint(red, glow: 2f).Floor(Vector3.Zero, Vector2.One * 0.001f)))
            .Floor(Vector3.Zero, Vector2.One * 0.001f)
            .Build();

        (Vertex placed, Vertex plain) = (mesh.Vertices[0], mesh.Vertices[^1]);
        // The inner step of 2 along Z is turned by 90 degrees to X and then raised by 1. The floor
        // is tiny, so any of its corners can stand for its centre.
        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 0f), placed.Position) < 0.01f);
        Assert.Equal((red, 2f), (placed.Color, placed.Glow));
        Assert.True(plain.Position.Length() < 0.01f);
        Assert.Equal((Color.White, 0f), (plain.Color, plain.Glow));
    }
}
