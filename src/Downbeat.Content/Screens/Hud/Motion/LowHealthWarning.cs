using Zelk_CombatSystem;

namespace Downbeat.Content;

/// <summary>
/// Warns that the next blows may be the last: while the player's health is low, the heart beats fast and the bar burns
/// red.
/// </summary>
public sealed class LowHealthWarning : Component
{
    public const float LowShare = 0.3f;

    private const float BeatsPerSecond = 2.2f;
    private const float Swell = 0.28f;

    private Sprite? _usual;

    public required MeleeFighter Fighter { get; init; }

    public required Widget Heart { get; init; }

    public required Image Bar { get; init; }

    public required Sprite Burning { get; init; }

    public bool IsWarning => Fighter.HealthFraction is > 0f and <= LowShare && !Fighter.IsDead;

    protected override void OnStarted() => _usual = Bar.Sprite;

    protected override void OnFrame()
    {
        bool warns = IsWarning;
        Sprite? sprite = warns ? Burning : _usual;
        if (Bar.Sprite != sprite)
            Bar.Sprite = sprite;

        // A sharp swell that dies away, twice a second and more, as a racing pulse does.
        float phase = (float)(Clock.RealNow * BeatsPerSecond % 1.0);
        Vector3 scale = Vector3.One * (1f + (warns ? Swell * MathF.Pow(1f - phase, 3f) : 0f));
        if (Heart.Transform.LocalScale != scale)
            Heart.Transform.LocalScale = scale;
    }
}
