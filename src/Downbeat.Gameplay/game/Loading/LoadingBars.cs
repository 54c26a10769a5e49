/// <summary>The three bars that the scene loader and the menu's stepper both fill.</summary>
public static class LoadingBars
{
    /// <summary>Empties the bars and fills them, each a second later than the one before. Returns the last one's tween.</summary>
    public static Tween Fill(Image cyan, Image purple, Image blue, float seconds, Action onFirstFull)
    {
        Refill(cyan, seconds - 2f).Then(onFirstFull);
        Refill(purple, seconds - 1f);
        return Refill(blue, seconds);
    }

    // In real time: a fight can be left while the tutorial has the game slowed almost to a stop.
    private static Tween Refill(Image bar, float seconds)
    {
        bar.FillAmount = 0f;
        return bar.TweenFill(1f, seconds).InRealTime();
    }
}
