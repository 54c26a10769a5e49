/*
 * Composes the one-shot effects for blows from the stock emitters, changing single values by
 * "with" where the stock ones do not suit. Stronger blows get more sparks, wider rings and
 * brighter lamps. Effects for the ground use GroundWave, which lies flat, and raise their lamp by
 * 0.6 so that it lights the floor from above.
 */
using static Downbeat.Content.Sparkle;

namespace Downbeat.Content;

public static partial class Effects
{
    /// <summary>
    /// Wave takes the final radius: this ring starts at 0.12 and grows five times to 0.6. Sparks
    /// takes the top speed, so these leave at between 4.05 and 9.
    /// </summary>
    public static Template LightHit { get; } = Once("Light hit", Lamp(Gold, range: 3.5f, intensity: 1f),
        Wave(Cream, 0.6f, 0.22f),
        Sparks(Gold, 16, 9f),
        Pop(Specks.Burst, Gold, 0.5f, 0.19f),
        Pop(Specks.Burst, Color.White, 0.32f, 0.16f));

    public static Template HeavyHit { get; } = Once("Heavy hit", Lamp(Orange, range: 5f, intensity: 1.6f),
        Wave(Pink, 1f, 0.3f),
        Sparks(Gold, 26, 14f),
        Pop(Specks.Burst, Pink, 0.8f, 0.2f),
        Pop(Specks.Burst, Gold, 0.52f, 0.17f),
        Pop(Specks.Star, Color.White, 0.4f, 0.13f),
        Confetti(Specks.Note, Cyan, 4, 6f));

    /// <summary>
    /// The pink ring starts 0.05 late and lasts as long as the cyan one, so it is still fading at
    /// 0.41 seconds when the cyan has gone at 0.36. That keeps the two apart to the eye.
    /// </summary>
    public static Template FinisherHit { get; } = Once("Finisher hit", Lamp(Cyan, range: 7f, intensity: 2f),
        Wave(Cyan, 1.5f, 0.36f),
        Wave(Pink, 1.15f, 0.36f) with { Delay = 0.05f },
        Sparks(Cyan, 26, 20f),
        Sparks(Pink, 20, 13f),
        Pop(Specks.Burst, Violet, 1f, 0.22f),
        Pop(Specks.Burst, Cyan, 0.62f, 0.18f),
        Pop(Specks.Star, Color.White, 0.75f, 0.15f) with { Upright = true },
        Confetti(Specks.Note, Gold, 8, 8f));

    /// <summary>Red, so that a blow taken is never mistaken for a blow dealt.</summary>
    public static Template PlayerHurt { get; } = Once("Player hurt", Lamp(Red, range: 4f, intensity: 2f),
        Sparks(Red, 20, 9f),
        Pop(Specks.Burst, Red, 0.6f, 0.2f),
        Pop(Specks.Burst, Cream, 0.26f, 0.13f));

    public static Template Block { get; } = Once("Block", Lamp(Cyan, range: 3f, intensity: 0.8f),
        Sparks(Cyan, 12, 7f) with { Gravity = 12f },
        Pop(Specks.Shield, Cyan, 0.45f, 0.26f) with { Upright = true },
        Pop(Specks.Star, Color.White, 0.3f, 0.12f));

    /// <summary>For the ground under a heavy blow.</summary>
    public static Template Shockwave { get; } = Once("Shockwave", Lamp(Cyan, range: 5f, intensity: 1.5f, height: 0.6f),
        GroundWave(Cyan, 3f, 0.5f),
        GroundWave(Violet, 2.2f, 0.5f) with { Delay = 0.08f },
        Sparks(Cyan, 24, 14f) with { Elevation = (3f, 18f), Gravity = 0f });

    /// <summary>
    /// Replacing only the material turns the gold ring into a burst that still lies flat and grows
    /// from 0.36 to 1.8. The sparks have less drag than the stock 7 and live longer, so they fly
    /// farther before the stronger gravity brings them down.
    /// </summary>
    public static Template GroundSlam { get; } = Once("Ground slam", Lamp(Orange, range: 6f, intensity: 2.5f, height: 0.6f),
        Puffs(Color.Hex(0x8A7A9C).WithAlpha(0.5f), 12, 0.35f, 7f),
        GroundWave(Orange, 2.8f, 0.5f),
        GroundWave(Gold.WithAlpha(0.6f), 1.8f, 0.4f) with { Material = Specks.Burst },
        Sparks(Orange, 36, 11f) with { Elevation = (20f, 85f), Drag = 3f, Gravity = 14f, Lifetime = (0.35f, 0.7f) });
}
