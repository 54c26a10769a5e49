/*
 * Opens a sound file on a worker while the game polls for the outcome. Send queues the work at
 * once; the caller watches IsDone, then reads Clip or Error. Abort and the deadline only change
 * what the request answers, as nothing here interrupts the worker.
 */
namespace Downbeat.Engine;

/// <summary>Opens the clip at a file URL on a worker.</summary>
public sealed class ClipRequest
{
    private readonly Task<AudioClip?> _opening;
    private readonly double _deadline;
    private bool _isAborted;

    private ClipRequest(string url, AudioTypeHint hint, float timeOutSeconds)
    {
        // The default timeout is infinite, which makes a deadline that the clock never passes.
        _deadline = Clock.RealNow + timeOutSeconds;
        _opening = World.Current.Workers.Run(() => Open(url, hint));
    }

    public bool IsDone => _opening.IsCompleted || _isAborted || HasTimedOut;

    public bool HasTimedOut => !_opening.IsCompleted && Clock.RealNow > _deadline;

    public bool HasSucceeded => _opening.IsCompletedSuccessfully && !_isAborted;

    /// <summary>The nameless clip. A file that opens but holds no samples succeeds without one.</summary>
    public AudioClip? Clip => HasSucceeded ? _opening.Result : null;

    /// <summary>
    /// The task wraps a failure in an AggregateException, so the message comes from the inner one.
    /// It is empty while the work runs and after success.
    /// </summary>
    public string Error =>
        _isAborted ? "Request aborted" : HasTimedOut ? "Request timed out" : _opening.Exception?.InnerException?.Message ?? "";

    public static ClipRequest Send(string url, AudioTypeHint hint, float timeOutSeconds = float.PositiveInfinity) =>
        new(url, hint, timeOutSeconds);

    public void Abort() => _isAborted = true;

    private static AudioClip? Open(string url, AudioTypeHint hint)
    {
        AudioFile file = AudioFile.Open(FileUrl.ToPath(url), hint);
        return file.Format.SampleCount > 0 ? AudioClip.Of(file) : null;
    }
}
