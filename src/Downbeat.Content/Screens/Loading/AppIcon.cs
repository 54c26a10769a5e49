namespace Downbeat.Content;

/// <summary>The emblem of the title, a fist on a ringed disc, as the desktop shows it beside the window's name.</summary>
public static class AppIcon
{
    /// <summary>The ring's width, as a share of the picture.</summary>
    private const float RingWidth = 0.07f;

    /// <summary>The fist's square, as a share of the picture.</summary>
    private const float FistSize = 0.62f;

    private const float FistTurnDegrees = -20f;

    private static readonly Color DiscTop = Color.Hex(0x2A1670);
    private static readonly Color FistBottom = Color.Hex(0x12B4FF);

    /// <summary>A square of this many pixels on a side, in rows of RGBA bytes from the top, unpremultiplied.</summary>
    public static byte[] Pixels(int size)
    {
        var pixels = new byte[size * size * 4];
        var turnBack = Matrix3x2.CreateRotation(-FistTurnDegrees * MathF.PI / 180f);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var point = (new Vector2(x, y) + new Vector2(0.5f)) / size;
                Color color = At(point, Vector2.Transform(point - new Vector2(0.5f), turnBack) / FistSize + new Vector2(0.5f), size);
                int at = (y * size + x) * 4;
                pixels[at] = ToByte(color.R);
                pixels[at + 1] = ToByte(color.G);
                pixels[at + 2] = ToByte(color.B);
                pixels[at + 3] = ToByte(color.A);
            }
        }

        return pixels;
    }

    /// <param name="point">From the top left, across the picture from 0 to 1.</param>
    /// <param name="onFist">The same point in the fist's own square.</param>
    private static Color At(Vector2 point, Vector2 onFist, int size)
    {
        float fromMiddle = Vector2.Distance(point, new Vector2(0.5f));
        Color color = Over(Color.Clear, Color.Mix(DiscTop, Theme.Night, point.Y), Cover((fromMiddle - 0.5f) * size));
        float ring = MathF.Abs(fromMiddle - (0.5f - RingWidth / 2f)) - RingWidth / 2f;
        color = Over(color, Color.Mix(Theme.Cyan, Theme.Spectrum(0.75f), point.X), Cover(ring * size));
        bool nearFist = onFist.X is > -0.05f and < 1.05f && onFist.Y is > -0.05f and < 1.05f;
        if (!nearFist)
            return color;

        float fist = Icons.Fist.Distance(onFist) * FistSize;
        return Over(color, Color.Mix(Color.White, FistBottom, Math.Clamp(onFist.Y, 0f, 1f)), Cover(fist * size));
    }

    /// <summary>How much of a pixel a shape covers, from its distance to the pixel's middle in pixels, negative inside.</summary>
    private static float Cover(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    private static Color Over(Color below, Color above, float cover)
    {
        float alpha = cover + below.A * (1f - cover);
        if (alpha <= 0f)
            return Color.Clear;

        Vector3 rgb = (above.Rgb * cover + below.Rgb * below.A * (1f - cover)) / alpha;
        return new Color(rgb.X, rgb.Y, rgb.Z, alpha);
    }

    private static byte ToByte(float share) => (byte)MathF.Round(Math.Clamp(share, 0f, 1f) * 255f);
}
