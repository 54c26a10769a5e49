namespace Downbeat.Engine;

/// <summary>What a host supplies to draw the interface. Later calls cover earlier ones.</summary>
public interface IPainter
{
    /// <summary>Sets how the following rectangles map to window pixels, the pixels they may touch, and their opacity.</summary>
    void Begin(Matrix3x2 toScreen, Rect clip, float opacity);

    void DrawBox(Rect area, float radius, in Ink ink);

    /// <summary>Draws a shape with its origin at a point and one of its own units as long as <paramref name="size"/>.</summary>
    void DrawShape(IShape shape, Vector2 origin, float size, in Ink ink);

    /// <summary>Covers an area with a picture, cropping what does not fit. A missing file draws nothing.</summary>
    void DrawPicture(string path, Rect area, float radius, Color tint);
}
