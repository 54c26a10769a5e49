namespace Downbeat.Content;

/// <summary>A square of metre tiles that light up in a new pattern every two bars. It is painted only when it is drawn.</summary>
public sealed class DanceFloor : MeshRenderer
{
    private const int BeatsPerPattern = 8;
    private const float DarkGlow = 0.1f;

    private static readonly Color Dark = Color.Hex(0x221A52);

    /// <summary>Cool and deep, so that the warm enemies and the white player stand out against them.</summary>
    private static readonly Color[] Hues = [Color.Hex(0x2A48E8), Color.Hex(0x7028D8), Color.Hex(0x0E86B4), Color.Hex(0x9A1A8C)];

    private static readonly Vector2[] Corners = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)];

    /// <summary>A tile is its middle and its corners; the shader lays the grout about its edges.</summary>
    private static readonly int VerticesPerTile = 1 + Corners.Length;

    private readonly Groove _groove;
    private readonly int _side;

    public DanceFloor(Groove groove, int side)
    {
        (_groove, _side) = (groove, side);
        IEnumerable<int> tiles = Enumerable.Range(0, side * side);
        Mesh = new Mesh([.. tiles.SelectMany(VerticesOf)], [.. tiles.SelectMany(TrianglesOf)]);
        Material = new Material { Gloss = 0.55f, Tiled = true };
    }

    protected override void Draw(DrawList list)
    {
        int beat = (int)MathF.Floor(_groove.Beats);
        float strength = Scalar.Mix(0.7f, 0.92f, _groove.Drive) * Scalar.Mix(0.75f, 1f, _groove.Pulse) + 0.25f * _groove.Accent;
        Span<Vertex> vertices = Mesh!.Vertices.AsSpan();
        for (int tile = 0; tile < _side * _side; tile++)
        {
            int hue = HueAt(tile % _side, tile / _side, beat);
            Color color = hue < 0 ? Dark : Color.Mix(Dark, Hues[hue % Hues.Length], strength);
            Span<Vertex> glass = vertices.Slice(tile * VerticesPerTile, VerticesPerTile);
            for (int i = 0; i < glass.Length; i++)
                (glass[i].Color, glass[i].Glow) = (color * (i == 0 ? 1.08f : 0.74f), hue < 0 ? DarkGlow : strength);
        }

        Mesh.Set(Mesh.Vertices, Mesh.Triangles);
        base.Draw(list);
    }

    private static IEnumerable<int> TrianglesOf(int tile)
    {
        for (int corner = 0; corner < Corners.Length; corner++)
        {
            foreach (int index in (int[])[0, 1 + corner, 1 + (corner + 1) % Corners.Length])
                yield return tile * VerticesPerTile + index;
        }
    }

    private IEnumerable<Vertex> VerticesOf(int tile)
    {
        Vector2 middle = new Vector2(tile % _side, tile / _side) - new Vector2((_side - 1) / 2f);
        Vector2[] offsets = [Vector2.Zero, .. Corners.Select(corner => corner / 2f)];
        return offsets.Select(at =>
            new Vertex(new Vector3(middle.X + at.X, 0f, middle.Y + at.Y), Vectors.Up, at + new Vector2(0.5f), Theme.Night));
    }

    /// <summary>An index into the hues, of any size; below 0 for a dark tile.</summary>
    private int HueAt(int x, int z, int beat)
    {
        beat = Math.Abs(beat);
        (int across, int along) = (Math.Abs(2 * x + 1 - _side) / 2, Math.Abs(2 * z + 1 - _side) / 2);
        int backwards = 3 * _side - beat % 12;
        return (beat / BeatsPerPattern % 4) switch
        {
            0 => (x + z + beat) % 2 == 0 ? (x + 2 * z) / 2 + beat / 2 : -1,
            1 => (across + along + backwards) % 3 == 0 ? (across + along + backwards) / 3 : -1,
            2 => (x * 7 + z * 13 + x * z + beat * 5) % 5 < 2 ? x + z * 3 + beat : -1,
            _ => (Math.Max(across, along) + beat) % 2 == 0 ? Math.Max(across, along) + beat / 2 : -1,
        };
    }
}
