namespace Downbeat.Engine;

/// <summary>A PNG file from the packaged folder, cropped to cover its rectangle.</summary>
public sealed record Picture(string File, float Radius = 0) : Sprite
{
    private readonly string _path = Path.Combine(World.Current.Folders.Packaged, File);

    internal override void Paint(IPainter painter, Rect area, Color tint, float gap) =>
        painter.DrawPicture(_path, area, Radius, tint);
}
