namespace Downbeat.Content;

/// <summary>The colour of a piece of an outfit, and how much it shines. A plain number is a matt colour.</summary>
internal readonly record struct Dye(Color Color, float Glow = 0f)
{
    public static implicit operator Dye(int rgb) => new(Color.Hex((uint)rgb));

    public static Dye Neon(uint rgb, float glow = 1.15f) => new(Color.Hex(rgb), glow);
}
