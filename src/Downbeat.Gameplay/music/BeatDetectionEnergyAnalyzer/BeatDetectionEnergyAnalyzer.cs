/// <summary>A scene's music service: it plays the selected track, gets its analysis and runs the beat clock.</summary>
public sealed partial class BeatDetectionEnergyAnalyzer : Component
{
    public static BeatDetectionEnergyAnalyzer Instance = null!;

    public bool isMainMenu;
    public AudioClip? clip;
    public float frameLength = TrackAnalysis.DefaultFrameLength;
    public string saveFolder = "AudioAnalysis";
    public AudioSource audioSource = null!;
    public Animator? animator;
    public AudioAnalysisData? data;
    public AudioData? Curretn_audioData;
    public float targetSpeed = 2f;
    public float AnimatorMul = 0.5f;

    /// <summary>How energetic the music is, smoothed; it paces the player's combos.</summary>
    public float SpeedToUse;

    public float BPM = 120f;

    /// <summary>The playback time of beat 0.</summary>
    public float BPMdelay;

    public float oldBeatTime;
    public int oldBeat;
    public float beatInterval;
    public float nextBeat;
    public BeatListner? BPM_ListnerData;
    public float lowThreshold;
    public float NormalThreshold;
    public float highThreshold;
    public float totalEnergy;
    public float avgEnergy;

    protected override int Order => Early;

    /// <summary>
    /// An index outside the list gives null instead of an exception, and LoadData then ends at its
    /// missing clip check.
    /// </summary>
    private static AudioData? SelectedEntry => TrackSelection.instance.Tracks.ElementAtOrDefault(TrackSelection.StoredSelection);

    /// <summary>Starts the selected track at once; its analysis follows.</summary>
    public void LoadData()
    {
        Curretn_audioData = SelectedEntry;
        clip = Curretn_audioData?.audioClip;
        // The pattern rejects null as well as a clip that is no longer alive. In both cases the
        // source is left as it was, though Curretn_audioData and clip have already changed.
        if (clip is not { IsAlive: true })
        {
            Log.Error("AudioClip not assigned!");
            return;
        }

        audioSource.Clip = clip;
        audioSource.Play();
        LoadOrAnalyze();
    }

    /// <summary>Appends an imported song; the pick's last one has the list rebuilt.</summary>
    public void AddUserAudio(AudioClip? clip, string filePath)
    {
        TrackSelection list = TrackSelection.instance;
        // Counted before the null check, because MobileSongPicker.IsImporting compares this count
        // with the number of songs expected.
        list.CurrentTracks++;
        if (clip is null)
        {
            Log.Info("Clip is null");
            return;
        }

        Append(list, clip, filePath);
        // Must follow the append, so that a rebuild that ends the import comes after the new entry
        // is in the list.
        list.RefreshIfImportIsOver();
    }

    public void AddUserAudioMultiple(AudioClip?[]? clip, string[] filePath)
    {
        if (clip is null)
        {
            Log.Info("Clip is null");
            return;
        }

        // Clips and paths are paired by index, so clip needs at least as many elements as
        // filePath. The list is rebuilt once after the loop, not per song, and CurrentTracks is
        // not touched on this way in.
        for (int i = 0; i < filePath.Length; i++)
            Append(TrackSelection.instance, clip[i], filePath[i]);
        TrackSelection.instance.RefreshTrackList();
    }

    /// <summary>
    /// Other components reach the service through this field. They also test IsAlive, since the
    /// reference can outlast the component.
    /// </summary>
    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        BPMFun();
        FollowEnergy();
    }

    private static void Append(TrackSelection list, AudioClip? clip, string filePath)
    {
        // The title is the folder's name followed directly by the file name without its extension,
        // so "a/Song.mp3" ends in "Song".
        var entry = new AudioData { audioClip = clip, Title = UserSongFolder.Name + Path.GetFileNameWithoutExtension(filePath) };
        list.Tracks.Add(entry);
        // Selects the entry just added: with 12 tracks after the append, index 11 is stored. When
        // several are appended in a row, the last one stays selected.
        TrackSelection.StoredSelection = list.Tracks.Count - 1;
        Log.Info($"User audio added: {entry.filePath}");
        Log.Info($"User audio added: {entry.Title}");
        Log.Info($"User audio added: {entry.audioClip}");
    }
}
