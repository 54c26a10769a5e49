using static Downbeat.Content.Sparkle;

namespace Downbeat.Content;

public static partial class Effects
{
    /// <summary>Light drawn in to a point, for the chest or the fist before a heavy blow.</summary>
    public static Template HeavyCharge { get; } = Once("Heavy charge", Lamp(Cyan, range: 4f, intensity: 1.5f),
        Sparks(Cyan, 36, 0f) with
        {
            Radius = 1.3f, Speed = (-5f, -4f), Drag = 0f, Gravity = 0f, Duration = 0.3f, Lifetime = (0.25f, 0.25f), FadeIn = 0.3f,
        },
        Wave(Cyan, 1f, 0.4f) with { Count = 2, Duration = 0.3f, Size = (1.3f, 1.3f), Growth = 0.15f, FadeIn = 0.2f },
        Pop(Specks.Star, Ice, 0.7f, 0.2f) with { Delay = 0.3f });

    /// <summary>For the feet of a fighter whose counter is armed.</summary>
    public static Template CounterAura { get; } = Looping("Counter aura", Lamp(Gold, range: 3f, intensity: 0.7f, height: 0.8f),
        GroundWave(Gold, 0.95f, 0.9f) with { Count = 2, FadeIn = 0.2f },
        Updraft(Gold, 26, 0.55f, 2.8f) with { Swirl = 140f, Stretch = 0.05f });

    /// <summary>The glint that warns of an enemy's blow.</summary>
    public static Template WindUp { get; } = Once("Wind-up", Lamp(Red, range: 3f, intensity: 1f),
        Pop(Specks.Glow, Red, 0.36f, 0.5f),
        Pop(Specks.Star, Red, 0.52f, 0.5f) with { Upright = true },
        Pop(Specks.Star, Cream, 0.3f, 0.4f) with { Upright = true },
        Wave(Red, 1f, 0.45f) with { Size = (0.6f, 0.6f), Growth = 0.3f, FadeIn = 0.15f });

    /// <summary>For the feet of a boss who shows off.</summary>
    public static Template BossPower { get; } = Once("Boss power", Lamp(Pink, range: 9f, intensity: 3f, height: 1.2f),
        GroundWave(Pink, 4.5f, 0.8f) with { Count = 4, Duration = 1.6f },
        GroundWave(Gold.WithAlpha(0.5f), 2.2f, 0.7f) with { Material = Specks.Burst },
        Updraft(Pink, 90, 1.1f, 7f) with { Duration = 1.7f, Swirl = 90f, Size = (0.02f, 0.04f) },
        Sparks(Gold, 40, 16f) with { Elevation = (10f, 70f), Drag = 4f, Lifetime = (0.4f, 0.8f) },
        Confetti(Specks.Note, Gold, 14, 11f) with { Duration = 1.4f, Offset = Vectors.Up, Size = (0.12f, 0.18f) });
}
