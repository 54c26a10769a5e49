using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>A texture of distance fields, each worked out when its glyph or icon is first drawn small, or large.</summary>
internal sealed unsafe class ShapeAtlas : IDisposable
{
    private const int Side = 2048;
    private const int CoarseTexelsPerUnit = 52;
    private const int FineTexelsPerUnit = 128;
    private const float LargestCoarsePixels = 100;

    private readonly Dictionary<(IShape Shape, int Detail), Entry> _entries = [];
    private readonly Texture2D _texture;
    private (int X, int Y, int RowHeight) _cursor;

    public ShapeAtlas()
    {
        const PixelFormat format = PixelFormat.UncompressedR16;
        uint id = Rlgl.LoadTexture(null, Side, Side, format, 1);
        _texture = new Texture2D { Id = id, Width = Side, Height = Side, Format = format, Mipmaps = 1 };
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
    }

    public uint TextureId => _texture.Id;

    /// <summary>The shape's field, or none when the atlas is full.</summary>
    public Entry? Find(IShape shape, float pixelsPerUnit)
    {
        int detail = pixelsPerUnit > LargestCoarsePixels ? FineTexelsPerUnit : CoarseTexelsPerUnit;
        return _entries.TryGetValue((shape, detail), out Entry entry) ? entry : Add(shape, detail);
    }

    public void Clear()
    {
        _entries.Clear();
        _cursor = default;
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    private static Half[] Measure(IShape shape, Vector2 corner, int width, int height, int detail)
    {
        var field = new Half[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                field[y * width + x] = (Half)shape.Distance(corner + new Vector2(x + 0.5f, y + 0.5f) / detail);
        });
        return field;
    }

    private Entry? Add(IShape shape, int detail)
    {
        Rect reach = shape.Bounds.Grown(IShape.Reach + 1f / detail);

        // An even width keeps the rows of two-byte texels aligned as the driver expects.
        int width = ((int)(reach.Width * detail) + 2) & ~1;
        int height = (int)(reach.Height * detail) + 1;
        if (_cursor.X + width > Side)
            _cursor = (0, _cursor.Y + _cursor.RowHeight, 0);
        if (_cursor.Y + height > Side)
            return null;

        var at = new Vector2(_cursor.X, _cursor.Y);
        Raylib.UpdateTextureRec(_texture, new Rectangle(at, width, height), Measure(shape, reach.Min, width, height, detail));
        _cursor = (_cursor.X + width, _cursor.Y, Math.Max(_cursor.RowHeight, height));
        return _entries[(shape, detail)] = new Entry((at - reach.Min * detail) / Side, detail / (float)Side);
    }

    /// <summary>The texture coordinates of a shape's origin, and the length there of one of its units.</summary>
    public readonly record struct Entry(Vector2 Origin, float Unit);
}
