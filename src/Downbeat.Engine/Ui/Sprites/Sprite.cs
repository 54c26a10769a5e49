namespace Downbeat.Engine;

/// <summary>The look of an image, drawn to fit any rectangle.</summary>
public abstract record Sprite
{
    /// <summary>Draws the sprite, leaving out the last <paramref name="gap"/> of a turn round its centre.</summary>
    internal abstract void Paint(IPainter painter, Rect area, Color tint, float gap);
}
