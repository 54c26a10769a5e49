/// <summary>Keeps the tutorial's stage, shows each step's prompt and control button, and counts the successes.</summary>
public sealed class TutorialManager : Component
{
    public const string StageKey = "Tutorial";
    public const int CounterStep = 0;
    public const int DodgeStep = 1;
    public const int AttackStep = 2;
    public const int Done = 3;
    public const int SuccessesPerStep = 3;

    private const float PromptLinger = 1f;
    private const float NextStepDelay = 3f;

    /// <summary>How long before the next step the screen fades through, and how far into the fade the player is moved.</summary>
    private const float MarkLead = 1.2f;
    private const float MarkMove = 0.5f;

    public static TutorialManager Instance = null!;

    public SceneObject[] TutorialImages = [];
    public int KillCount;
    public bool doDodge;
    public bool docounter;
    public bool doAttack;
    public Text ObjectiveTitleTxt = null!;
    public Text ObjCounterTxt = null!;
    public string[] Titles = [];

    /// <summary>The button of each prompt, by the same index; any further ones appear when the tutorial is done.</summary>
    public SceneObject[] ControlBtns = [];

    /// <summary>
    /// The stored stage in the level mode, where the training is played. A song run is a real one, even for a player
    /// who left the training half done: it would otherwise spend the song on training and end with the step unpassed.
    /// </summary>
    public static int Stage => GameMode.IsSong ? Done : Preferences.ReadInt(StageKey);

    public static bool IsUnderWay => Stage < Done;

    public void OnImage(int num, bool OnOff)
    {
        // The previous prompt's timer must not take this one down.
        CancelCall(nameof(Off));
        for (int i = 0; i < TutorialImages.Length; i++)
            TutorialImages[i].IsActive = ControlBtns[i].IsActive = OnOff && i == num;
    }

    public void OffAllImages() => CallAfter(PromptLinger, Off);

    public void Off() => Show(TutorialImages, false);

    public void Count()
    {
        // A step that is passed waits for the next: what comes in the pause would pass that one unseen.
        if (IsCallPending(nameof(LoadLevel)))
            return;

        ShowCount(++KillCount);
        if (KillCount >= SuccessesPerStep)
            PassStep();
        Log.Info($"count Call {KillCount} PrefValue {Stage}");
    }

    public void OnAllControls()
    {
        Show(ControlBtns, true);
        Off();
        Clock.TimeScale = 1f;
    }

    public void LoadLevel()
    {
        Off();
        GameManager.instance.LoadLevel();
    }

    internal void ShowCount(int successes) => ObjCounterTxt.Value = $"{successes}/{SuccessesPerStep}";

    protected override void OnCreated()
    {
        Instance = this;
        if (Stage == CounterStep)
            Preferences.Store(StageKey, DodgeStep);
    }

    protected override void OnEnabled()
    {
        if (Stage >= Titles.Length)
            return;

        ObjectiveTitleTxt.Value = Titles[Stage];
        Show(ControlBtns, false);
    }

    private static void Show(SceneObject[] objects, bool isShown)
    {
        foreach (SceneObject each in objects)
            each.IsActive = isShown;
    }

    // A kill in the pause before the next step would otherwise complete the training level as if it were a real one.
    // The prompt goes at once: "ATTACK NOW!" under "Training complete!" asked for what was already done.
    private void PassStep()
    {
        CancelCall(nameof(Off));
        Off();
        Preferences.Store(StageKey, Stage + 1);
        GameManager.instance.HaltLevel();
        GameManager.instance.CancelCall(nameof(GameManager.LoadLevel));
        CallOnceAfter(NextStepDelay, LoadLevel);
        CallOnceAfter(NextStepDelay - MarkLead, ReturnToMark);
        KillCount = 0;
        Clock.TimeScale = 1f;
    }

    // Each step starts from the mark, as each level does: the dodges of the last one back the player into the crowd.
    private void ReturnToMark()
    {
        UIManager.Instance.FadePanel.IsActive = true;
        CallAfter(MarkMove, GameManager.instance.ResetSpawnPoints);
    }
}
