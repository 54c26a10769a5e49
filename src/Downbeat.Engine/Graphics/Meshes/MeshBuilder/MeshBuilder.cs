using System.Runtime.InteropServices;

namespace Downbeat.Engine;

/// <summary>Gathers painted shapes into one mesh. Paint, bone and placement hold until they are changed.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _triangles = [];
    private readonly List<SkinWeight> _skin = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Color _bottom = Color.White;
    private Color _top = Color.White;
    private float _glow;
    private int? _bone;
    private int _shapeVertex;
    private int _shapeTriangle;

    /// <summary>Colours the shapes that follow. A glow of 1 shines in its own colour; 2 to 4 is neon.</summary>
    public MeshBuilder Paint(Color color, float glow = 0f) => Paint(color, color, glow);

    /// <summary>Shades each shape that follows from its lowest point to its highest; a darker foot grounds a prop.</summary>
    public MeshBuilder Paint(Color bottom, Color top, float glow = 0f)
    {
        (_bottom, _top, _glow) = (bottom, top, glow);
        return this;
    }

    /// <summary>Fixes the shapes that follow to one bone of a skinned renderer.</summary>
    public MeshBuilder Bone(int index)
    {
        _bone = index;
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> shapes) => At(Matrix4x4.CreateTranslation(position), shapes);

    /// <summary>Places shapes turned about the vertical by an angle in degrees.</summary>
    public MeshBuilder At(Vector3 position, float yaw, Action<MeshBuilder> shapes) =>
        At(position, Rotations.Yaw(yaw), shapes);

    public MeshBuilder At(Vector3 position, Quaternion rotation, Action<MeshBuilder> shapes) =>
        At(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), shapes);

    public MeshBuilder Scaled(Vector3 scale, Action<MeshBuilder> shapes) => At(Matrix4x4.CreateScale(scale), shapes);

    /// <summary>Builds the shapes twice: as they are, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) => At(Vector3.Zero, shapes).Scaled(new Vector3(-1, 1, 1), shapes);

    /// <summary>Builds shapes in a frame of their own. What they do to paint and bone ends with them.</summary>
    public MeshBuilder At(Matrix4x4 placement, Action<MeshBuilder> shapes)
    {
        var outer = (_placement, _bottom, _top, _glow);
        var outerBone = _bone;
        _placement = placement * _placement;
        shapes(this);
        (_placement, _bottom, _top, _glow) = outer;
        _bone = outerBone ?? (_bone is null ? null : 0);
        return this;
    }

    /// <summary>Adds a finished mesh, with its own skin; its colours are multiplied by the paint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        _vertices.AddRange(mesh.Vertices);
        _triangles.AddRange(mesh.Triangles.Select(index => index + _shapeVertex));
        if (mesh.Skin is not null)
        {
            _skin.AddRange(mesh.Skin);
            _bone ??= 0;
        }

        return EndShape();
    }

    public Mesh Build() => new([.. _vertices], [.. _triangles])
    {
        Skin = _bone is null ? null : [.. _skin],
    };

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, float opacity = 1f)
    {
        _vertices.Add(new Vertex(position, normal, uv, new Color(1f, 1f, 1f, opacity)));
        return _vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way its normals do, so that no shape has to mind the order.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing != Vector3.Zero)
        {
            var agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0f;
            _triangles.AddRange(agrees ? [a, b, c] : [a, c, b]);
        }
    }

    private MeshBuilder EndShape()
    {
        PaintAndPlaceShape();
        if (_placement.GetDeterminant() < 0f)
            _triangles.Reverse(_shapeTriangle, _triangles.Count - _shapeTriangle);

        _skin.AddRange(Enumerable.Repeat(new SkinWeight(_bone ?? 0), _vertices.Count - _skin.Count));
        (_shapeVertex, _shapeTriangle) = (_vertices.Count, _triangles.Count);
        return this;
    }

    private void PaintAndPlaceShape()
    {
        var shape = CollectionsMarshal.AsSpan(_vertices)[_shapeVertex..];
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in shape)
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));

        Matrix4x4.Invert(_placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in shape)
        {
            vertex.Color *= Color.Mix(_bottom, _top, high > low ? (vertex.Position.Y - low) / (high - low) : 1f);
            vertex.Glow += _glow;
            vertex.Position = Vector3.Transform(vertex.Position, _placement);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
        }
    }
}
