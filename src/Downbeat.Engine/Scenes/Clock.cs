namespace Downbeat.Engine;

/// <summary>Game time, which the time scale slows or freezes, and real time, which it does not. All in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer hitch than this is lost to game time, so that nothing leaps across the arena.</summary>
    private const float LongestFrame = 1f / 3f;

    public static float TimeScale { get; set; } = 1f;

    /// <summary>Game time since the previous frame; the step's length during a physics step. May be 0.</summary>
    public static float FrameTime { get; internal set; }

    public static float RealFrameTime { get; private set; }

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    /// <summary>The number of the running frame; 0 before the first.</summary>
    public static long Frame { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealFrameTime = realSeconds;
        FrameTime = MathF.Min(realSeconds, LongestFrame) * TimeScale;
        RealNow += RealFrameTime;
        Now += FrameTime;
    }

    internal static void Reset()
    {
        TimeScale = 1f;
        FrameTime = RealFrameTime = 0f;
        Now = RealNow = 0.0;
        Frame = 0;
    }
}
