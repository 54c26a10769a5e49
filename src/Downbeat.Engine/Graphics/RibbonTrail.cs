namespace Downbeat.Engine;

/// <summary>The fading ribbon that an edge between two points sweeps through the air while this is enabled.</summary>
public sealed class RibbonTrail : Visual
{
    private const int Capacity = 24;

    /// <summary>A swing turns far in one frame; each step is drawn as this many pieces of an arc.</summary>
    private const int PiecesPerStep = 4;

    private static readonly Material Streak = new() { Shading = Shading.Additive };

    private readonly Edge[] _edges = new Edge[Capacity];
    private int _count;

    /// <summary>The inner end of the edge, in the object's own space.</summary>
    public Vector3 Base { get; set; }

    /// <summary>The outer end of the edge, where the ribbon is brightest.</summary>
    public Vector3 Tip { get; set; } = Vector3.UnitY;

    public Color Color { get; set; } = Color.White;

    public float Lifetime { get; set; } = 0.18f;

    protected internal override void Draw(DrawList list)
    {
        for (var piece = 0; piece < (_count - 1) * PiecesPerStep; piece++)
        {
            var (newer, older) = (EdgeAt(piece), EdgeAt(piece + 1));
            if (newer.Age < Lifetime)
                list.Quads(Streak).Add(Corner(newer, 0f), Corner(newer, 1f), Corner(older, 1f), Corner(older, 0f));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _count = 0;
    }

    protected internal override void OnLateFrame()
    {
        if (Clock.FrameTime <= 0f)
            return;

        _count = Math.Min(_count + 1, Capacity);
        for (var i = _count - 1; i > 0; i--)
            _edges[i] = _edges[i - 1] with { Age = _edges[i - 1].Age + Clock.FrameTime };

        var placement = Transform.Matrix;
        _edges[0] = new Edge(Vector3.Transform(Base, placement), Vector3.TransformNormal(Tip - Base, placement), 0f);
    }

    private Edge EdgeAt(int piece)
    {
        var (from, to) = (_edges[piece / PiecesPerStep], _edges[Math.Min(piece / PiecesPerStep + 1, _count - 1)]);
        var share = (float)(piece % PiecesPerStep) / PiecesPerStep;
        var span = Vector3.Lerp(from.Span, to.Span, share);
        var stretch = from.Span.Length() / MathF.Max(span.Length(), 1e-4f);
        return new Edge(Vector3.Lerp(from.Base, to.Base, share), span * stretch, float.Lerp(from.Age, to.Age, share));
    }

    private Vertex Corner(Edge edge, float outward)
    {
        var left = MathF.Max(0f, 1f - edge.Age / Lifetime);
        var position = edge.Base + edge.Span * float.Lerp(1f - left, 1f, outward);
        return new Vertex(position, Vector3.UnitY, Vector2.Zero, Color with { A = Color.A * left * outward }, 1f);
    }

    private readonly record struct Edge(Vector3 Base, Vector3 Span, float Age);
}
