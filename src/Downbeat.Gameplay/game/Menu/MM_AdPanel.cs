/// <summary>Steps through the panels that follow the mode choice, with a loading panel between each two.</summary>
public class MM_AdPanel : Component
{
    private const float StepSeconds = 3f;

    /// <summary>The place in <see cref="Panels"/> whose panel depends on the mode.</summary>
    private const int ModePanel = 2;

    public SceneObject LevelSelection = null!;
    public SceneObject PlayerSelection = null!;
    public List<SceneObject> Panels = [];
    public int panelCount;
    public SceneObject LoadingPanel = null!;
    public Image FillingBar_Cyan = null!;
    public Image FillingBar_Purple = null!;
    public Image FillingBar_Blue = null!;
    public SceneObject RightGlow = null!;

    /// <summary>
    /// False on the last panel: with four panels it holds for panelCount 0 to 2 and fails at 3.
    /// </summary>
    private bool HasNextPanel => panelCount < Panels.Count - 1;

    public void PanelOn()
    {
        // The mode panel must be put in its slot before the step from 1 to 2, because Show
        // activates whatever Panels[2] then holds.
        if (panelCount == ModePanel - 1)
            ChooseModePanel();

        Panels[panelCount].IsActive = false;
        // After the last panel no step is run: panelCount stays where it is and the menu's own
        // loading panel takes over.
        if (HasNextPanel)
            Run(BehindLoadingPanel(StepOn));
        else
            MainMenuManager.instance.LoadingPanel.SceneObject.IsActive = true;
        Services.Click(UISoundType.Select);
    }

    public void PanelBack()
    {
        Panels[panelCount].IsActive = false;
        Run(BehindLoadingPanel(StepBack));
    }

    public void RightGlowOn() => RightGlow.IsActive = true;

    private void ChooseModePanel()
    {
        bool isLevelMode = MainMenuManager.SelectedMode == GameMode.Levels;
        Panels[ModePanel] = isLevelMode ? LevelSelection : PlayerSelection;
        Log.Info(isLevelMode ? "Level Selection Switched " : "Player Selection Switched ");
    }

    private IEnumerator<Wait> BehindLoadingPanel(Action step)
    {
        LoadingPanel.IsActive = true;
        LoadingBars.Fill(FillingBar_Cyan, FillingBar_Purple, FillingBar_Blue, StepSeconds, RightGlowOn);
        // The step waits for the loading panel's full three seconds, so that the next panel never
        // shows beneath it.
        yield return Wait.Seconds(StepSeconds);
        LoadingPanel.IsActive = false;
        step();
    }

    private void StepOn()
    {
        // The end is checked again because panelCount can have moved during the wait.
        if (HasNextPanel)
            Show(panelCount + 1);
    }

    private void StepBack()
    {
        // Going back from the first panel leaves the sequence for the main menu, with panelCount
        // still 0.
        if (panelCount > 0)
            Show(panelCount - 1);
        else
            MainMenuManager.instance.MainMenu.IsActive = true;
    }

    private void Show(int index)
    {
        panelCount = index;
        Panels[index].IsActive = true;
        // Panels at even places, such as 0, 2 and 4, ask for an interstitial, whether reached
        // forwards or backwards.
        if (index % 2 == 0)
            Services.RequestInterstitial();
    }
}
