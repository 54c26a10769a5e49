namespace Downbeat.Engine;

/// <summary>Two colours that blend from top to bottom, or from left to right.</summary>
public readonly record struct Gradient(Color From, Color To, bool IsHorizontal = false)
{
    public bool IsVisible => From.A > 0 || To.A > 0;

    public static implicit operator Gradient(Color color) => new(color, color);

    public static Gradient Down(Color top, Color bottom) => new(top, bottom);

    public static Gradient Across(Color left, Color right) => new(left, right, IsHorizontal: true);

    /// <summary>From nothing at the top to a colour at the bottom.</summary>
    public static Gradient FadeDown(Color bottom) => new(bottom.WithAlpha(0), bottom);

    public Gradient Tinted(Color tint) => new(Multiply(From, tint), Multiply(To, tint), IsHorizontal);

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
