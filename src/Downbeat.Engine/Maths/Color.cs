namespace Downbeat.Engine;

/// <summary>A colour as it is seen on screen, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Mix(Color from, Color to, float fraction) => new(
        Scalar.Mix(from.R, to.R, fraction),
        Scalar.Mix(from.G, to.G, fraction),
        Scalar.Mix(from.B, to.B, fraction),
        Scalar.Mix(from.A, to.A, fraction));

    /// <summary>Scales the brightness and leaves the alpha alone.</summary>
    public static Color operator *(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
