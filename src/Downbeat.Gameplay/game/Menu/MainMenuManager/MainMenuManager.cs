/// <summary>The main menu's service: it owns the panels and keeps the player's choice for the fight.</summary>
public partial class MainMenuManager : Component
{
    public static readonly IReadOnlyList<string> EnvironmentScenes =
        ["Disco", "ROOFTOP", "Music_Floor", "Beach_Street", "Night_Mode", "Subway_Train_Station"];

    /// <summary>
    /// Set in OnCreated, so it may be used only after the menu has been created.
    /// </summary>
    public static MainMenuManager instance = null!;
    /// <summary>
    /// The three selections are static and outlive this component, keeping their values until they
    /// are chosen again or ResetSelection runs.
    /// </summary>
    public static int SelectedEnv;
    public static int SelectedLevel;
    public static int SelectedMode;

    public MM_AdPanel adPanel_Ref = null!;
    public SceneObject Environment = null!;
    public SceneObject MainMenu = null!;
    public SceneObject ModeSelection = null!;
    public SceneObject EnvironmentSelection = null!;
    public ScrollView EnvironmentScroll = null!;
    public SceneObject LevelSelectionPanel = null!;
    public SceneObject TrackSelectionPanel = null!;
    public LoadingSc LoadingPanel = null!;
    public SceneObject SettingPanel = null!;
    public SceneObject? ExitPanel;
    public SceneObject loadingPanel = null!;
    public Text loadingTitle = null!;
    public Text loadingText = null!;
    public SceneObject DuplicateSongPanel = null!;
    public Text DuplicateSongText = null!;
    public MsgPrinter MsgPanel = null!;
    public string MoreGamesLink = "";
    public string PrivacyPolicyLink = "";
    /// <summary>
    /// PlayClick clears it, and Peek sets it once the slide has reached the far end, before the way
    /// back.
    /// </summary>
    public bool ScrollNow;

    /// <summary>
    /// Zero selects the first entry of EnvironmentScenes, "Disco".
    /// </summary>
    public static void ResetSelection() => SelectedMode = SelectedEnv = SelectedLevel = 0;

    protected override void OnCreated()
    {
        instance = this;
        Environment.IsActive = true;
        World.Current.KeepsScreenAwake = true;
        World.Current.Links.Failed += TellNotOpened;
    }

    /// <summary>
    /// Pairs with the subscription in OnCreated. Left attached, the handler would keep this menu
    /// referenced and write to its message panel after its destruction.
    /// </summary>
    protected override void OnDestroyed() => World.Current.Links.Failed -= TellNotOpened;

    /// <summary>
    /// Without an analytics service the event is skipped.
    /// </summary>
    protected override void OnStarted() => World.Current.Analytics?.LogEvent("Main_Menu_Load");
}
