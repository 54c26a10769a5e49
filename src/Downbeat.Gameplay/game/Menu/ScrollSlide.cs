/// <summary>The one-second slide of the menu's sideways lists.</summary>
public static class ScrollSlide
{
    public static IEnumerator<Wait> To(ScrollView list, float target)
    {
        float start = list.HorizontalPosition;
        for (float t = Clock.FrameTime; ; t += Clock.FrameTime)
        {
            list.HorizontalPosition = Scalar.Mix(start, target, t);
            if (t >= 1f)
                yield break;

            yield return Wait.NextFrame;
        }
    }
}
