namespace Zelk_ThirdPerson;

/// <summary>Routines that run an action later. The caller starts them, so they end with its object.</summary>
public static class AsyncUtil
{
    public static IEnumerator<Wait> RunAfterFrames(int numOfFrames, Action action)
    {
        for (int i = 0; i < numOfFrames; i++)
            yield return Wait.NextFrame;
        action();
    }

    public static IEnumerator<Wait> RunAfterDelay(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
