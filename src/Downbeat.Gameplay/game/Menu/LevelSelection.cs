/// <summary>The panel of level buttons: any unlocked level can be picked, and the next one is offered for a video.</summary>
public class LevelSelection : Component
{
    public bool IsTestMode;
    public ScrollView scrollRect = null!;
    public int TestLevel;
    public LevelState[] Levels = [];
    public int UnlockedLevel;
    public SceneObject NextBtn = null!;
    public int RewardedLevelNum;

    private static string UnlockKey => GameMode.UnlockKey(MainMenuManager.SelectedMode);

    /// <summary>
    /// Reads the stored unlock afresh and redraws every button, which also moves the selection to
    /// the highest unlocked level.
    /// </summary>
    public void CheckUnlockLevel()
    {
        int stored = Preferences.ReadInt(UnlockKey);
        UnlockedLevel = IsTestMode ? TestLevel : stored;
        Log.Info($"Unlock Levels {stored}");
        // The scroll target is a fraction of the list: with 15 buttons, level 7 gives 7 / 14, or
        // 0.5. The float divisor avoids whole division.
        Run(ScrollSlide.To(scrollRect, UnlockedLevel / (Levels.Length - 1f)));
        for (int i = 0; i < Levels.Length; i++)
            ApplyState(i);
    }

    /// <summary>
    /// Redraws the unlocked buttons so that the former pick loses its highlight. Other locked
    /// buttons keep their look.
    /// </summary>
    public void CheckHighlighter(int LevelNum)
    {
        for (int i = 0; i < Levels.Length; i++)
        {
            if (i <= UnlockedLevel || i == LevelNum)
                Levels[i].UnlockedLevelFun(i == LevelNum);
        }
    }

    public void ShowVideoUnlockLevel(int LevelNum)
    {
        // Held in a field because the reward callback takes no argument.
        RewardedLevelNum = LevelNum;
        Services.RequestRewardedAd(RewardGrant, Reward_OnNull);
    }

    public void RewardGrant()
    {
        // Stored first, since CheckUnlockLevel reads the preference back to open the button.
        Preferences.Store(UnlockKey, RewardedLevelNum);
        CheckUnlockLevel();
    }

    public void Reward_OnNull()
    {
    }

    public void Next() => Services.Click(UISoundType.Play);

    protected override void OnEnabled()
    {
        NextBtn.IsActive = false;
        CheckUnlockLevel();
    }

    private void ApplyState(int level)
    {
        LevelState button = Levels[level];
        button.LevelSelection_ref = this;
        button.LevelNum = level;
        // With 4 unlocked, 0 to 4 are open and 4 is highlighted. Button 5 offers the video unless
        // it is the last one, which shows the plain lock.
        if (level <= UnlockedLevel)
            button.UnlockedLevelFun(level == UnlockedLevel);
        else
            button.LockedLevelFun(level == UnlockedLevel + 1 && level < Levels.Length - 1);

        if (level == UnlockedLevel)
        {
            MainMenuManager.SelectedLevel = level;
            NextBtn.IsActive = true;
        }
    }
}
