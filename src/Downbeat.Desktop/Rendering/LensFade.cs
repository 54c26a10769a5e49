namespace Downbeat.Desktop;

/// <summary>
/// Thins out a fighter that comes between the lens and the camera's subject, as one circling behind the player does, so
/// that it never hides the fight. A thinned surface is drawn as a veil after the rest of the scene, which costs only the
/// surfaces it touches. A fighter near the lens that hides nothing of the subject is left whole, and a camera that
/// films no one in particular, as a boss's entrance does, thins nobody. Scenery that thins near the lens does so
/// wherever it comes nearer than <see cref="ClearOfLens"/>, in the surface shader.
/// </summary>
internal static class LensFade
{
    /// <summary>
    /// In a close-up of a pair, a fighter's outer reach starts to thin nearer than this, unless the subject itself is nearer.
    /// </summary>
    private const float Clear = 3.2f;

    /// <summary>How much nearer again a fighter is at its thinnest.</summary>
    private const float Span = 1.2f;

    /// <summary>In a close-up of a pair, the subject and whoever fights it, within this of it, are never thinned.</summary>
    private const float SubjectRoom = 1.5f;

    /// <summary>
    /// Otherwise a fighter starts to thin once its outer reach is this much nearer the lens than the subject: one that
    /// presses on the player from the lens's side hides him, and the veil still shows who it is.
    /// </summary>
    private const float FightRoom = 0.4f;

    /// <summary>A fighter that hides less of the subject's outline on screen, as one at its feet does, is left whole.</summary>
    private const float HiddenShareUnseen = 0.2f;

    /// <summary>A fighter that hides this share of the subject's outline on screen is thinned all the way.</summary>
    private const float HiddenShareAtThinnest = 0.6f;

    /// <summary>Enough is kept for the player to know who is there.</summary>
    private const float MostLeftOut = 0.7f;

    /// <summary>Less would hardly show, and a veil costs a second drawing.</summary>
    private const float LeastLeftOut = 1f / 16f;

    /// <summary>What stands about the fight this much nearer the lens than the subject, or less, is left whole: it frames it.</summary>
    private const float ClearBeforeSubject = 0.25f;

    /// <summary>In front of the lens by this much, or more.</summary>
    private const float JustInFront = 0.05f;

    /// <summary>How far a fighter's body reaches out from its middle, arms in guard, seen from any side.</summary>
    private const float BodyRadius = 0.35f;

    /// <summary>Half the height of the box about a fighter of the usual size; a boss's body is wider by as much as it is taller.</summary>
    private const float UsualHalfHeight = 1.25f;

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

    /// <summary>How much of what is behind a fighter shows through it, from 0 to <see cref="MostLeftOut"/>.</summary>
    public static float Of(in DrawItem item, in View view)
    {
        if (item.Material.Shading != Shading.Fighter || view.List.Subject is not { } subject)
            return 0f;

        Vector3 eye = view.List.Eye;
        float clear = view.List.FilmsAPair
            ? MathF.Min(Clear, subject.DistanceTo(eye) - SubjectRoom)
            : subject.DistanceTo(eye) - FightRoom;
        float nearness = 1f - Scalar.Clamp01((item.Bounds.DistanceTo(eye) - (clear - Span)) / Span);
        if (nearness <= 0f)
            return 0f;

        float hidden = ShareHidden(item.Bounds, subject, view);
        float leftOut = MostLeftOut * nearness * Scalar.Clamp01((hidden - HiddenShareUnseen) / (HiddenShareAtThinnest - HiddenShareUnseen));
        return leftOut < LeastLeftOut ? 0f : leftOut;
    }

    /// <summary>How much of the subject's outline on screen the fighter covers, from 0 to 1.</summary>
    private static float ShareHidden(Bounds fighter, Bounds subject, in View view)
    {
        (Vector2 min, Vector2 max) = OnScreen(subject, view);
        Vector2 size = max - min;
        if (size.X <= 0f || size.Y <= 0f)
            return 0f;

        (Vector2 Min, Vector2 Max) cover = OnScreen(fighter, view);
        Vector2 overlap = Vector2.Max(Vector2.Min(max, cover.Max) - Vector2.Max(min, cover.Min), Vector2.Zero);
        return overlap.X * overlap.Y / (size.X * size.Y);
    }

    /// <summary>
    /// The rectangle on screen of a body standing up through the middle of a box: a box about a moving fighter
    /// leaves room for its limbs, and seen from close by, its near corners would cover far more than the body does. An
    /// end at or behind the lens is taken as just in front of it, which stretches the rectangle far out on its own side.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(Bounds box, in View view)
    {
        Vector3 half = Vector3.UnitY * box.Extents.Y;
        Vector4 low = Vector4.Transform(box.Centre - half, view.WorldToClip);
        Vector4 high = Vector4.Transform(box.Centre + half, view.WorldToClip);
        (float lowDepth, float highDepth) = (MathF.Max(low.W, JustInFront), MathF.Max(high.W, JustInFront));
        Vector2 feet = new Vector2(low.X, low.Y) / lowDepth;
        Vector2 head = new Vector2(high.X, high.Y) / highDepth;
        float radius = BodyRadius * MathF.Max(box.Extents.Y / UsualHalfHeight, 1f);
        var reach = new Vector2(radius / (MathF.Min(lowDepth, highDepth) * view.Spread.X), 0f);
        return (Vector2.Min(feet, head) - reach, Vector2.Max(feet, head) + reach);
    }
}
