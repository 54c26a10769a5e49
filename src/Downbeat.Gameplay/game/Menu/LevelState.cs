/// <summary>One level's button in the level selection; it shares its object with that button.</summary>
public class LevelState : Component
{
    private const float SelectedScale = 1.2f;
    private const float ScaleSeconds = 0.5f;

    public LevelSelection LevelSelection_ref = null!;
    /// <summary>
    /// The index from 0, assigned by ApplyState before it draws the button. The label shows it plus
    /// one.
    /// </summary>
    public int LevelNum;
    public Button LevelBtn = null!;
    public Sprite LockedLevel = null!;
    public Sprite SelectedLevel = null!;
    public Sprite NormalLevel = null!;
    public Image RewardedIcon = null!;
    public Image LockedIcon = null!;
    public Text LevelNumTxt = null!;
    public Text LevelTitle = null!;
    public Color UnlockNumCol;
    public Color SelectedNumCol;

    public void UnlockedLevelFun(bool isSelectedLevel)
    {
        Show(isSelectedLevel ? SelectedLevel : NormalLevel, isSelectedLevel ? SelectedScale : 1f, lockIcon: null);
        LevelNumTxt.Value = $"{LevelNum + 1}";
        LevelNumTxt.Color = LevelTitle.Color = isSelectedLevel ? SelectedNumCol : UnlockNumCol;
    }

    /// <summary>
    /// Sets neither number nor colours, as Show hides both texts on a locked button.
    /// </summary>
    public void LockedLevelFun(bool isRewarded) => Show(LockedLevel, 1f, isRewarded ? RewardedIcon : LockedIcon);

    /// <summary>
    /// Stores the choice, then lets the panel redraw, which moves the highlight here from the
    /// former pick.
    /// </summary>
    public void SelectLevel()
    {
        MainMenuManager.SelectedLevel = LevelNum;
        LevelSelection_ref.CheckHighlighter(LevelNum);
    }

    /// <summary>
    /// Only asks for the video. The level opens later, if the ad service calls RewardGrant.
    /// </summary>
    public void UnlockLevelRewarded()
    {
        LevelSelection_ref.ShowVideoUnlockLevel(LevelNum);
        Services.Click(UISoundType.Yes);
    }

    public void UnlockLevel() => Log.Info("Level Unlocked");

    public void empty() => Log.Info("Level empty");

    /// <summary>
    /// The icon decides the state: null means open, so the button can be pressed and its texts
    /// show. Otherwise it is locked and shows that icon alone.
    /// </summary>
    private void Show(Sprite face, float scale, Image? lockIcon)
    {
        bool isOpen = lockIcon is null;
        LevelBtn.Interactable = isOpen;
        LevelBtn.Image.Sprite = face;
        LevelBtn.Transform.TweenScale(scale, ScaleSeconds);
        LevelNumTxt.SceneObject.IsActive = isOpen;
        LevelTitle.SceneObject.IsActive = isOpen;
        // Comparing both icons with the argument also hides the one left from an earlier state;
        // for an open level neither matches.
        LockedIcon.SceneObject.IsActive = lockIcon == LockedIcon;
        RewardedIcon.SceneObject.IsActive = lockIcon == RewardedIcon;
    }
}
