namespace Downbeat.Desktop;

/// <summary>
/// Which surfaces are thinned out near the lens. A fighter is thinned as <see cref="Thinning"/> has it, and a thinned
/// surface is drawn as a veil after the rest of the scene, which costs only the surfaces it touches. Scenery that thins
/// near the lens does so wherever it comes nearer than <see cref="ClearOfLens"/>, in the surface shader.
/// </summary>
internal static class LensFade
{
    /// <summary>What stands about the fight this much nearer the lens than the subject, or less, is left whole: it frames it.</summary>
    private const float ClearBeforeSubject = 0.25f;

    /// <summary>
    /// Scenery that thins near the lens does so where it comes nearer than this; none does when the camera films no one.
    /// </summary>
    public static float ClearOfLens(in View view) => view.List.Subject is { } subject
        ? MathF.Max(subject.DistanceTo(view.List.Eye) - ClearBeforeSubject, 0f)
        : 0f;

    /// <summary>Whether some of the surface is thinned out, and so drawn as a veil.</summary>
    public static bool Thins(in DrawItem item, in View view) => item.Material.ThinsNearLens
        ? item.Bounds.DistanceTo(view.List.Eye) < ClearOfLens(view)
        : Of(item, view) > 0f;

    /// <summary>How much of what is behind a fighter shows through it, from 0 to <see cref="Thinning.MostLeftOut"/>.</summary>
    public static float Of(in DrawItem item, in View view) =>
        item.Material.Shading == Shading.Fighter ? Thinning.Of(item.Bounds, view.Shot) : 0f;
}
