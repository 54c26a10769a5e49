public static class ScrollSlide
{
    private const float Moved = 1e-4f;

    /// <summary>
    /// Moves the list across in about a second, unless the player takes it over on the way, by a drag, the wheel or an
    /// arrow: then it is left to them.
    /// </summary>
    public static IEnumerator<Wait> To(ScrollView list, float target)
    {
        float start = list.HorizontalPosition;
        for (float t = Clock.FrameTime; ; t += Clock.FrameTime)
        {
            list.HorizontalPosition = Scalar.Mix(start, target, t);
            float placed = list.HorizontalPosition;
            if (t >= 1f)
                yield break;

            yield return Wait.NextFrame;
            if (list.IsGliding || MathF.Abs(list.HorizontalPosition - placed) > Moved)
                yield break;
        }
    }
}
