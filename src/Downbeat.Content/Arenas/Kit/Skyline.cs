/*
 * Builds a ring or arc of background towers as one mesh, with their warning lights in another, so
 * the whole skyline is two scene objects. Add walks the arc slot by slot, and AddTower stacks two
 * blocks and a mast in each. One random source runs through the layout, the towers and finally the
 * window texture, so an extra draw anywhere changes everything after it. All towers share that one
 * texture.
 */
namespace Downbeat.Content;

/// <summary>Distant towers with lit windows, on an arc about the origin.</summary>
public sealed record Skyline(float Radius, int Towers, float Lowest, float Highest)
{
    private const int WindowsPerTile = 16;
    private const int PixelsPerWindow = 8;
    private const float LitShare = 0.38f;

    private static readonly Color[] Lamps = [Color.Hex(0xFFD08A), Color.Hex(0xFFB060), Color.Hex(0x9AE4FF), Color.Hex(0xFF9AD0)];

    /// <summary>The height of the streets; below 0 when the place is high up.</summary>
    public float Ground { get; init; }

    /// <summary>The first and the last heading of the arc, in degrees from +z towards +x.</summary>
    public (float From, float To) Arc { get; init; } = (0f, 360f);

    public Color Walls { get; init; } = Color.Hex(0x1C1640);

    /// <summary>The height of a storey and the width of a window's bay.</summary>
    public float Storey { get; init; } = 2.2f;

    public float FogShare { get; init; } = 0.6f;

    public void Add(SceneObject parent)
    {
        // Seeded from the settings, so the same skyline comes out alike each time.
        var random = new RandomSource(Towers + (int)Radius);
        var (towers, beacons) = (new MeshBuilder(), new MeshBuilder().Paint(Theme.Red, glow: 3f));
        float pitch = (Arc.To - Arc.From) / Towers;
        for (int i = 0; i < Towers; i++)
        {
            // Staying within the middle of its slot keeps a tower from landing on its neighbour:
            // with 36 towers on a full circle, the first stands between 3 and 7 degrees.
            float heading = Arc.From + pitch * (i + random.Between(0.3f, 0.7f));
            Vector3 foot = Rotations.Yaw(heading).Turn(new Vector3(0f, Ground, Radius * random.Between(0.9f, 1.15f)));
            // A share of the slot's length along the arc: 10 degrees at a radius of 200 is 34.9 m,
            // which gives 19 to 31 m. An arc that runs backwards has a negative pitch, hence the
            // absolute value.
            float width = MathF.Abs(pitch) * Scalar.DegreesToRadians * Radius * random.Between(0.55f, 0.9f);
            float height = random.Between(Lowest, Highest);
            towers.At(foot, heading + random.Between(-30f, 30f), tower => AddTower(tower, width, height, random));
            // Only towers in the top 30% of the height range carry a light: from 20 to 100 m,
            // those above 76 m. It sits at the tip of the mast, 2.5 storeys above the roof.
            if (height > Scalar.Mix(Lowest, Highest, 0.7f))
                beacons.Sphere(foot + Vectors.Up * (height + Storey * 2.5f), Storey * 0.2f, sides: 4);
        }

        var facade = new Material { Shading = Shading.Unlit, Texture = Windows(random), FogShare = FogShare };
        parent.Show("Skyline", towers, facade);
        parent.Show("Beacons", beacons, new Material { Shading = Shading.Unlit, Pulse = 0.8f, FogShare = FogShare });
    }

    private void AddTower(MeshBuilder mesh, float width, float height, RandomSource random)
    {
        float shoulder = height * random.Between(0.75f, 0.95f);
        mesh.Paint(Color.White * 0.6f, Color.White * random.Between(0.8f, 1f), glow: 0.5f);
        AddBlock(mesh, width, 0f, shoulder);
        AddBlock(mesh, width * random.Between(0.5f, 0.75f), shoulder, height);
        // Half a storey of the mast is sunk into the roof. Zero tiling keeps windows off it.
        mesh.Box(Vectors.Up * (height + Storey), new Vector3(0.1f, 3f, 0.1f) * Storey, tiling: Vector2.Zero);
    }

    private void AddBlock(MeshBuilder mesh, float width, float bottom, float top)
    {
        // Whole windows only, so none is cut at a corner: 25 m at 2.2 m a bay rounds to 11, or
        // 11/16 of the texture.
        Vector2 windows = Vector2.Round(new Vector2(width, top - bottom) / Storey);
        mesh.Box(Vectors.Up * (bottom + top) / 2f, new Vector3(width, top - bottom, width), tiling: windows / WindowsPerTile);
    }

    private Texture Windows(RandomSource random)
    {
        // Chosen before painting, since the painter runs for many pixels of the same window and
        // they must agree.
        Color[] panes = [.. Enumerable.Range(0, WindowsPerTile * WindowsPerTile).Select(_ => random.Fraction() < LitShare
            ? Color.Mix(Walls, Lamps[random.Integer(0, Lamps.Length)], random.Between(0.35f, 1f))
            : Walls * 1.25f)];
        return Texture.Paint("Windows", WindowsPerTile * PixelsPerWindow, WindowsPerTile * PixelsPerWindow, uv =>
        {
            Vector2 at = uv * WindowsPerTile;
            // A pane fills the middle 60% by 50% of its cell, and the rest is wall. A uv of (0.1,
            // 0.1) becomes (1.6, 1.6), which is inside pane 17.
            bool isPane = MathF.Abs(at.X % 1f - 0.5f) < 0.3f && MathF.Abs(at.Y % 1f - 0.5f) < 0.25f;
            return isPane ? panes[(int)at.Y * WindowsPerTile + (int)at.X] : Walls;
        });
    }
}
