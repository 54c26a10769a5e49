using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>
/// The skeletons of one picture, in a texture that the vertex stage reads: a row to a skeleton, three texels to a bone. A
/// software driver reads a uniform array at an index that differs from vertex to vertex far more slowly than a texture,
/// and the fighters set up a third of a millisecond faster for it.
/// </summary>
internal sealed unsafe class BonePalette : IDisposable
{
    private const int RowsPerBone = 3;
    private const int Width = SkinnedMeshRenderer.MaxBones * RowsPerBone;
    private const PixelFormat Format = PixelFormat.UncompressedR32G32B32A32;

    private readonly Dictionary<Matrix4x4[], int> _rows = new(ReferenceEqualityComparer.Instance);
    private Vector4[] _texels = new Vector4[Width * 16];

    public uint Texture { get; private set; }

    private int Capacity => _texels.Length / Width;

    /// <summary>Lays out the skeletons of a picture's items and sends them to the graphics card, before any is drawn.</summary>
    public void Fill(List<DrawItem> solid, List<DrawItem> seeThrough)
    {
        _rows.Clear();
        Add(solid);
        Add(seeThrough);
        if (_rows.Count == 0)
            return;

        if (Texture == 0)
            Create();
        fixed (Vector4* texels = _texels)
            Rlgl.UpdateTexture(Texture, 0, 0, Width, _rows.Count, Format, texels);
    }

    /// <summary>The row of a skeleton of the items last laid out.</summary>
    public int RowOf(Matrix4x4[] bones) => _rows[bones];

    public void Dispose()
    {
        if (Texture != 0)
            Rlgl.UnloadTexture(Texture);
        Texture = 0;
    }

    private void Add(List<DrawItem> items)
    {
        foreach (DrawItem item in items)
        {
            if (item.Bones is not { } bones || _rows.ContainsKey(bones))
                continue;

            int row = _rows.Count;
            if (row == Capacity)
            {
                Array.Resize(ref _texels, _texels.Length * 2);
                Dispose();
            }

            _rows[bones] = row;
            for (int bone = 0; bone < bones.Length; bone++)
            {
                Matrix4x4 rows = Matrix4x4.Transpose(bones[bone]);
                for (int i = 0; i < RowsPerBone; i++)
                    _texels[row * Width + bone * RowsPerBone + i] = rows.GetRow(i);
            }
        }
    }

    private void Create()
    {
        Texture = Rlgl.LoadTexture(null, Width, Capacity, Format, 1);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
    }
}
