namespace Downbeat.Engine;

/// <summary>Everything in one picture, in the order in which to draw it. A host has one refilled each frame.</summary>
public sealed class DrawList
{
    private readonly Dictionary<Material, QuadBatch> _batches = [];
    private readonly List<QuadBatch> _begun = [];
    private readonly List<DrawItem> _additive = [];
    private readonly Comparison<DrawItem> _nearestFirst;
    private Vector2 _spread;
    private float _farClip;

    public DrawList() => _nearestFirst = (a, b) => SortingDistance(a).CompareTo(SortingDistance(b));

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Transparent meshes from the farthest, then transparent quads, then all that is additive.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public Atmosphere Atmosphere { get; private set; } = new();

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>The shown camera's <see cref="Camera.Subject"/>.</summary>
    public Bounds? Subject { get; set; }

    /// <summary>The shown camera's <see cref="Camera.FilmsAPair"/>.</summary>
    public bool FilmsAPair { get; set; }

    public void Add(in DrawItem item)
    {
        if (item.Cutoff < 1f && item.Mesh.Triangles.Count > 0 && Sees(item.Bounds.Centre, item.Bounds.Extents.Length()))
            ListFor(item.Material.Shading).Add(item);
    }

    public void Add(Lamp lamp)
    {
        if (lamp.Intensity > 0f && Sees(lamp.Position, lamp.Range))
            Lamps.Add(lamp);
    }

    /// <summary>The batch that gathers this picture's loose quads of a material. Batches are drawn in the order begun.</summary>
    public QuadBatch Quads(Material material)
    {
        if (!_batches.TryGetValue(material, out var batch))
            _batches[material] = batch = new QuadBatch(material);
        if (!_begun.Contains(batch))
            _begun.Add(batch);
        return batch;
    }

    /// <summary>The unit vector that lies across a line through a point, as the camera sees it.</summary>
    public Vector3 Across(Vector3 point, Vector3 along)
    {
        var across = Vector3.Cross(along, point - Eye);
        return across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : Right;
    }

    internal void Begin(Camera camera, Atmosphere atmosphere)
    {
        var view = camera.Transform;
        (Eye, Right, Up, Forward) = (view.Position, view.Right, view.Up, view.Forward);
        (Atmosphere, _spread, _farClip) = (atmosphere, camera.Spread, camera.FarClip);
        (Subject, FilmsAPair) = (camera.Subject, camera.FilmsAPair);
        Solid.Clear();
        SeeThrough.Clear();
        _additive.Clear();
        _begun.Clear();
        Lamps.Clear();
    }

    internal void End()
    {
        Solid.Sort(_nearestFirst);
        SeeThrough.Sort(_nearestFirst);
        SeeThrough.Reverse();
        foreach (var batch in _begun)
        {
            var mesh = batch.Flush();
            Add(new DrawItem(mesh, batch.Material, Matrix4x4.Identity, mesh.Bounds));
        }

        SeeThrough.AddRange(_additive);
    }

    private List<DrawItem> ListFor(Shading shading) => shading switch
    {
        Shading.Additive => _additive,
        Shading.Transparent => SeeThrough,
        _ => Solid,
    };

    /// <summary>To the far side of the bounds, which puts floors and walls after the things that stand before them.</summary>
    private float SortingDistance(in DrawItem item) => Vector3.Distance(item.Bounds.Centre, Eye) + item.Bounds.Extents.Length();

    /// <summary>Whether any of a sphere can be in the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var offset = centre - Eye;
        var depth = Vector3.Dot(offset, Forward);
        var aside = Vector2.Abs(new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)));
        var limit = _spread * depth + Vector2.SquareRoot(Vector2.One + _spread * _spread) * radius;
        return depth > -radius && depth < _farClip + radius && aside.X <= limit.X && aside.Y <= limit.Y;
    }
}
