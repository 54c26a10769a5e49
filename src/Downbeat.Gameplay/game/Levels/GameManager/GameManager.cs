using Zelk_CombatSystem;
using Zelk_ThirdPerson;

/// <summary>The level service of the fight scene, and the directory through which its other services are reached.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager instance = null!;

    public bool isTestMode;
    public int TestLevel;
    public int TestModeNum;
    public bool ForceFullyHighLight;

    /// <summary>The song mode's run has reached the end of its track.</summary>
    public bool FailNow;

    public BeatDetectionEnergyAnalyzer BeatDetectionAnalyzer = null!;
    public TrackSelection TrackSelection_Ref = null!;
    public UIManager UiManager_Ref = null!;
    public TutorialManager Tutorial_Ref = null!;
    public CombatController CombatController_Ref = null!;
    public PlayerController PlayerController_Ref = null!;
    public Camera PlayerCamera = null!;
    public AudioSource playerCombatSource = null!;
    public AudioSource EnemyCombatSource = null!;
    public SceneObject[] HealthPickUps = [];
    public LevelData[] Levels = [];
    public Transform PlayerPos = null!;
    public CharacterMover Player = null!;
    public MeleeFighter PlayerMeleeFighter = null!;
    public int[] FirstEnemiesInLevels = [];
    public EnemySpawner EnemySpawner_Ref = null!;
    public EnemyScalingSettings scaling = new();
    public bool CheckAutoCounter;
    public float AdCallTime = 30f;
    public int CurrentLevel;
    public int SceneNumber;

    /// <summary>The index of the level that was just completed.</summary>
    public int DummLevelnum;

    /// <summary>This level's interstitial has been requested.</summary>
    public bool once;

    /// <summary>The player has been put on the start point.</summary>
    public event Action? PlayerPlaced;

    /// <summary>The fight runs. Once the run is over, nothing can set this again.</summary>
    public bool LevelStart
    {
        get => field && !IsRunOver;
        set;
    }

    /// <summary>The song has ended, the player has died or the scene is being left.</summary>
    public bool IsRunOver { get; private set; }

    public void InitializePlayer()
    {
        Player.SceneObject.Parent?.IsActive = true;
        PlayerMeleeFighter.BeatDetectionAnalyzer = BeatDetectionAnalyzer;
    }

    public void PlayerResetPos()
    {
        Player.IsEnabled = false;
        Player.Transform.Place(PlayerPos.Position, PlayerPos.Rotation);
        Player.IsEnabled = true;
        PlayerPlaced?.Invoke();
    }

    public void ShowHealthPickUp(Vector3 position)
    {
        if (Array.Find(HealthPickUps, static pickUp => !pickUp.IsActive) is not { } idle)
            return;

        idle.Transform.Position = position;
        idle.IsActive = true;
    }

    public void ResetBtn(int btnId) { }

    public void ResetcheckFun() { }

    public void ResetAdTimer() { }

    public IEnumerator<Wait> IdleAdCalling()
    {
        yield return Wait.Seconds(AdCallTime);
        Services.RequestInterstitial();
        Log.Info("AdShown On Timer");
    }

    protected override void OnCreated()
    {
        instance = this;
        if (isTestMode)
            (MainMenuManager.SelectedLevel, MainMenuManager.SelectedMode) = (TestLevel, TestModeNum);
        else if (GameMode.IsSong)
            MainMenuManager.SelectedLevel = Preferences.ReadInt(GameMode.UnlockKey(GameMode.Song));

        CurrentLevel = MainMenuManager.SelectedLevel;
        Log.Info($"Current Mode Id {MainMenuManager.SelectedMode}_Level_{CurrentLevel}");
    }

    protected override void OnEnabled()
    {
        EnemySpawner_Ref.OnLevelComplete += LevelCompleteShow;
        UiManager_Ref.DummyLoading.IsActive = false;
        FailNow = false;
    }

    protected override void OnStarted() => SceneHandler.instance.LoadThings();

    protected override void OnDisabled() => EnemySpawner_Ref.OnLevelComplete -= LevelCompleteShow;

    // A slow motion that is cut short by a scene load has nobody left to end it. A freeze belongs to the ad service.
    protected override void OnDestroyed()
    {
        if (Clock.TimeScale > 0f)
            Clock.TimeScale = 1f;
    }
}
