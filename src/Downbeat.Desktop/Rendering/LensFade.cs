namespace Downbeat.Desktop;

/// <summary>
/// Thins out a fighter that comes between the lens and the camera's subject, as one circling behind the player does, so
/// that it never hides the fight. The thinning is a fixed pattern of left-out pixels, which needs no sorting and costs
/// only the fighters it touches. A camera that films no one in particular, as a boss's entrance does, thins nobody.
/// </summary>
internal static class LensFade
{
    /// <summary>Nearer than this, a fighter's outer reach starts to thin, unless the subject itself is nearer.</summary>
    private const float Clear = 3.2f;

    /// <summary>How much nearer again a fighter is at its thinnest.</summary>
    private const float Span = 2f;

    /// <summary>The subject and whoever fights it, within this of it, are never thinned, even in a close-up.</summary>
    private const float SubjectRoom = 1.5f;

    /// <summary>Enough is kept for the player to know who is there.</summary>
    private const float MostLeftOut = 0.7f;

    /// <summary>The share of a surface's pixels to leave out, from 0 to <see cref="MostLeftOut"/>.</summary>
    public static float Of(in DrawItem item, DrawList list)
    {
        if (item.Material.Shading != Shading.Fighter || list.SubjectDistance <= 0f)
            return 0f;

        float clear = MathF.Min(Clear, list.SubjectDistance - SubjectRoom);
        return MostLeftOut * (1f - Scalar.Clamp01((item.Bounds.DistanceTo(list.Eye) - (clear - Span)) / Span));
    }
}
