/*
 * Builds the loading picture and, through BuildFirstScene, the scene that the game opens with.
 * AddPicture lays out the backdrop, the sign and the bars on a hidden panel and returns the parts
 * that change; Add puts a LoadingSc on that panel and hands it those parts. Whoever uses either
 * must activate the panel to show it.
 */
namespace Downbeat.Content;

/// <summary>The title picture with its three bars, shown at launch and over every change of scene.</summary>
public static class LoaderScreen
{
    public static void BuildFirstScene()
    {
        SoundServices.AddAudioManager();
        AdServices.Add();
        new SceneObject("Quality").Add<GameQualitySetting>();
        // AddPanel leaves its object inactive, so the first scene has to switch the loader on
        // itself.
        Add(Kit.Canvas("Title")).SceneObject.IsActive = true;
    }

    /// <summary>Adds a hidden scene loader.</summary>
    public static LoadingSc Add(Widget parent)
    {
        LoadingPicture picture = AddPicture(parent, "Loader");
        return picture.Root.Add(new LoadingSc
        {
            FillingBar_Cyan = picture.Cyan,
            FillingBar_Purple = picture.Purple,
            FillingBar_Blue = picture.Blue,
            RightGlow = picture.RightGlow,
        });
    }

    /// <summary>Adds the hidden panel alone, for whoever fills its bars.</summary>
    public static LoadingPicture AddPicture(Widget parent, string name)
    {
        // Without the fade the picture covers what lies behind it at once, instead of letting it
        // show through for a moment.
        Image panel = parent.AddPanel(name, fadesIn: false);
        NeonBackdrop.Add(panel);

        Widget sign = panel.AddGroup("Sign", Place.Span(0, 0.06f, 1, 0.74f));
        Logo.AddEmblem(sign, Place.Centre(0, -98, 168, 168));
        Logo.AddWordmark(sign, Place.Centre(0, 90, 0, 138));
        sign.AddText("EVERY STRIKE ON THE BEAT", Place.MiddleRow(182, 30), 21, style: Theme.WideCaption);

        Widget bars = panel.AddGroup("Progress", Place.Span(0, 0.76f, 1, 1)).AddGroup("Bars", Place.Centre(0, -12, 520, 50));
        bars.AddText("LOADING", Place.BottomRow(38, 24), Theme.CaptionSize, Theme.Muted, style: Theme.WideCaption);
        var spark = new Box(Color.White, Box.Round) { Glow = Theme.Cyan, GlowSize = 30 };
        // AddBar returns the filler and not the groove, so these are the images to fill. The bars
        // get thinner and shorter downwards, with gaps of 8: 0 to 12, 20 to 30, 38 to 46. The
        // spark stays hidden until someone shows it, and then grows from a fifth of its size.
        return new LoadingPicture(
            panel.SceneObject,
            bars.AddBar("Cyan", Place.TopRow(0, 12), Color.Hex(0x14A9D6), Theme.Cyan),
            bars.AddBar("Purple", Place.TopRow(20, 10, 30), Color.Hex(0x7A2EE0), Color.Hex(0xD77BFF)),
            bars.AddBar("Blue", Place.TopRow(38, 8, 60), Color.Hex(0x2A45D8), Color.Hex(0x62A0FF)),
            bars.AddImage("RightGlow", Place.TopRight(2, -2, 16, 16), spark).Hidden().PoppingIn(fromScale: 0.2f).SceneObject);
    }
}
