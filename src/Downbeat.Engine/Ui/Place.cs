namespace Downbeat.Engine;

/// <summary>
/// Where a widget lies in its parent. The anchors are fractions of the parent; the size is added to the span between them; the
/// offset leads from the anchors to the widget's pivot, and runs right and down from whichever side the widget is tied to.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    public static Place Fill => Inset(0);

    public static Place Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Place Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(left, top), -new Vector2(left + right, top + bottom));

    public static Place TopLeft(float x, float y, float width, float height) => Tied(0, 0, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => Tied(0.5f, 0, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => Tied(1, 0, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => Tied(0, 0.5f, x, y, width, height);

    public static Place Centre(float x, float y, float width, float height) => Tied(0.5f, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => Tied(1, 0.5f, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => Tied(0, 1, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => Tied(0.5f, 1, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => Tied(1, 1, x, y, width, height);

    /// <summary>A strip as wide as the parent, less a margin on each side.</summary>
    public static Place TopRow(float y, float height, float margin = 0) => Row(0, y, height, margin);

    public static Place MiddleRow(float y, float height, float margin = 0) => Row(0.5f, y, height, margin);

    public static Place BottomRow(float y, float height, float margin = 0) => Row(1, y, height, margin);

    /// <summary>Covers the part of the parent between the given fractions.</summary>
    public static Place Span(float left, float top, float right, float bottom) =>
        new(new Vector2(left, top), new Vector2(right, bottom), Vector2.Zero, Vector2.Zero, Vector2.Zero);

    public Vector2 SizeIn(Vector2 parent) => parent * (AnchorMax - AnchorMin) + Size;

    /// <summary>The widget's centre, measured from the parent's, before the offset is added.</summary>
    internal Vector2 CentreIn(Vector2 parent)
    {
        var half = new Vector2(0.5f);
        return parent * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - half) + SizeIn(parent) * (half - Pivot);
    }

    private static Place Tied(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new Place(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));
    }

    private static Place Row(float anchorY, float y, float height, float margin) =>
        new(new Vector2(0, anchorY), new Vector2(1, anchorY), new Vector2(0.5f, anchorY), new(0, y), new(-2 * margin, height));
}
