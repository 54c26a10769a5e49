/*
 * Gathers line segments through a static call on the current world, then turns each into a thin
 * quad when a picture is collected. Drawing leaves the list as it is; only Clear empties it.
 */
namespace Downbeat.Engine;

/// <summary>Lines for the developer's eyes, each shown in the frame in which it is drawn.</summary>
public sealed class DebugLines
{
    private const float WidthPerMetreAway = 0.0012f;

    private static readonly Material Ink = new() { Shading = Shading.Transparent, FogShare = 0f };

    private readonly List<(Vector3 From, Vector3 To, Color Color)> _lines = [];

    public IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => _lines;

    public static void Draw(Vector3 from, Vector3 to, Color color) =>
        World.Current.Graphics.DebugLines._lines.Add((from, to, color));

    internal void Clear() => _lines.Clear();

    internal void Draw(DrawList list)
    {
        foreach (var (from, to, color) in _lines)
        {
            var middle = (from + to) / 2f;
            // The width grows with the distance from the eye, so near and far lines look equally
            // thick: 0.012 at 10 metres.
            var across = list.Across(middle, to - from) * Vector3.Distance(middle, list.Eye) * WidthPerMetreAway;
            list.Quads(Ink).Add(middle, across, to - middle, color);
        }
    }
}
