using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>Gathers quads and draws them in order, in one call for each run that shares a texture and a clip.</summary>
internal sealed unsafe class PaintBatch : IDisposable
{
    private const int Capacity = 6 * 4096;

    private readonly Shader _shader = Raylib.LoadShaderFromMemory(PainterShader.Vertex, PainterShader.Fragment);
    private readonly List<PaintVertex> _vertices = [];
    private readonly List<(int First, uint Texture, Rect Clip)> _runs = [];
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

    /// <summary>Adds a quad by its corners, in order round it.</summary>
    public void Add(uint texture, Rect clip, ReadOnlySpan<PaintVertex> corners)
    {
        if (_vertices.Count == Capacity)
            Flush();
        if (_runs.Count == 0 || _runs[^1].Texture != texture || _runs[^1].Clip != clip)
            _runs.Add((_vertices.Count, texture, clip));
        _vertices.AddRange([corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]]);
    }

    public void Flush()
    {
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
        Raylib.UnloadShader(_shader);
    }

    private void Draw((int First, uint Texture, Rect Clip) run, int end)
    {
        var clip = new Rect(Vector2.Round(run.Clip.Min), Vector2.Round(run.Clip.Max));
        Raylib.BeginScissorMode((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Width, (int)clip.Height);
        Rlgl.EnableShader(_shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(run.Texture);
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(run.First, end - run.First);
    }
}
