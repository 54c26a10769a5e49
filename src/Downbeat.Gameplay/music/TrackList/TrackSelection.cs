/// <summary>The list from which the player chooses the music: the built-in tracks, then the imported songs.</summary>
public sealed partial class TrackSelection : Component
{
    public const string SelectedKey = "TrackSelected";

    /// <summary>The ids below this are the game's own tracks.</summary>
    public const int FirstImportedId = 6;

    public static TrackSelection instance = null!;

    /// <summary>How many songs the running import is still expected to yield in all.</summary>
    public int NewTracksCount;

    /// <summary>How many of them have been appended.</summary>
    public int CurrentTracks;

    /// <summary>Makes the next rebuild select the last track.</summary>
    public bool NewTrackAdded;

    public ScrollView? scrollRect;
    public VerticalLayout? verticalLayoutGroup;
    public List<int> removeTrackIds = [];
    public List<AudioData> BuiltInTracks = [];

    /// <summary>A track's id is its index here.</summary>
    public List<AudioData> Tracks = [];

    /// <summary>Every row made so far.</summary>
    public List<TrackBtnHandler> DummyTrackBtn = [];

    public Template TrackBtn = null!;

    /// <summary>The visible rows from the top, which is the last track.</summary>
    public List<TrackBtnHandler> AllTrackBtns = [];

    public Transform BtnsParent = null!;
    public Transform DummyParent = null!;
    public BeatDetectionEnergyAnalyzer BeatDetectAnalyzer = null!;
    public bool once;
    public TrackBtnHandler? btn;

    public static int StoredSelection
    {
        get => Preferences.ReadInt(SelectedKey);
        set => Preferences.Store(SelectedKey, value);
    }

    public void SelectTrack(int TrackNum)
    {
        if (Tracks.Count == 0)
            return;

        TrackNum = Math.Clamp(TrackNum, 0, Tracks.Count - 1);
        StoredSelection = TrackNum;
        BeatDetectAnalyzer.clip = Tracks[TrackNum].audioClip;
        BeatDetectAnalyzer.LoadData();
        HighlightSelected(TrackNum);
        ScrollToSelected();
        Services.Click(UISoundType.Select);
    }

    public void HighlightSelected(int TrackNum)
    {
        foreach (TrackBtnHandler row in AllTrackBtns)
            row.SetBtnColor(row.BtnId == TrackNum);
    }

    public void ScrollToSelected()
    {
        if (AllTrackBtns.Find(row => row.BtnId == StoredSelection) is { } selected)
            scrollRect?.Reveal(selected.SceneObject.Require<Widget>());
    }

    public void OnTrackInMM()
    {
        MainMenuManager.instance.TrackSelectionPanel.IsActive = true;
        if (!once)
            RefreshTrackList();
        once = true;
        Services.Click(UISoundType.Back);
    }

    public void OffTrackSelection()
    {
        MainMenuManager.instance.TrackSelectionPanel.IsActive = false;
        Services.Click(UISoundType.Back);
    }

    public void OnTrackSelection() => UIManager.Instance.TrackSelectionPanel.IsActive = true;

    protected override void OnCreated()
    {
        instance = this;
        foreach (AudioData track in BuiltInTracks)
            track.audioClip?.Prepare();
    }

    protected override void OnEnabled() => RefreshTrackList();
}
