public sealed partial class BeatDetectionEnergyAnalyzer
{
    private const float SlowSpeed = 0.5f;
    private const float NormalSpeed = 0.8f;
    private const float FastSpeed = 1.5f;
    private const float SpeedSmoothingPerSecond = 5f;

    public enum FightMode
    {
        Slow = 0,
        Normal = 1,
        Fast = 2,
    }

    /// <summary>
    /// Also stores the result in beatInterval; 120 BPM gives 0.5 s.
    /// </summary>
    public float GetBeatInterval() => beatInterval = 60f / BPM;

    public float TimeForNextBPM() => TimeForNextBPM(1);

    /// <summary>The seconds until some beats after the last tick; 0 before the first tick.</summary>
    public float TimeForNextBPM(int HowManyNext)
    {
        // With a last tick at 10 s, 120 BPM, two beats ahead and playback at 10.2 s, this gives 10
        // + 1 - 10.2 = 0.8 s.
        if (oldBeatTime != nextBeat)
            nextBeat = oldBeatTime + GetBeatInterval() * HowManyNext - audioSource.PlaybackTime;
        return nextBeat;
    }

    /// <summary>Past the part that has been analysed, the newest frame stands in.</summary>
    public AudioFrameData? GetFrameAtTime(float t) => data is { frames.Count: > 0 }
        ? data.frames[Math.Clamp((int)MathF.Floor(t / frameLength), 0, data.frames.Count - 1)]
        : null;

    /// <summary>
    /// Both comparisons are strict, so an energy equal to a threshold is Normal.
    /// </summary>
    public FightMode GetEnergyLevel(AudioFrameData frame) =>
        frame.Energy < lowThreshold ? FightMode.Slow : frame.Energy > highThreshold ? FightMode.Fast : FightMode.Normal;

    private void BPMFun()
    {
        if (!audioSource.IsPlaying)
            return;

        // Playback before BPMdelay counts as beat 0. At 120 BPM with a delay of 0.1, a time of 1.2
        // s gives 1.1 / 0.5 = 2.2, so beat 2.
        int beat = (int)(MathF.Max(audioSource.PlaybackTime - BPMdelay, 0f) / (60f / BPM));
        if (beat == oldBeat)
            return;

        // Any change of number is one tick: several beats passed within a frame raise a single
        // event, and a jump backwards raises one too.
        oldBeat = beat;
        oldBeatTime = audioSource.PlaybackTime;
        if (BPM_ListnerData is { IsAlive: true })
            BPM_ListnerData.BPMEvent();
    }

    private void FollowEnergy()
    {
        if (GetFrameAtTime(audioSource.PlaybackTime) is not { } frame)
            return;

        // The switch binds tighter than the product, so AnimatorMul scales the chosen speed.
        targetSpeed = AnimatorMul * GetEnergyLevel(frame) switch
        {
            FightMode.Slow => SlowSpeed,
            FightMode.Fast => FastSpeed,
            _ => NormalSpeed,
        };
        SpeedToUse = Scalar.Mix(SpeedToUse, targetSpeed, Clock.FrameTime * SpeedSmoothingPerSecond);
    }
}
