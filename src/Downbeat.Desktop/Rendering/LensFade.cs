namespace Downbeat.Desktop;

/// <summary>
/// Thins out a fighter that comes close to the lens, as one circling behind the player does, so that it never hides the
/// fight. The thinning is a fixed pattern of left-out pixels, which needs no sorting and costs only the fighters it touches.
/// </summary>
internal static class LensFade
{
    /// <summary>Nearer than this, a fighter's outer reach starts to thin. The player, at the camera's distance, never does.</summary>
    private const float Clear = 3.2f;

    private const float Thinnest = 1.2f;

    /// <summary>Enough is kept for the player to know who is there.</summary>
    private const float MostLeftOut = 0.7f;

    /// <summary>The share of a surface's pixels to leave out, from 0 to <see cref="MostLeftOut"/>.</summary>
    public static float Of(in DrawItem item, Vector3 eye)
    {
        if (item.Material.Shading != Shading.Fighter)
            return 0f;

        return MostLeftOut * (1f - Scalar.Clamp01((item.Bounds.DistanceTo(eye) - Thinnest) / (Clear - Thinnest)));
    }
}
