public sealed partial class MobileSongPicker
{
    private const float LoadTimeOutSeconds = 30f;
    private const string UnsupportedMessage = "This audio format isn’t supported.\n Please choose a different file.";
    private const string TimedOutMessage = "Audio loading took too long.\n Please try again.";

    /// <summary>
    /// Tried in this order, and the first that gives a clip ends the search.
    /// </summary>
    private static readonly AudioTypeHint[] FallbackHints = [AudioTypeHint.Aac, AudioTypeHint.AudioQueue];

    public static AudioTypeHint GetAudioTypeFromExtension(string filePath)
    {
        // Lower case lets ".MP3" match as well. A path without an extension gives an empty text
        // and ends as Unknown, with which the load is still attempted.
        string extension = Path.GetExtension(filePath).ToLowerInvariant();
        AudioTypeHint hint = extension switch
        {
            ".mp3" or ".m4a" or ".mp4" => AudioTypeHint.Mpeg,
            ".wav" => AudioTypeHint.Wav,
            ".ogg" => AudioTypeHint.OggVorbis,
            ".aac" => AudioTypeHint.Aac,
            ".aif" or ".aiff" => AudioTypeHint.Aiff,
            _ => AudioTypeHint.Unknown,
        };
        if (hint == AudioTypeHint.Unknown)
            Log.Warning($"Unknown audio format: {extension}, trying UNKNOWN");
        return hint;
    }

    /// <summary>
    /// Returns no result of its own. LoadOrDiscard learns of success from ProcessLoadedAudio having
    /// taken the path out of _unproven, so the early exits here need no further signal.
    /// </summary>
    public IEnumerator<Wait> LoadUserAudio(string path)
    {
        if (!File.Exists(path))
        {
            Log.Error($"Invalid file path: {path}");
            yield break;
        }

        var request = ClipRequest.Send(FileUrl.Of(path), GetAudioTypeFromExtension(path), LoadTimeOutSeconds);
        // A second limit beside the request's own, so the wait ends even if the request never
        // reports that it is done.
        double deadline = Clock.Now + LoadTimeOutSeconds;
        yield return Wait.Until(() => request.IsDone || Clock.Now > deadline);
        // Covers both limits: the deadline passed here, or the request gave up by itself.
        if (!request.IsDone || request.HasTimedOut)
        {
            Log.Error("Audio load timeout");
            request.Abort();
            ShowMessage(TimedOutMessage);
        }
        else if (!Accept(request, path))
        {
            Log.Error($"Audio load failed: {request.Error}");
            // Only an .m4a file whose request failed gets another try. A request that succeeded
            // but gave no clip would not be helped by another type hint.
            if (request.HasSucceeded || !path.EndsWith(".m4a", StringComparison.OrdinalIgnoreCase))
            {
                ShowMessage(UnsupportedMessage);
                yield break;
            }

            Log.Info("Trying fallback audio types for M4A...");
            yield return Wait.For(TryFallbackAudioTypes(path));
        }
    }

    public IEnumerator<Wait> TryFallbackAudioTypes(string path)
    {
        foreach (AudioTypeHint hint in FallbackHints)
        {
            var request = ClipRequest.Send(FileUrl.Of(path), hint);
            yield return Wait.Until(() => request.IsDone);
            if (Accept(request, path))
            {
                Log.Info($"Successfully loaded with fallback type: {hint}");
                yield break;
            }

            ShowMessage(UnsupportedMessage);
            Log.Warning($"Fallback type {hint} failed: {request.Error}");
        }

        Log.Error($"All audio loading attempts failed for: {path}");
    }

    /// <summary>Plays a picked file from where it lies, when it could not be copied.</summary>
    public IEnumerator<Wait> LoadUserAudioDirect(string path)
    {
        var request = ClipRequest.Send(FileUrl.Of(path), GetAudioTypeFromExtension(path));
        yield return Wait.Until(() => request.IsDone);
        // Must come before Accept, which counts the song and may thereby end the import and
        // rebuild the list. The title keeps the extension here, unlike that of a copied song.
        if (request.Clip is { } clip)
            TrackList.ListOnce(new AudioData { Title = Path.GetFileName(path), audioClip = clip });
        if (Accept(request, path))
            yield break;

        ShowMessage(UnsupportedMessage);
        Log.Error($"Direct audio load failed: {request.Error}");
        // Lowers the expected count, or IsImporting would stay true for a song that never arrives.
        // LoadOrDiscard does this for copies, but this path has none.
        ExpectOneSongLess();
    }

    public void ProcessLoadedAudio(AudioClip clip, string path)
    {
        // Comes before the check for the music service, so a copy that gave a clip is kept even
        // when there is no service to list it.
        _unproven.Remove(path);
        if (BeatDetectionEnergyAnalyzer.Instance is not { IsAlive: true } music)
        {
            Log.Error("BeatDetectionEnergyAnalyzer not found!");
            return;
        }

        music.clip = clip;
        TrackList.NewTrackAdded = true;
        // Counts the song as arrived, and the last one expected has the list rebuilt, so
        // NewTrackAdded has to be set by then.
        music.AddUserAudio(clip, path);
        Log.Info($"Successfully loaded and processed: {clip.Name}");
    }

    /// <summary>
    /// True means that the request gave a clip, not that the song was listed: it is also returned
    /// when ProcessLoadedAudio found no music service.
    /// </summary>
    private bool Accept(ClipRequest request, string path)
    {
        if (request.Clip is not { } clip)
            return false;

        loadedClip = clip;
        // Named before it is processed, since the log there prints the name.
        clip.Name = Path.GetFileNameWithoutExtension(path);
        ProcessLoadedAudio(clip, path);
        return true;
    }
}
