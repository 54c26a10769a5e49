/// <summary>One row of the track list, with its mark for removal.</summary>
public sealed class TrackBtnHandler : Component
{
    public bool CantRemove;
    public bool Checked;
    public Button RemoveBtn = null!;
    public Image CheckImage = null!;
    public Sprite Check = null!;
    public Sprite UnCheck = null!;
    public int BtnId;
    public Text TrackName = null!;
    public Image Icon = null!;
    public Image Outline = null!;
    public Color Normal;
    public Color Highlight;

    private static List<int> Marks => TrackSelection.instance.removeTrackIds;

    public void OnClickBtn()
    {
        TrackSelection.instance.SelectTrack(BtnId);
        CheckBtnClick(ForceFully: true);
    }

    public void SetBtn(int id, string Name, bool isSelected)
    {
        BtnId = id;
        TrackName.Value = Name;
        CantRemove = id < TrackSelection.FirstImportedId;
        Tint(isSelected);
        ShowMark();
    }

    public void SetBtnColor(bool isSelected)
    {
        Tint(isSelected);
        if (isSelected && !CantRemove)
            CheckBtnClick(ForceFully: true);
        else
            ShowMark();
    }

    /// <summary>Toggles the mark or, forced, sets it.</summary>
    public void CheckBtnClick(bool ForceFully)
    {
        if (CantRemove)
        {
            Log.Info("Remove Btn Clicked");
            return;
        }

        if (!Marks.Contains(BtnId))
            Marks.Add(BtnId);
        else if (!ForceFully)
            Marks.Remove(BtnId);
        ShowMark();
    }

    private void Tint(bool isSelected) => TrackName.Color = Icon.Color = Outline.Color = isSelected ? Highlight : Normal;

    // Rows are reused, so the mark always comes from the list and never from what the row showed before.
    private void ShowMark()
    {
        Checked = !CantRemove && Marks.Contains(BtnId);
        CheckImage.Sprite = CantRemove ? UnCheck : Check;
        CheckImage.SceneObject.IsActive = CantRemove || Checked;
    }
}
