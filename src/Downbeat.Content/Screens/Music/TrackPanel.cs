/*
 * Builds the music dialog and the components that work behind it, and returns the list and the
 * dialog's root for the menu or the HUD to keep. The widgets are made first because the components
 * take them: TrackSelection gets the scrolled rows, SongPicker the two buttons, and NowPlaying the
 * list and the Remove button. The rows themselves come from the Row template, where BuildRow joins
 * a handler to its widgets and TrackRowLook dresses them for the track shown.
 */
namespace Downbeat.Content;

/// <summary>The dialog in which music is chosen, added and removed.</summary>
internal static class TrackPanel
{
    private const float SideWidth = 264;
    private const float ButtonHeight = 58;
    private const float RowHeight = 56;

    /// <summary>
    /// BuildRow leaves title and detail blank, because a pooled row is given its track later and
    /// may show another one after that.
    /// </summary>
    private static readonly Template Row = new("Track row", BuildRow);

    public static (TrackSelection List, SceneObject Panel) Add(Widget parent, Action onBack, Action onContinue)
    {
        Dialog dialog = parent.AddDialog("Track panel", "CHOOSE YOUR TRACK", 980, 590, onBack);
        Widget body = dialog.Body;
        ScrollView rows = body.AddList("Tracks", Place.Inset(SideWidth + 14, -10, -10, ButtonHeight + 12), spacing: 7);
        // Add and Remove are made without an action of their own and are handed to SongPicker
        // below.
        Button add = body.AddButton("Add songs", Place.BottomLeft(0, 0, SideWidth, ButtonHeight), null, icon: Icons.Plus);
        Button remove = body.AddButton("Remove", Place.BottomLeft(SideWidth + 24, 0, 220, ButtonHeight), null, icon: Icons.Trash);
        body.AddButton("Continue", Place.BottomRight(0, 0, 280, ButtonHeight), onContinue, ButtonLook.Primary).FocusedFirst();

        // The list starts the scene's music, so it lives outside the panel, which is mostly hidden.
        var services = new SceneObject("Track list");
        // The built-in tracks have to keep the order of Tracks.All, since TrackRowLook uses a
        // row's BtnId as an index into it to find the style and tempo.
        TrackSelection list = services.Add(new TrackSelection
        {
            BuiltInTracks =
                [.. Tracks.All.Select(track => new AudioData { Title = track.Title, audioClip = track.Clip, BPM = track.Bpm })],
            TrackBtn = Row,
            BtnsParent = rows.Content.Transform,
            DummyParent = services.Transform,
            scrollRect = rows,
            verticalLayoutGroup = rows.Content.SceneObject.Require<VerticalLayout>(),
        });
        services.Add<MobileSongPicker>();
        services.Add(new SongPicker { pickSongButton = add, removeSongButton = remove });
        // Registers itself as the world's file picker when created and withdraws when destroyed.
        // Its dialog hangs from the panel's parent, not from the panel.
        services.Add(new FileBrowser(parent));
        NowPlaying.Add(body, Place.TopLeft(0, 0, SideWidth, 371), list, remove);
        return (list, dialog.Root);
    }

    private static void BuildRow(SceneObject row)
    {
        Image tile = row.Add(new Image { Sprite = Theme.Tile });
        tile.Place = Place.TopRow(0, RowHeight);
        // Made ahead of the widgets because their clicks call it; its widget fields are filled in
        // as each one is built.
        TrackBtnHandler handler = row.Add(new TrackBtnHandler
        {
            Normal = Color.Hex(0xE4E0FF),
            Highlight = Theme.Cyan,
            Check = MarkSprites.Ticked(Theme.Red),
            // The game's own tracks cannot be marked, and show no box at all.
            UnCheck = new Collage(),
        });
        tile.AsButton(handler.OnClickBtn);

        var glow = new Box(Gradient.Across(Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0.03f)), Theme.ButtonRadius);
        handler.Outline = tile.AddImage("Outline", Place.Fill, glow with { Outline = Color.White });
        handler.Icon = tile.AddIcon(Icons.Note, Place.Left(18, 0, 24, 24));
        // The 240 kept free at the right clears the detail text, which reaches from 60 to 236 in
        // from that edge.
        handler.TrackName = tile.AddText("", Place.Inset(58, 8, 240, 8), 22, alignment: Alignment.Left);
        Text detail = tile.AddText("", Place.Right(-60, 0, 176, 22), 15, Theme.Muted, Alignment.Right, Theme.Body);

        Image mark = tile.AddImage("Mark", Place.Right(-16, 0, 28, 28), MarkSprites.Empty);
        handler.RemoveBtn = mark.AsButton(() => handler.CheckBtnClick(ForceFully: false), radius: 8);
        // Lies over the empty box at the same place. It starts as a collage with no parts, so the
        // box shows through until a tick is put here.
        handler.CheckImage = tile.AddImage("Check", mark.Place, handler.UnCheck);
        // Added once the handler's widgets are set, as it reads the outline, the remove button and
        // the title in its late frame.
        row.Add(new TrackRowLook(handler, detail));
    }
}
