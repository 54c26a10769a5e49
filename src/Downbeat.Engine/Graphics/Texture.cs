namespace Downbeat.Engine;

/// <summary>A picture made in code: rows of RGBA bytes, the first row at v = 0, which is the bottom of a panel.</summary>
public sealed class Texture(int width, int height, byte[] pixels) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    /// <summary>Asks for the colour at the middle of every pixel, with u and v running from 0 to 1.</summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            ReadOnlySpan<float> channels = [color.R, color.G, color.B, color.A];
            for (var channel = 0; channel < channels.Length; channel++)
                pixels[i * 4 + channel] = (byte)(Math.Clamp(channels[channel], 0f, 1f) * 255f + 0.5f);
        }

        return new Texture(width, height, pixels) { Name = name };
    }
}
