using static RhythmEventData;

/// <summary>Plays a timeline beside its clip, and tells its listeners of every beat and marker.</summary>
public sealed partial class Tempano : Component
{
    private const string SelectedTrackKey = "TrackSelected";

    /// <summary>When set, <see cref="rhythm"/> is the scene's own; otherwise it is that of the selected track.</summary>
    public bool isMainMenu;

    public AudioSource audioSource = null!;
    public Rhythm? rhythm;

    /// <summary>One timeline for each built-in track, by its id.</summary>
    public Rhythm[] Allrhythm = [];

    /// <summary>When set, only beats are sent.</summary>
    public bool OffExtra;

    /// <summary>The markers that have hit or begun.</summary>
    public List<Rhythm.Markup> processed = [];

    /// <summary>The markers that have ended.</summary>
    public List<Rhythm.Markup> processedLong = [];

    public RhythmListener[] listeners = [];

    /// <summary>The type of the last event.</summary>
    public RhythmDataType data_Ref;

    public float nextBeat;
    public float beatInterval;
    public float oldBeat;
    public float oldBeatTime;
    public float lastPos;

    private readonly RhythmEventData _event = new();
    private readonly List<object?> _parameters = [];

    private float Time => audioSource.PlaybackTime;

    /// <summary>Starts the timeline in <see cref="rhythm"/> afresh.</summary>
    public void AwakeCopy()
    {
        processed = [];
        processedLong = [];
        if (rhythm is null)
            return;

        rhythm.InitializeLayers();
        audioSource = SceneObject.Require<AudioSource>();
        audioSource.Clip = rhythm.clip;
        audioSource.Play();
    }

    protected override void OnStarted()
    {
        if (!isMainMenu)
            rhythm = Allrhythm.ElementAtOrDefault(Preferences.ReadInt(SelectedTrackKey));
        AwakeCopy();
    }

    protected override void OnFrame()
    {
        if (rhythm is null)
            return;

        if (lastPos > Time)
        {
            processed.Clear();
            processedLong.Clear();
        }

        if (audioSource.IsPlaying && rhythm.BPMenabled)
            CountBeats(rhythm);
        if (OffExtra)
            return;

        if (audioSource.IsPlaying)
            PassMarkers(rhythm);
        lastPos = Time;
    }
}
