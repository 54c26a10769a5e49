namespace Downbeat.Engine;

/// <summary>Opens the clip at a file URL on a worker. What follows "file://" is a path as it stands, with no escapes.</summary>
public sealed class ClipRequest
{
    private const string Scheme = "file://";

    private readonly Task<AudioClip?> _opening;
    private readonly double _deadline;
    private bool _isAborted;

    private ClipRequest(string url, AudioTypeHint hint, float timeOutSeconds)
    {
        _deadline = Clock.RealNow + timeOutSeconds;
        _opening = World.Current.Workers.Run(() => Open(url, hint));
    }

    public bool IsDone => _opening.IsCompleted || _isAborted || HasTimedOut;

    public bool HasTimedOut => !_opening.IsCompleted && Clock.RealNow > _deadline;

    public bool HasSucceeded => _opening.IsCompletedSuccessfully && !_isAborted;

    /// <summary>The nameless clip. A file that opens but holds no samples succeeds without one.</summary>
    public AudioClip? Clip => HasSucceeded ? _opening.Result : null;

    public string Error =>
        _isAborted ? "Request aborted" : HasTimedOut ? "Request timed out" : _opening.Exception?.InnerException?.Message ?? "";

    public static ClipRequest Send(string url, AudioTypeHint hint, float timeOutSeconds = float.PositiveInfinity) =>
        new(url, hint, timeOutSeconds);

    public void Abort() => _isAborted = true;

    private static AudioClip? Open(string url, AudioTypeHint hint)
    {
        if (!url.StartsWith(Scheme, StringComparison.Ordinal))
            throw new NotSupportedException($"Not a file URL: {url}");

        string path = url[Scheme.Length..];
        bool hasDriveAfterSlash = path is ['/', _, ':', ..] && OperatingSystem.IsWindows();
        AudioFile file = AudioFile.Open(hasDriveAfterSlash ? path[1..] : path, hint);
        return file.Format.SampleCount > 0 ? AudioClip.Of(file) : null;
    }
}
