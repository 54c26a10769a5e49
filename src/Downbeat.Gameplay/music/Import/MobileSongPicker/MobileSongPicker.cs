/// <summary>Brings the player's own audio files into the track list, and takes them out again.</summary>
public sealed partial class MobileSongPicker : Component
{
    private const int FirstApiLevelWithMediaPermissions = 33;

    /// <summary>
    /// The last entry admits other audio types too, so GetAudioTypeFromExtension has to cope with
    /// extensions it does not know.
    /// </summary>
    private static readonly string[] MimeTypes =
        ["audio/mpeg", "audio/wav", "audio/ogg", "audio/x-wav", "audio/mp4", "audio/aac", "audio/*"];

    public static MobileSongPicker Instance = null!;

    public int maxSongsToImport = 15;
    public AudioClip? loadedClip;

    /// <summary>The ids that the last removal took out.</summary>
    public List<int> DummyId = [];

    /// <summary>
    /// Compares songs arrived with songs expected. If three are picked and one is refused, the
    /// expected count falls to 2, and the import is over when two have arrived.
    /// </summary>
    public bool IsImporting => TrackList.CurrentTracks < TrackList.NewTracksCount;

    private static TrackSelection TrackList => TrackSelection.instance;

    /// <summary>
    /// Android splits the storage permission by kind of media from API level 33 on; below that, the
    /// general one covers audio files.
    /// </summary>
    private string Permission => GetAndroidVersion() >= FirstApiLevelWithMediaPermissions
        ? "android.permission.READ_MEDIA_AUDIO"
        : "android.permission.READ_EXTERNAL_STORAGE";

    /// <summary>
    /// Without the permission the picker is not opened here but from the granted callback, so the
    /// player need not press the button again.
    /// </summary>
    public void PickSong()
    {
        if (CheckPermissions())
            StartFilePicker();
        else
            RequestPermissions();
    }

    public int GetAndroidVersion() => World.Current.Permissions.ApiLevel;

    public bool CheckPermissions() => World.Current.Permissions.IsGranted(Permission);

    public void RequestPermissions() => World.Current.Permissions.Request(
        Permission,
        granted: _ => StartFilePicker(),
        denied: name => Log.Info($"Permission denied: {name}"),
        deniedForGood: name => Log.Info($"Permission permanently denied: {name}"));

    public void StartFilePicker()
    {
        // The pattern also fails when there is no picker at all, and the same message is logged.
        if (World.Current.FilePicker is { IsBusy: false } picker)
            picker.PickSeveral(MimeTypes, OnMultipleSongsPicked);
        else
            Log.Info("File picker is busy, please wait...");
    }

    public void OnMultipleSongsPicked(string[]? paths)
    {
        if (paths is not { Length: > 0 })
        {
            Log.Info("User cancelled multiple file picker");
            return;
        }

        // A pick made while another is still loading joins it, and one rebuild ends both.
        if (!IsImporting)
        {
            // The totals of a finished pick must go, or ExpectOneSongLess would see its arrived
            // songs and rebuild the list for a new pick that changes nothing.
            TrackList.CurrentTracks = TrackList.NewTracksCount = 0;
            _restoresAny = false;
        }

        string[] taken = [.. paths.Take(maxSongsToImport)];
        // The whole number is added before the first file is handled. Counting file by file could
        // let the import look finished after the first song.
        TrackList.NewTracksCount += taken.Length;
        foreach (string path in taken)
            HandleSingleSong(path);

        if (paths.Length > maxSongsToImport)
            ShowMessage($"Only {maxSongsToImport} songs can be added at once.");
    }

    /// <summary>Deletes the imported songs that are marked in the track list.</summary>
    public void RemoveCurrentTrack()
    {
        DummyId.Clear();
        if (TrackList.removeTrackIds.Count == 0)
            return;

        foreach (int id in TrackList.removeTrackIds)
        {
            // A song of the game is only refused with a message; its id is not put in DummyId and
            // so stays marked.
            if (id < TrackSelection.FirstImportedId)
                ShowMessage("You cant remove game own songs.");
            else if (TrackList.Tracks.ElementAtOrDefault(id) is { filePath.Length: > 0 } song
                && UserSongFolder.Discard(song.filePath))
            {
                // Reached only when the file was discarded, so a song whose file could not be
                // removed keeps its clip and its mark.
                song.audioClip?.Destroy();
                DummyId.Add(id);
            }
        }

        // Done after the loop, because changing a list while foreach runs over it throws. Ids that
        // were not removed stay marked.
        TrackList.removeTrackIds.RemoveAll(DummyId.Contains);
        // Tracks still holds the removed entries here, so they are subtracted: 12 tracks with 2
        // removed give 9, the last index of the 10 that remain. This has to be stored before the
        // rebuild.
        TrackSelection.StoredSelection = TrackList.Tracks.Count - DummyId.Count - 1;
        TrackList.RefreshTrackList();
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// In a scene without music panels the message is dropped.
    /// </summary>
    private static void ShowMessage(string text) => MusicPanels.OfScene?.ShowMessage(text);
}
