/*
 * Holds a letter's edges with its measures, and answers how far a point lies from the outline,
 * negative when inside.
 */
namespace Downbeat.Engine;

/// <summary>The outline of one letter, in ems from the pen on the baseline.</summary>
public sealed class Glyph : IShape
{
    private readonly Edge[] _outline;
    private readonly Edge[] _exposed;

    internal Glyph(int index, float advance, Edge[] outline)
    {
        Index = index;
        Advance = advance;
        _outline = outline;
        _exposed = Edge.Exposed(outline);
        if (outline.Length > 0)
        {
            // In closed loops each corner starts some edge, so the starts alone suffice. A glyph
            // without edges, such as a space, keeps the default bounds.
            var corners = outline.Select(edge => edge.From).ToArray();
            Bounds = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    public int Index { get; }
    public float Advance { get; }
    public Rect Bounds { get; }

    public float Distance(Vector2 point) => Edge.Nearest(_exposed, point) * (Edge.Enclose(_outline, point) ? -1 : 1);
}
