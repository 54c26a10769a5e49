namespace Downbeat.Content;

public static partial class Kit
{
    /// <summary>A hidden panel over the whole canvas.</summary>
    public static Image AddPanel(this Widget parent, string name, Sprite? backdrop = null, bool fadesIn = true)
    {
        Image panel = parent.Add(name, Place.Fill, new Image { Sprite = backdrop }).Hidden();
        panel.SceneObject.Add<Panel>();
        return fadesIn ? panel.PoppingIn(fromScale: 1) : panel;
    }

    /// <summary>A hidden, titled card on a dimmed screen. Up to 590 units tall, it stays clear of the banner.</summary>
    public static Dialog AddDialog(
        this Widget parent, string name, string title, float width, float height, Action? onClose = null)
    {
        Image root = parent.AddPanel(name, Theme.Scrim);
        Image card = root.AddImage("Card", Place.Centre(0, 10, width, height), Theme.Panel).PoppingIn();
        Text heading = card.AddText(title, Place.TopRow(22, 48, onClose is null ? 24 : 80), 34, style: Theme.Title);
        card.AddImage("Rule", Place.Top(0, 76, 88, 4), Theme.Neon(Theme.Cyan, Theme.Purple));
        if (onClose is not null)
            card.AddIconButton("Close", Place.TopRight(-22, 22, 48, 48), Icons.Cross, onClose).AsBack();
        return new Dialog(root.SceneObject, card.AddGroup("Body", Place.Inset(32, 100, 32, 30)), heading);
    }
}
