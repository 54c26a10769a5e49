using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>
/// Gathers quads and draws them, in one call for each run that shares a texture and a clip. A software driver samples a
/// texture for every pixel of a shader that has one, even where a branch passes it by, so boxes, which need none, are
/// drawn with a shader of their own: each box goes before the shapes and pictures gathered with it, unless it covers one of
/// them, and then it starts a new gathering, so that nothing is drawn out of its order where it shows.
/// </summary>
internal sealed unsafe class PaintBatch : IDisposable
{
    private const int Capacity = 6 * 4096;

    /// <summary>Stands for the texture of a box, which has none.</summary>
    private const uint NoTexture = 0;

    private readonly Shader _boxes = Raylib.LoadShaderFromMemory(PainterShader.Vertex, PainterShader.FragmentFor(isTextured: false));
    private readonly Shader _textured = Raylib.LoadShaderFromMemory(PainterShader.Vertex, PainterShader.FragmentFor(isTextured: true));
    private readonly List<PaintVertex> _vertices = [];
    private readonly List<(int First, uint Texture, Rect Clip)> _runs = [];
    private readonly Gathering _boxesGathered = new();
    private readonly Gathering _texturedGathered = new();
    private readonly List<Rect> _texturedAreas = [];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;

    public PaintBatch()
    {
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(PaintVertex), true);
        int offset = 0;
        for (int attribute = 0; attribute < PaintVertex.FloatsPerAttribute.Length; attribute++)
        {
            int floats = PaintVertex.FloatsPerAttribute[attribute];
            Rlgl.SetVertexAttribute((uint)attribute, floats, Rlgl.FLOAT, false, sizeof(PaintVertex), offset);
            Rlgl.EnableVertexAttribute((uint)attribute);
            offset += floats * sizeof(float);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Adds a quad by its corners, in order round it; a box has no texture.</summary>
    public void Add(uint? texture, Rect clip, ReadOnlySpan<PaintVertex> corners)
    {
        if (_vertices.Count + _boxesGathered.Vertices.Count + _texturedGathered.Vertices.Count >= Capacity)
            Flush();

        Rect area = AreaOf(corners);
        if (texture is not { } id)
        {
            if (CoversTextured(area))
                LayDown();
            _boxesGathered.Add(NoTexture, clip, corners);
            return;
        }

        _texturedGathered.Add(id, clip, corners);
        _texturedAreas.Add(area);
    }

    public void Flush()
    {
        LayDown();
        fixed (PaintVertex* data = CollectionsMarshal.AsSpan(_vertices))
            Rlgl.UpdateVertexBuffer(_buffer, data, _vertices.Count * sizeof(PaintVertex), 0);

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < _runs.Count; i++)
            Draw(_runs[i], i + 1 < _runs.Count ? _runs[i + 1].First : _vertices.Count);

        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        _vertices.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        Raylib.UnloadShader(_boxes);
        Raylib.UnloadShader(_textured);
    }

    private static Rect AreaOf(ReadOnlySpan<PaintVertex> corners)
    {
        (Vector2 min, Vector2 max) = (corners[0].Position, corners[0].Position);
        foreach (PaintVertex corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new Rect(min, max);
    }

    private bool CoversTextured(Rect area)
    {
        foreach (Rect other in _texturedAreas)
        {
            if (!other.Within(area).IsEmpty)
                return true;
        }

        return false;
    }

    /// <summary>Puts what has been gathered in the order of drawing: the boxes, then what has a texture.</summary>
    private void LayDown()
    {
        LayDown(_boxesGathered);
        LayDown(_texturedGathered);
        _texturedAreas.Clear();
    }

    private void LayDown(Gathering gathered)
    {
        for (int i = 0; i < gathered.Runs.Count; i++)
        {
            (int first, uint texture, Rect clip) = gathered.Runs[i];
            if (_runs is not [.., var last] || last.Texture != texture || last.Clip != clip)
                _runs.Add((_vertices.Count, texture, clip));
            int end = i + 1 < gathered.Runs.Count ? gathered.Runs[i + 1].First : gathered.Vertices.Count;
            _vertices.AddRange(CollectionsMarshal.AsSpan(gathered.Vertices)[first..end]);
        }

        gathered.Clear();
    }

    private void Draw((int First, uint Texture, Rect Clip) run, int end)
    {
        var clip = new Rect(Vector2.Round(run.Clip.Min), Vector2.Round(run.Clip.Max));
        Raylib.BeginScissorMode((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Width, (int)clip.Height);
        Rlgl.EnableShader(run.Texture == NoTexture ? _boxes.Id : _textured.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(run.Texture);
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(run.First, end - run.First);
    }

    /// <summary>Quads of one kind in the order they came, in runs that share a texture and a clip.</summary>
    private sealed class Gathering
    {
        public List<PaintVertex> Vertices { get; } = [];

        public List<(int First, uint Texture, Rect Clip)> Runs { get; } = [];

        public void Add(uint texture, Rect clip, ReadOnlySpan<PaintVertex> corners)
        {
            if (Runs is not [.., var last] || last.Texture != texture || last.Clip != clip)
                Runs.Add((Vertices.Count, texture, clip));
            Vertices.AddRange([corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]]);
        }

        public void Clear()
        {
            Vertices.Clear();
            Runs.Clear();
        }
    }
}
