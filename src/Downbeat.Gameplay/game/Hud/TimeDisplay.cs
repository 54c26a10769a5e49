/// <summary>The song mode's countdown.</summary>
public sealed class TimeDisplay : Component
{
    /// <summary>
    /// 5999 seconds, shown as 99:59, the most that five characters can hold.
    /// </summary>
    private const int LongestShown = 100 * 60 - 1;

    /// <summary>
    /// Reused every frame, with room for exactly two digits, a colon and two digits.
    /// </summary>
    public readonly char[] buffer = new char[5];

    public GameManager GameManager_Ref = null!;
    public Text timerText = null!;

    /// <summary>The remaining time that was last shown.</summary>
    public float elapsedTime;

    public bool show;

    protected override void OnEnabled()
    {
        timerText.SceneObject.IsActive = true;
        show = true;
    }

    protected override void OnFrame()
    {
        // Outside song mode, or once the run has failed, the last text stays.
        if (!GameMode.IsSong || GameManager_Ref.FailNow)
            return;

        AudioSource source = GameManager_Ref.BeatDetectionAnalyzer.audioSource;
        elapsedTime = (source.Clip?.Length ?? 0f) - source.PlaybackTime;
        // The cast cuts the fraction: 125.9 seconds left becomes 125 and shows 02:05. A negative
        // remainder, as when there is no clip, shows 00:00.
        int seconds = Math.Clamp((int)elapsedTime, 0, LongestShown);
        buffer.AsSpan().TryWrite($"{seconds / 60:00}:{seconds % 60:00}", out _);
        timerText.Set(buffer);
    }
}
