/*
 * Paints four dancing silhouettes side by side into one texture and gives the offset of each frame
 * within it. Each pixel is mapped to a frame and a point in it, and the pose's signed distance
 * there picks dark or white. Poses has to stay above the two properties, because static
 * initialisers run in textual order and both read it.
 */
namespace Downbeat.Content;

/// <summary>A strip of dark dancers on white, one pose to a frame.</summary>
internal static class ShadowDancers
{
    private const int FrameWidth = 112;
    private const int FrameHeight = 160;

    private static readonly Color Shade = Color.Hex(0x2A1858);

    // In hundredths of a frame's height, from the middle of its foot.
    private static readonly Figure[] Poses =
    [
        new(new(-4, 41), new(2, 62), new(-15, 53), new(-9, 44), new(14, 71), new(22, 84), new(-8, 22), new(12, 23)),
        new(new(3, 37), new(-2, 58), new(-16, 58), new(-18, 71), new(6, 46), new(-7, 39), new(-13, 23), new(14, 22)),
        new(new(4, 41), new(-2, 62), new(-14, 71), new(-22, 84), new(15, 53), new(9, 44), new(-12, 23), new(8, 22)),
        new(new(0, 36), new(0, 58), new(-17, 62), new(-15, 76), new(17, 62), new(15, 76), new(-15, 23), new(15, 23)),
    ];

    public static Vector2[] Offsets { get; } = [.. Poses.Select((_, i) => new Vector2((float)i / Poses.Length, 0f))];

    public static Texture Texture { get; } = Texture.Paint("Shadow dancers", FrameWidth * Poses.Length, FrameHeight, uv =>
    {
        float frames = uv.X * Poses.Length;
        // With uv.X at 0.3125, frames is 1.25: pose 1, at x -17.5 of a range from -35 to 35. uv.X
        // has to stay below 1, or the index passes the last pose.
        Vector2 point = new Vector2((frames % 1f - 0.5f) * FrameWidth / FrameHeight, uv.Y) * 100f;
        // The blend runs from dark at -0.5 to white at 0.5, which softens the edge over one unit,
        // or 1.6 pixels.
        return Color.Mix(Shade, Color.White, 0.5f + Poses[(int)frames].DistanceTo(point));
    });

    private sealed record Figure(
        Vector2 Hips, Vector2 Neck, Vector2 LeftElbow, Vector2 LeftHand, Vector2 RightElbow, Vector2 RightHand,
        Vector2 LeftKnee, Vector2 RightKnee)
    {
        /// <summary>Below 0 inside the figure, who wears an afro and flares.</summary>
        public float DistanceTo(Vector2 point)
        {
            float hair = Vector2.Distance(point, Neck + new Vector2(Neck.X * 0.6f, 13f)) - 8f;
            float body =
                MathF.Min(Limb(Hips, Neck - 3f * Vector2.UnitY, 4.6f, 6f), Limb(Neck, Neck + 7f * Vector2.UnitY, 2f, 3.6f));
            float arms = MathF.Min(Arm(LeftElbow, LeftHand), Arm(RightElbow, RightHand));
            return MathF.Min(MathF.Min(hair, body), MathF.Min(arms, MathF.Min(Leg(LeftKnee, -13f), Leg(RightKnee, 13f))));

            float Arm(Vector2 elbow, Vector2 hand) =>
                MathF.Min(Limb(Neck - 2f * Vector2.UnitY, elbow, 3f, 2.1f), Limb(elbow, hand, 2.1f, 1.7f));

            // Both parts have radius 2.8 at the knee, so they join without a step. The foot's
            // centre is at height 0, so the frame cuts its circle in half and leaves a flat hem.
            float Leg(Vector2 knee, float foot) => MathF.Min(Limb(Hips, knee, 4.6f, 2.8f), Limb(knee, new(foot, 0f), 2.8f, 5.5f));

            float Limb(Vector2 from, Vector2 to, float fromRadius, float toRadius)
            {
                // The nearest point on the segment, clamped to its ends. The two ends must differ,
                // or this divides by zero.
                float along = Scalar.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
                return Vector2.Distance(point, Vector2.Lerp(from, to, along)) - float.Lerp(fromRadius, toRadius, along);
            }
        }
    }
}
