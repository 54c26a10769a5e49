/*
 * Appends outdoor furniture to a MeshBuilder and hands the builder back, so calls chain. Colour is
 * state on the mesh: Paint sets it and the shapes that follow use it. Railing, Cloth and Block
 * draw in whatever paint is current, while Planter and Parasol set their own and leave it changed
 * for the caller. Cloth lays the same quad in both windings, and Block accepts its corners in
 * either order because it takes their midpoint and absolute difference.
 */
namespace Downbeat.Content;

/// <summary>Outdoor furniture that several places share.</summary>
public static class TerraceProps
{
    private const float PostSpacing = 1.5f;
    private const int ParasolPanels = 10;

    private static readonly Color Iron = Color.Hex(0x2C2644);
    private static readonly Color DeepLeaf = Color.Hex(0x12403E);
    private static readonly Color Leaf = Color.Hex(0x3FA070);

    /// <summary>Posts and two rails in the current paint, standing on a line.</summary>
    public static MeshBuilder Railing(this MeshBuilder mesh, Vector3 from, Vector3 to, float height = 1.05f)
    {
        Vector3 rise = Vectors.Up * height;
        // Rounds to whole bays so that a post stands at both ends: 4 m gives 2.67, hence 3 bays
        // and 4 posts 1.33 m apart. The minimum of 1 keeps a very short or zero length from
        // dividing by zero in the loop.
        int bays = Math.Max((int)MathF.Round(Vector3.Distance(from, to) / PostSpacing), 1);
        for (int i = 0; i <= bays; i++)
        {
            Vector3 foot = Vector3.Lerp(from, to, (float)i / bays);
            mesh.Tube([foot, foot + rise], 0.035f, sides: 4);
        }

        return mesh.Tube([from + rise, to + rise], 0.04f, sides: 5)
            .Tube([from + rise * 0.55f, to + rise * 0.55f], 0.02f, sides: 4);
    }

    /// <summary>A trough of flowering shrubs that runs along x.</summary>
    public static MeshBuilder Planter(this MeshBuilder mesh, Vector3 foot, float length, Color trough, Color blossom)
    {
        // Seeding from the position gives a planter on the same spot the same shrubs at each
        // build. The draws below share one sequence, so adding or reordering one changes what
        // follows it.
        var random = new RandomSource((int)(foot.X * 37f + foot.Z * 11f));
        mesh.Paint(trough * 0.55f, trough).Box(foot + Vectors.Up * 0.27f, new Vector3(length, 0.54f, 0.7f), bevel: 0.04f);
        // A length of 2 puts shrubs at -0.7, -0.34, 0.02, 0.38 and 0.74; a trough shorter than
        // 0.45 gets none.
        for (float x = 0.3f - length / 2f; x < length / 2f - 0.15f; x += 0.36f)
        {
            float radius = random.Between(0.26f, 0.38f);
            Vector3 heart = foot + new Vector3(x, random.Between(0.58f, 0.74f), random.Between(-0.08f, 0.08f));
            mesh.Paint(DeepLeaf, Leaf * random.Between(0.75f, 1.1f)).Sphere(heart, radius, sides: 6).Paint(blossom, glow: 0.5f);
            // The upward 0.5, added before normalising, tilts the blossoms towards the top. At
            // 0.95 of the radius their 0.05 spheres break through the leaves.
            for (int flower = 0; flower < 3; flower++)
                mesh.Sphere(heart + (random.InUnitSphere() + Vectors.Up * 0.5f).Unit() * radius * 0.95f, 0.05f, sides: 4);
        }

        return mesh;
    }

    /// <summary>A striped sunshade, 2.3 m tall.</summary>
    public static MeshBuilder Parasol(this MeshBuilder mesh, Vector3 foot, Color first, Color second)
    {
        Vector3 peak = foot + Vectors.Up * 2.3f;
        Vector3 hem = Vectors.Down * 0.13f;
        // Ribs stand 36 degrees apart, so rib 10 falls on rib 0 and closes the circle.
        Vector3 Rim(int rib) => peak + Rotations.Yaw(360f * rib / ParasolPanels).Turn(new Vector3(0f, -0.45f, 1.2f));

        mesh.Paint(Iron * 2f).Tube([foot, peak + Vectors.Up * 0.12f], 0.03f, sides: 4);
        for (int rib = 0; rib < ParasolPanels; rib++)
        {
            (Vector3 left, Vector3 right) = (Rim(rib), Rim(rib + 1));
            // Two corners at the peak turn the quad into a triangle. The stripes alternate across
            // the closing seam only while the number of panels is even.
            mesh.Paint(rib % 2 == 0 ? first : second, glow: 0.2f).Cloth(left, peak, peak, right)
                .Cloth(left + hem, left, right, right + hem);
        }

        return mesh;
    }

    /// <summary>A round table between two stools, with a candle.</summary>
    public static MeshBuilder CafeTable(this MeshBuilder mesh, Vector3 foot, float yaw, Color color) =>
        mesh.At(foot, yaw, set => set
        .Paint(Iron).Lathe(Vector3.Zero, Vectors.Up, [new(0.25f, 0f), new(0.04f, 0.08f), new(0.04f, 0.72f)], sides: 6)
        .Paint(color).Cylinder(Vectors.Up * 0.72f, Vectors.Up * 0.77f, 0.45f)
        .Mirrored(stool => stool
            .Cylinder(new Vector3(0.78f, 0.42f, 0f), new Vector3(0.78f, 0.5f, 0f), 0.2f, sides: 8)
            .Paint(Iron).Cone(new Vector3(0.78f, 0f, 0f), new Vector3(0.78f, 0.42f, 0f), 0.14f, 0.04f, sides: 5))
        .Paint(Color.Hex(0xFFC070), glow: 3f)
        .Cylinder(new Vector3(0.15f, 0.77f, 0f), new Vector3(0.15f, 0.9f, 0f), 0.05f, sides: 5));

    /// <summary>A quad that is seen from both sides.</summary>
    public static MeshBuilder Cloth(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        mesh.Quad(a, b, c, d).Quad(d, c, b, a);

    /// <summary>A box between two opposite corners.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 corner, Vector3 opposite, float bevel = 0f) =>
        mesh.Box((corner + opposite) / 2f, Vector3.Abs(opposite - corner), bevel);
}
