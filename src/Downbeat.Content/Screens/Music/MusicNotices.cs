namespace Downbeat.Content;

/// <summary>The small panels of the analysis and the song import. All start hidden.</summary>
public static class MusicNotices
{
    /// <summary>A strip under everything else: an analysis takes a while, and menus and fights go on meanwhile.</summary>
    public static (SceneObject Panel, Text Title, Text Percentage) AddAnalysisProgress(Widget parent)
    {
        Box pill = Theme.Panel with { Radius = Box.Round, GlowSize = 8 };
        Image strip = parent.AddImage("Analysis progress", Place.Bottom(0, -3, 400, 28), pill).Hidden().PoppingIn();
        strip.AddIcon(Icons.Note, Place.Left(14, 0, 16, 16), Theme.Cyan);
        Text title = strip.AddText("", Place.Left(38, 0, 150, 22), 16, alignment: Alignment.Left);
        Image bar = strip.AddBar("Bar", Place.Left(192, 0, 124, 8), Theme.Cyan, Theme.Purple);
        Text percentage = strip.AddText("", Place.Right(-14, 0, 66, 22), 16, Theme.Cyan, Alignment.Right);
        strip.SceneObject.Add(new PercentageBar(percentage, bar));
        return (strip.SceneObject, title, percentage);
    }

    /// <summary>Under the ad strip, clear of any dialog that the same import opens.</summary>
    public static MsgPrinter AddMessage(Widget parent)
    {
        Box plate = Theme.Panel with { Outline = Theme.Gold, Glow = Theme.Night, GlowSize = 70 };
        Image card = parent.AddImage("Message", Place.Top(0, 64, 600, 124), plate).Hidden().PoppingIn();
        card.AddIcon(Icons.Warning, Place.Left(34, 0, 52, 52), Theme.Gold);
        Text text = card.AddText("", Place.Inset(100, 14, 28, 14), 23, style: Theme.Label with { LineHeight = 1.4f });
        return card.SceneObject.Add(new MsgPrinter { MsgText = text });
    }

    /// <summary>The import names the songs that it turned away, in two lines at most.</summary>
    public static (SceneObject Panel, Text Text) AddDuplicateSong(Widget parent)
    {
        Dialog dialog = parent.AddDialog("Duplicate song", "ALREADY ADDED", 560, 290);
        Text text = dialog.Body.AddText("", Place.TopRow(0, 64), 22, Theme.Muted, style: Theme.Body);
        dialog.Body.AddButton("OK", Place.Bottom(0, 0, 238, 64), () => dialog.Root.IsActive = false, ButtonLook.Primary)
            .AsBack().FocusedFirst();
        return (dialog.Root, text);
    }
}
