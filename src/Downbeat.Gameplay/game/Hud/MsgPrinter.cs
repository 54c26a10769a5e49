/// <summary>A message panel that closes itself. Set <see cref="MsgToConvey"/>, then activate its object.</summary>
public sealed class MsgPrinter : Component
{
    public string MsgToConvey = "";
    public Text MsgText = null!;
    public float PanelOffDelay = 3f;

    public void PanelOff() => SceneObject.IsActive = false;

    protected override void OnEnabled()
    {
        MsgText.Value = MsgToConvey;
        CallAfter(PanelOffDelay, PanelOff);
    }
}
