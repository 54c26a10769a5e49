public sealed partial class TrackSelection
{
    // Ids shift when songs come and go, so while the list is loading its marks are kept by path.
    private readonly HashSet<string> _markedPaths = [];
    private readonly List<AudioData> _unstoredSongs = [];
    private Routine? _rebuild;

    public bool IsRebuilding => _rebuild is { IsRunning: true };

    /// <summary>Starts a rebuild, which ends by selecting a track. It takes the place of one that is running.</summary>
    public void RefreshTrackList()
    {
        _rebuild?.Stop();
        SetMarksAside();
        foreach (TrackBtnHandler row in AllTrackBtns)
        {
            row.SceneObject.IsActive = false;
            row.Transform.AttachTo(DummyParent, keepWorldPlacement: false);
        }

        AllTrackBtns.Clear();
        Tracks.Clear();
        Tracks.AddRange(BuiltInTracks);
        _rebuild = Run(Rebuild(UserSongStorage.LoadSongs()));
    }

    internal void RefreshIfImportIsOver()
    {
        if (CurrentTracks == NewTracksCount)
            RefreshTrackList();
    }

    /// <summary>Has the coming rebuild list a song that could not be stored; the one after that forgets it.</summary>
    internal void ListOnce(AudioData song) => _unstoredSongs.Add(song);

    private IEnumerator<Wait> Rebuild(List<string> paths)
    {
        var songs = new List<AudioData>();
        foreach (string path in paths.Where(File.Exists))
        {
            var request = ClipRequest.Send(FileUrl.Of(path), MobileSongPicker.GetAudioTypeFromExtension(path));
            yield return Wait.Until(() => request.IsDone);
            if (request.Clip is { } clip)
                songs.Add(new AudioData { Title = Path.GetFileName(path), audioClip = clip, filePath = path });
        }

        // An import may have appended songs meanwhile; they are among the stored ones or will be at its own rebuild.
        Tracks = [.. BuiltInTracks, .. songs, .. _unstoredSongs];
        _unstoredSongs.Clear();
        RestoreMarks();
        yield return Wait.For(BuildRows());
    }

    private IEnumerator<Wait> BuildRows()
    {
        int selected = StoredSelection;
        int last = Tracks.Count - 1;
        for (int id = last; id >= 0; id--)
        {
            AudioData track = Tracks[id];
            btn = TakeRow();
            btn.SetBtn(id, track.audioClip is { Name.Length: > 0 } clip ? clip.Name : track.Title, id == selected);
            AllTrackBtns.Add(btn);
            yield return Wait.NextFrame;
        }

        int chosen = Math.Clamp(NewTrackAdded ? last : selected, 0, Math.Max(last, 0));
        NewTrackAdded = false;
        if (Tracks.Count > 0 && IsPlaying(Tracks[chosen]))
            KeepPlaying(chosen);
        else
            SelectTrack(chosen);
    }

    /// <summary>A rebuild redraws the list; the song that is playing goes on rather than starting over.</summary>
    private bool IsPlaying(AudioData track) =>
        track.audioClip is { } clip
        && BeatDetectAnalyzer?.audioSource is { IsPlaying: true, Clip: { } heard }
        && (heard == clip || IsSameFile(BeatDetectAnalyzer.Curretn_audioData, track));

    /// <summary>
    /// A song of the player's own is loaded afresh at each rebuild, so what is heard may be an earlier copy of the same
    /// file. Its clip has no name of its own, and two songs may be as long as each other, so the file tells them apart.
    /// </summary>
    private static bool IsSameFile(AudioData? heard, AudioData listed) =>
        heard is { filePath.Length: > 0 } && heard.filePath == listed.filePath;

    private void KeepPlaying(int id)
    {
        StoredSelection = id;
        BeatDetectAnalyzer.Curretn_audioData = Tracks[id];
        HighlightSelected(id);
        ScrollToSelected();
    }

    private TrackBtnHandler TakeRow()
    {
        if (DummyTrackBtn.FindLast(row => !row.SceneObject.IsActive) is { } idle)
        {
            idle.Transform.AttachTo(BtnsParent, keepWorldPlacement: false);
            idle.SceneObject.IsActive = true;
            return idle;
        }

        DummyTrackBtn.Add(TrackBtn.Create(BtnsParent.SceneObject).Require<TrackBtnHandler>());
        return DummyTrackBtn[^1];
    }

    private void SetMarksAside()
    {
        foreach (int id in removeTrackIds)
        {
            if (Tracks.ElementAtOrDefault(id) is { filePath.Length: > 0 } song)
                _markedPaths.Add(song.filePath);
        }

        removeTrackIds.RemoveAll(id => id >= FirstImportedId);
    }

    private void RestoreMarks()
    {
        removeTrackIds.AddRange(Enumerable.Range(0, Tracks.Count).Where(id => _markedPaths.Contains(Tracks[id].filePath)));
        _markedPaths.Clear();
    }
}
