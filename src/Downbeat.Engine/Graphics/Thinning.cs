namespace Downbeat.Engine;

/// <summary>
/// How far a fighter that comes between the lens and the camera's subject, as one circling behind the player does, is
/// thinned out, so that it never hides the fight. A fighter near the lens that hides nothing of the subject is left
/// whole, and a camera that films no one in particular, as a boss's entrance does, thins nobody. What shows the fighter,
/// its body and the bar over its head alike, thins with it.
/// </summary>
public static class Thinning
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
    public const float MostLeftOut = 0.7f;

    /// <summary>Less would hardly show, and a veil costs a second drawing.</summary>
    private const float LeastLeftOut = 1f / 16f;

    /// <summary>In front of the lens by this much, or more.</summary>
    private const float JustInFront = 0.05f;

    /// <summary>How far a fighter's body reaches out from its middle, arms in guard, seen from any side.</summary>
    private const float BodyRadius = 0.35f;

    /// <summary>Half the height of the box about a fighter of the usual size; a boss's body is wider by as much as it is taller.</summary>
    private const float UsualHalfHeight = 1.25f;

    /// <summary>How much of what is behind a fighter's body shows through it, from 0 to <see cref="MostLeftOut"/>.</summary>
    public static float Of(Bounds body, in Shot shot)
    {
        if (shot.Subject is not { } subject)
            return 0f;

        float clear = shot.FilmsAPair
            ? MathF.Min(Clear, subject.DistanceTo(shot.Eye) - SubjectRoom)
            : subject.DistanceTo(shot.Eye) - FightRoom;
        float nearness = 1f - Scalar.Clamp01((body.DistanceTo(shot.Eye) - (clear - Span)) / Span);
        if (nearness <= 0f)
            return 0f;

        float hidden = ShareHidden(body, subject, shot);
        float leftOut = MostLeftOut * nearness * Scalar.Clamp01((hidden - HiddenShareUnseen) / (HiddenShareAtThinnest - HiddenShareUnseen));
        return leftOut < LeastLeftOut ? 0f : leftOut;
    }

    /// <summary>How much of the subject's outline on screen the fighter covers, from 0 to 1.</summary>
    private static float ShareHidden(Bounds fighter, Bounds subject, in Shot shot)
    {
        (Vector2 min, Vector2 max) = OnScreen(subject, shot);
        Vector2 size = max - min;
        if (size.X <= 0f || size.Y <= 0f)
            return 0f;

        (Vector2 Min, Vector2 Max) cover = OnScreen(fighter, shot);
        Vector2 overlap = Vector2.Max(Vector2.Min(max, cover.Max) - Vector2.Max(min, cover.Min), Vector2.Zero);
        return overlap.X * overlap.Y / (size.X * size.Y);
    }

    /// <summary>
    /// The rectangle on screen of a body standing up through the middle of a box: a box about a moving fighter
    /// leaves room for its limbs, and seen from close by, its near corners would cover far more than the body does. An
    /// end at or behind the lens is taken as just in front of it, which stretches the rectangle far out on its own side.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(Bounds box, in Shot shot)
    {
        Vector3 half = Vector3.UnitY * box.Extents.Y;
        Vector4 low = Vector4.Transform(box.Centre - half, shot.WorldToClip);
        Vector4 high = Vector4.Transform(box.Centre + half, shot.WorldToClip);
        (float lowDepth, float highDepth) = (MathF.Max(low.W, JustInFront), MathF.Max(high.W, JustInFront));
        Vector2 feet = new Vector2(low.X, low.Y) / lowDepth;
        Vector2 head = new Vector2(high.X, high.Y) / highDepth;
        float radius = BodyRadius * MathF.Max(box.Extents.Y / UsualHalfHeight, 1f);
        var reach = new Vector2(radius / (MathF.Min(lowDepth, highDepth) * shot.Spread.X), 0f);
        return (Vector2.Min(feet, head) - reach, Vector2.Max(feet, head) + reach);
    }
}
