namespace Downbeat.Engine;

/// <summary>A flat figure known by the distance to its edge, which lets a painter draw it crisply at any size.</summary>
public interface IShape
{
    /// <summary>How far beyond its bounds, in its own units, a shape may be grown or made to glow.</summary>
    const float Reach = 0.25f;

    Rect Bounds { get; }

    /// <summary>The distance from a point to the edge, negative inside.</summary>
    float Distance(Vector2 point);
}
