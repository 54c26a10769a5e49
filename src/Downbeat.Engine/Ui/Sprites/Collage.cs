namespace Downbeat.Engine;

/// <summary>Several sprites, back to front, that an image shows and swaps as one.</summary>
public sealed record Collage(params (Sprite Sprite, Place Place)[] Parts) : Sprite
{
    internal override void Paint(IPainter painter, Rect area, Color tint, float gap)
    {
        foreach ((Sprite sprite, Place place) in Parts)
        {
            Vector2 centre = area.Centre + place.CentreIn(area.Size) + place.Offset;
            sprite.Paint(painter, Rect.Around(centre, place.SizeIn(area.Size)), tint, gap);
        }
    }
}
