public partial class MainMenuManager
{
    /// <summary>
    /// The latest peek, kept so that PlayClick can stop it before starting another: two at once
    /// would both move EnvironmentScroll.
    /// </summary>
    private Routine? _peek;

    public void PlayClick()
    {
        Swap(MainMenu, EnvironmentSelection);
        ScrollNow = false;
        _peek?.Stop();
        _peek = Run(Peek());
        Services.RequestInterstitial();
        Services.Click(UISoundType.Play);
    }

    public void BackEnvSelection() => GoBack(EnvironmentSelection, MainMenu);

    public void SelectEnvitonment(int num)
    {
        SelectedEnv = num;
        // A num outside the list gives null and so "Disco": 3 gives "Beach_Street", while 6 or -1
        // falls back.
        LoadingPanel.SceneName = EnvironmentScenes.ElementAtOrDefault(num) ?? "Disco";
        Services.Click(UISoundType.Select);
    }

    public void BackModeSelection() => GoBack(ModeSelection, EnvironmentSelection);

    public void SelectMode(int ModeNum)
    {
        // Stored before PanelOn runs, since that call may pick its next panel by the mode.
        SelectedMode = ModeNum;
        ModeSelection.IsActive = false;
        adPanel_Ref.PanelOn();
        Services.Click(UISoundType.Select);
    }

    public void BackLevelSelection() => GoBack(LevelSelectionPanel, EnvironmentSelection);

    public void LoadEnv()
    {
        // The name is looked up again from SelectedEnv and set before the loading panel is
        // activated.
        LoadingPanel.SceneName = EnvironmentScenes.ElementAtOrDefault(SelectedEnv) ?? "Night_Mode";
        LoadingPanel.SceneObject.IsActive = true;
        Services.Click(UISoundType.Select);
    }

    private static void Swap(SceneObject hidden, SceneObject shown)
    {
        hidden.IsActive = false;
        shown.IsActive = true;
    }

    private static void GoBack(SceneObject from, SceneObject to)
    {
        Swap(from, to);
        Services.Click(UISoundType.Back);
    }

    /// <summary>
    /// Slides the environments to their far end and back, to show that there are more than fit. A player who scrolls
    /// them meanwhile has seen that, and they stay where the player put them.
    /// </summary>
    private IEnumerator<Wait> Peek()
    {
        yield return Wait.For(ScrollSlide.To(EnvironmentScroll, 1f));
        // The slide ends early when the player takes the list over. Stopped at 0.6, for example,
        // it is left there and ScrollNow stays false.
        if (EnvironmentScroll.HorizontalPosition < 1f)
            yield break;

        ScrollNow = true;
        yield return Wait.For(ScrollSlide.To(EnvironmentScroll, 0f));
    }
}
