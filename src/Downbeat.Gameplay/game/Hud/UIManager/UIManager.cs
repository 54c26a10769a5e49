/// <summary>The HUD service of the fight scene: the level banner, the kill counter, the panels and the hit sounds.</summary>
public sealed partial class UIManager : Component
{
    public static UIManager Instance = null!;

    public Image HP_Filler = null!;

    /// <summary>The music analysis's progress panel; <see cref="LoadingPanel"/> is the scene loader.</summary>
    public SceneObject loadingPanel = null!;

    public SceneObject DuplicateSongPanel = null!;
    public Text DuplicateSongText = null!;
    public MsgPrinter MsgPanel = null!;
    public Text loadingTitle = null!;
    public Text loadingText = null!;
    public AudioClip[] Track1 = [];
    public AudioClip[] CurrentTrackHits = [];
    public SceneObject[] BossIntros = [];
    public int ClipCounter;
    public SceneObject PausePanel = null!;
    public SceneObject SettingPanel = null!;
    public SceneObject TrackSelectionPanel = null!;
    public SceneObject LevelFailPanel = null!;
    public SceneObject LevelCompletePanel = null!;

    /// <summary>The layer of on-screen controls.</summary>
    public SceneObject PlayerControl = null!;

    public SceneObject PauseButton = null!;
    public LoadingSc LoadingPanel = null!;
    public SceneObject DummyLoading = null!;
    public SceneObject FadePanel = null!;
    public Text LevelStartTitle = null!;

    /// <summary>The level banner.</summary>
    public Widget LevelObj = null!;

    public SceneObject LevelProgress = null!;
    public Image LPBar_Filler = null!;
    public Text KillsTxt = null!;
    public SceneObject TutorialCounter = null!;

    /// <summary>The number of the level as the player sees it, from 1.</summary>
    public int CurrentLevel;

    public SceneObject TimeShow = null!;

    /// <summary>A panel is open; nobody attacks meanwhile.</summary>
    public bool PanelOn;

    /// <summary>The track list has been rebuilt for its first opening.</summary>
    public bool once;

    private static GameManager Game => GameManager.instance;

    /// <summary>The next of the player's hit sounds, round and round.</summary>
    public AudioClip PlayClip()
    {
        ClipCounter = ClipCounter < CurrentTrackHits.Length - 1 ? ClipCounter + 1 : 0;
        return CurrentTrackHits[ClipCounter];
    }

    public void HitsSelect(AudioClip[] Track) => CurrentTrackHits = Track;

    public void SlowMoTime(float timeValue) => Clock.TimeScale = timeValue;

    protected override void OnCreated()
    {
        Instance = this;
        CurrentTrackHits = Track1;
    }
}
