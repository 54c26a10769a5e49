namespace Downbeat.Content;

/// <summary>The colours and the stock emitters from which the effects are put together.</summary>
internal static class Sparkle
{
    public static readonly Color Cream = Color.Hex(0xFFF4D6);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Orange = Color.Hex(0xFF6A1F);
    public static readonly Color Red = Color.Hex(0xFF2038);
    public static readonly Color Pink = Color.Hex(0xFF2E9A);
    public static readonly Color Violet = Color.Hex(0x9B4DFF);
    public static readonly Color Cyan = Color.Hex(0x19E3FF);
    public static readonly Color Ice = Color.Hex(0xCFF6FF);
    public static readonly Color Green = Color.Hex(0x3DFF8A);

    /// <summary>Blows land inside a body; their flashes are drawn this far towards the camera, clear of it.</summary>
    private const float ClearOfBody = 0.6f;

    /// <summary>One picture that pops from half its size to the given one and fades.</summary>
    public static Emitter Pop(Material shape, Color color, float size, float seconds) => new(shape)
    {
        Color = color, Size = (size / 2f, size / 2f), Growth = 2f, Lifetime = (seconds, seconds), Nearer = ClearOfBody,
    };

    public static Emitter Wave(Color color, float radius, float seconds) =>
        Pop(Specks.Ring, color, radius, seconds) with { Size = (radius / 5f, radius / 5f), Growth = 5f };

    public static Emitter GroundWave(Color color, float radius, float seconds) =>
        Wave(color, radius, seconds) with { Facing = ParticleFacing.Ground, Offset = Vectors.Up * 0.06f, Nearer = 0f };

    public static Emitter Sparks(Color color, int count, float speed) => new(Specks.Spark)
    {
        Count = count, Facing = ParticleFacing.Flight, Color = Color.Mix(color, Color.White, 0.65f), EndColor = color,
        Radius = 0.12f, Speed = (speed * 0.45f, speed), Drag = 7f, Gravity = 3f, Elevation = (-45f, 80f),
        Size = (0.016f, 0.034f), Growth = 0.65f, Stretch = 0.028f, Lifetime = (0.2f, 0.42f),
    };

    /// <summary>Small shapes that are thrown out and then drift upwards.</summary>
    public static Emitter Confetti(Material shape, Color color, int count, float speed) => new(shape)
    {
        Count = count, Color = color, Upright = true, Radius = 0.2f, Speed = (speed * 0.6f, speed), Drag = 6f,
        Rise = 0.7f, Elevation = (-5f, 60f), Size = (0.07f, 0.12f), Lifetime = (0.5f, 0.8f),
    };

    /// <summary>Streaks that climb from a circle on the ground.</summary>
    public static Emitter Updraft(Color color, int count, float radius, float speed) => Sparks(color, count, 0f) with
    {
        Elevation = (0f, 0f), Radius = radius, Rise = speed, Gravity = 0f, Stretch = 0.08f,
        FadeIn = 0.15f, Lifetime = (0.4f, 0.7f),
    };

    public static Emitter Puffs(Color color, int count, float size, float speed) => new(Specks.Smoke)
    {
        Count = count, Color = color, Offset = Vectors.Up * size * 0.5f, Elevation = (0f, 20f), Speed = (speed * 0.5f, speed),
        Drag = 4f, Rise = 0.2f, Size = (size * 0.6f, size), Growth = 2.2f, Lifetime = (0.35f, 0.65f), FadeIn = 0.08f,
    };
}
