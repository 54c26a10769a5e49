using Zelk_CombatSystem;

namespace Downbeat.Content;

/// <summary>
/// Warns that the next blows may be the last: while the player's health is low, the heart beats fast, the bar burns red
/// and the edges of the screen glow red with each beat. Every blow the player takes flashes the edges too, brighter for a
/// bigger one, so that a player with eyes on the fight sees that he was hit.
/// </summary>
public sealed class LowHealthWarning : Component
{
    public const float LowShare = 0.3f;

    private const float BeatsPerSecond = 2.2f;
    private const float Swell = 0.28f;
    private const float FlashSeconds = 0.4f;

    /// <summary>A flash for the smallest loss of health, and how much brighter each share of health lost makes it.</summary>
    private const float FaintestFlash = 0.75f;
    private const float FlashPerShareLost = 4f;

    private Sprite? _usual;
    private float _health;
    private float _flash;

    public required MeleeFighter Fighter { get; init; }

    public required Widget Heart { get; init; }

    public required Image Bar { get; init; }

    public required Sprite Burning { get; init; }

    /// <summary>Hidden while health is not low, so that it costs nothing to draw then.</summary>
    public required Widget Edges { get; init; }

    public bool IsWarning => Fighter.HealthFraction is > 0f and <= LowShare && !Fighter.IsDead;

    /// <summary>Red that fades inwards from every edge of the screen, under the rest of the HUD.</summary>
    public static Widget AddEdges(Widget hud)
    {
        const float Reach = 110;
        Color red = Theme.Red.WithAlpha(0.55f);
        Widget edges = hud.AddGroup("Danger").Hidden();
        edges.AddImage("Top", Place.TopRow(0, Reach), new Box(Gradient.Down(red, red.WithAlpha(0))));
        edges.AddImage("Bottom", Place.BottomRow(0, Reach), new Box(Gradient.FadeDown(red)));
        edges.AddImage("Left", Place.Span(0, 0, 0.08f, 1), new Box(Gradient.Across(red, red.WithAlpha(0))));
        edges.AddImage("Right", Place.Span(0.92f, 0, 1, 1), new Box(Gradient.Across(red.WithAlpha(0), red)));
        return edges;
    }

    protected override void OnStarted()
    {
        _usual = Bar.Sprite;
        _health = Fighter.HealthFraction;
    }

    protected override void OnFrame()
    {
        bool warns = IsWarning;
        Sprite? sprite = warns ? Burning : _usual;
        if (Bar.Sprite != sprite)
            Bar.Sprite = sprite;

        // A sharp swell that dies away, twice a second and more, as a racing pulse does.
        float phase = (float)(Clock.RealNow * BeatsPerSecond % 1.0);
        float beat = warns ? MathF.Pow(1f - phase, 3f) : 0f;
        Vector3 scale = Vector3.One * (1f + Swell * beat);
        if (Heart.Transform.LocalScale != scale)
            Heart.Transform.LocalScale = scale;

        float health = Fighter.HealthFraction;
        _flash = health < _health
            ? MathF.Min(1f, FaintestFlash + (_health - health) * FlashPerShareLost)
            : MathF.Max(0f, _flash - Clock.RealFrameTime / FlashSeconds);
        _health = health;

        bool shows = warns || _flash > 0f;
        if (Edges.SceneObject.IsActive != shows)
            Edges.SceneObject.IsActive = shows;
        Edges.Opacity = MathF.Max(warns ? 0.45f + 0.55f * beat : 0f, _flash);
    }
}
