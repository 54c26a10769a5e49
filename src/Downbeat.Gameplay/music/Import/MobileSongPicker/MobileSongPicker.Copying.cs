public sealed partial class MobileSongPicker
{
    // Copies are made one after another, so that the stored list keeps the order of the pick.
    private readonly Queue<string> _toCopy = [];

    // Copies whose load has not yet given a clip.
    private readonly HashSet<string> _unproven = [];
    private Routine? _copying;

    // Whether a refused file of the pick was stored again, which has the list rebuilt even if no song arrives.
    private bool _restoresAny;

    /// <summary>Copies, records and loads one picked file.</summary>
    public void HandleSingleSong(string path)
    {
        _toCopy.Enqueue(path);
        if (_copying is not { IsRunning: true })
            _copying = Run(CopyQueued());
    }

    /// <summary>
    /// One file of the pick will yield no song. A pick that changes nothing leaves the list as it is: a rebuild would
    /// select the track again and start the playing song over.
    /// </summary>
    private void ExpectOneSongLess()
    {
        TrackList.NewTracksCount--;
        if (TrackList.CurrentTracks > 0 || _restoresAny)
            TrackList.RefreshIfImportIsOver();
    }

    private void RefuseDuplicate(string path)
    {
        Log.Info($"Duplicate: {Path.GetFileName(path)}");
        MusicPanels.OfScene?.ShowDuplicate(Path.GetFileName(path));

        // After the stored list has been lost, this is the only way back to a copy that is still there.
        if (!UserSongStorage.ExistsByName(Path.GetFileName(path)))
        {
            UserSongStorage.AddSong(UserSongFolder.CopyPathOf(path));
            _restoresAny = true;
        }

        ExpectOneSongLess();
    }

    private IEnumerator<Wait> CopyQueued()
    {
        while (_toCopy.TryDequeue(out string? path))
        {
            if (string.IsNullOrEmpty(path))
                ExpectOneSongLess();
            else if (UserSongFolder.Holds(path))
                RefuseDuplicate(path);
            else
                yield return Wait.For(CopyAndLoad(path));
        }
    }

    private IEnumerator<Wait> CopyAndLoad(string path)
    {
        string copy = UserSongFolder.CopyPathOf(path);
        Task copying = UserSongFolder.Copy(path, copy);
        yield return Wait.For(copying);
        if (copying.Exception?.InnerException is { } failure)
        {
            Log.Error($"Error adding song: {failure.Message}");
            Run(LoadUserAudioDirect(path));
            yield break;
        }

        Log.Info($"Song Added: {copy}");
        UserSongFolder.Record(copy);
        Run(LoadOrDiscard(copy));
    }

    /// <summary>A copy that gives no clip would never be listed, so the player could neither remove it nor try again.</summary>
    private IEnumerator<Wait> LoadOrDiscard(string copy)
    {
        _unproven.Add(copy);
        yield return Wait.For(LoadUserAudio(copy));
        if (_unproven.Remove(copy))
        {
            UserSongFolder.Discard(copy);
            ExpectOneSongLess();
        }
    }

    protected override void OnDestroyed()
    {
        foreach (string copy in _unproven)
            UserSongFolder.Discard(copy);
    }
}
