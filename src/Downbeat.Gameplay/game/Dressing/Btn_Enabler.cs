/// <summary>The cooldown of one of the HUD's power buttons.</summary>
public sealed class Btn_Enabler : Component
{
    public Image? BtnFiller;
    public float BtnEnableTime = 10f;
    public Button PowerBtn = null!;

    /// <summary>The on-screen control that feeds the button's action.</summary>
    public OnScreenButton? Btn;

    public void StartFiller()
    {
        if (BtnFiller is null)
            return;

        BtnFiller.FillAmount = 0f;
        BtnFiller.SceneObject.IsActive = true;
        SetUsable(false);
        BtnFiller.TweenFill(1f, BtnEnableTime).Then(PowerOn);
    }

    public void PowerOn() => SetUsable(true);

    protected override void OnEnabled() => StartFiller();

    private void SetUsable(bool isUsable)
    {
        PowerBtn.Interactable = isUsable;
        Btn?.IsEnabled = isUsable;
    }
}
