/// <summary>The anchor of an environment scene: its music service and spawn sets. It brings in the fight scene.</summary>
public sealed class SceneHandler : Component
{
    public const string FightScene = "PlayerControl";

    private const float FirstLevelDelay = 1f;

    public static SceneHandler instance = null!;

    public bool isTestMode;
    public BeatDetectionEnergyAnalyzer BeatDetectionAnalyzer = null!;
    public Transform[] PlayerPos = [];
    public SceneObject Environment = null!;
    public SpawnPoints[] EnemiesSpawnParent = [];
    public int currentPoints;

    /// <summary>
    /// Called by GameManager as it starts. The music service must be handed over before
    /// SetSpawnPoints, whose InitializePlayer call passes it on to the player's fighter.
    /// </summary>
    public void LoadThings()
    {
        GameManager.instance.BeatDetectionAnalyzer = BeatDetectionAnalyzer;
        GameManager.instance.TrackSelection_Ref.BeatDetectAnalyzer = BeatDetectionAnalyzer;
        SetSpawnPoints();
        CallAfter(FirstLevelDelay, Load);
    }

    /// <summary>
    /// Also runs between levels. The sets repeat by level: with three of them, level 7 uses set 1.
    /// </summary>
    public void SetSpawnPoints()
    {
        currentPoints = MainMenuManager.SelectedLevel % EnemiesSpawnParent.Length;
        Log.Info($"Current spawn POint  {currentPoints}");

        GameManager game = GameManager.instance;
        game.EnemySpawner_Ref.scenHandler = this;
        game.InitializePlayer();
        // Must be set before PlayerResetPos, which places the player at this transform.
        game.PlayerPos = PlayerPos.AtOrLast(currentPoints);
        game.PlayerResetPos();
    }

    public void Load() => GameManager.instance.LoadLevel();

    protected override void OnCreated()
    {
        // Set before the fight scene is asked for, because GameManager reaches this component
        // through it when it starts.
        instance = this;
        Environment.IsActive = true;
        if (!isTestMode)
            World.Current.Scenes.LoadAdditive(FightScene);
    }
}
