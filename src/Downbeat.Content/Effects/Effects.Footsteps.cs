/*
 * Makes small one-shot effects for steps on different ground, from low puffs, a flat ring and
 * thrown drops. They pass null for the lamp, so a step gives no flash.
 */
using static Downbeat.Content.Sparkle;

namespace Downbeat.Content;

public static partial class Effects
{
    public static Template Dust { get; } = Once("Dust", null, Puffs(Color.Hex(0xB9B0D6).WithAlpha(0.4f), 4, 0.13f, 0.9f));

    public static Template Sand { get; } = Once("Sand", null,
        Puffs(Color.Hex(0xF0C08A).WithAlpha(0.4f), 4, 0.12f, 1f),
        Droplets(Specks.Smoke, Color.Hex(0xF7D9A8)));

    /// <summary>
    /// The default offset takes away GroundWave's lift of 0.06, leaving the rings level with the
    /// effect's origin.
    /// </summary>
    public static Template Splash { get; } = Once("Splash", null,
        GroundWave(Ice.WithAlpha(0.4f), 0.42f, 0.5f) with { Count = 2, Duration = 0.24f, Offset = default },
        Droplets(Specks.Glow, Ice));

    private static Emitter Droplets(Material shape, Color color) => new(shape)
    {
        Count = 8, Color = color, Elevation = (35f, 75f), Speed = (1f, 2.2f), Gravity = 9.8f,
        Size = (0.02f, 0.035f), Lifetime = (0.25f, 0.4f),
    };
}
