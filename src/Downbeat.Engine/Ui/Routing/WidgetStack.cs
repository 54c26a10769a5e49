namespace Downbeat.Engine;

/// <summary>The widgets of the screen canvases as last laid out, back to front.</summary>
internal sealed class WidgetStack
{
    private int _firstLive;

    public List<Widget> Widgets { get; } = [];

    /// <summary>The topmost open panel.</summary>
    public Panel? Panel { get; private set; }

    /// <summary>The usable controls that no panel covers, back to front.</summary>
    public List<Control> Controls { get; } = [];

    public void Arrange(List<Canvas> canvases)
    {
        Widgets.Clear();
        foreach (Canvas canvas in canvases)
            canvas.Arrange(Widgets);

        _firstLive = Math.Max(0, Widgets.FindLastIndex(static widget => widget.Panel is { IsRunning: true }));
        Panel = Widgets.Count > 0 && Widgets[_firstLive].Panel is { IsRunning: true } open ? open : null;
        Controls.Clear();
        for (int i = _firstLive; i < Widgets.Count; i++)
        {
            Widgets[i].ScrollView?.AimAtRevealed();
            if (Widgets[i].Control is { IsUsable: true } control)
                Controls.Add(control);
        }
    }

    /// <summary>The widget that a press at a pixel reaches.</summary>
    public Widget? At(Vector2 pixel)
    {
        for (int i = Widgets.Count - 1; i >= _firstLive; i--)
        {
            if (Widgets[i].TakesPointer && Widgets[i].Covers(pixel))
                return Widgets[i];
        }

        return null;
    }
}
