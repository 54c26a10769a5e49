namespace Downbeat.Content;

/// <summary>The tick boxes of the track list and the file browser.</summary>
internal static class MarkSprites
{
    private const float Radius = 8;

    public static readonly Box Empty = new(Theme.Night.WithAlpha(0.5f), Radius) { Outline = Theme.Muted.WithAlpha(0.7f) };

    public static Collage Ticked(Color color) =>
        new((new Box(color, Radius), Place.Fill), (new Icon(Icons.Check) { Fill = Theme.Night }, Place.Inset(5)));
}
