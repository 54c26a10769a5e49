namespace Downbeat.Content;

/// <summary>
/// A ring that springs from a button on every beat of the music and fades as it spreads: the blows land on these beats, and
/// a new player sees them coming before hearing them.
/// </summary>
public sealed class BeatRing : Component
{
    private const float Spread = 0.3f;

    private Image _ring = null!;
    private Groove? _groove;

    public static void Add(Widget button, Color color)
    {
        var look = new Box(Color.Clear, Box.Round)
        {
            Outline = color,
            OutlineWidth = 4f,
            Glow = color.WithAlpha(0.6f),
            GlowSize = 12,
        };
        Image ring = button.AddImage("Beat ring", Place.Fill, look);
        ring.Opacity = 0f;
        ring.SceneObject.Add(new BeatRing { _ring = ring });
    }

    /// <summary>A place without music has no groove, and its ring stays dark.</summary>
    protected override void OnStarted() => _groove = World.Current.Scenes.Find<Groove>();

    protected override void OnFrame()
    {
        float pulse = _groove?.Pulse ?? 0f;
        _ring.Opacity = pulse;
        float size = 1.04f + Spread * (1f - pulse);
        _ring.Transform.LocalScale = new Vector3(size, size, 1f);
    }
}
