/*
 * Lays out the pause dialog in two parts: a column of buttons wired to UIManager methods, and a
 * table that sets key and gamepad bindings side by side. Fight rows come from FightControl.All, so
 * a control added there appears here too, while the other rows are written out by hand. The
 * dialog's size is fixed, so extra buttons or rows must be made to fit.
 */
namespace Downbeat.Content;

/// <summary>The pause panel: its menu on the left and the controls on the right.</summary>
public static class PauseScreen
{
    private const float MenuWidth = 300;
    private const float ButtonHeight = 62;
    private const float ButtonPitch = 78;
    private const float RowPitch = 33.5f;

    public static SceneObject Add(Widget hud, UIManager ui)
    {
        Dialog dialog = hud.AddDialog("PausePanel", "PAUSED", 820, 552);
        Widget body = dialog.Body;
        body.AddButton("Resume", Slot(0), ui.Resume, ButtonLook.Primary, Icons.Play).AsBack().FocusedFirst();
        body.AddButton("Music", Slot(1), ui.TrackSelectionOn, icon: Icons.Note);
        body.AddButton("Settings", Slot(2), ui.SettingOn, icon: Icons.Gear);
        body.AddButton("Restart", Slot(3), ui.ReStart, icon: Icons.Restart);
        body.AddButton("Main menu", Slot(4), ui.MainMenu, icon: Icons.Home);
        AddControls(body.AddImage("Controls", Place.Inset(MenuWidth + 28, 8, 0, 8), Theme.Tile));
        return dialog.Root;
    }

    /// <summary>
    /// A pitch of 78 leaves 16 between buttons 62 high. Slot(4), the last in use, starts at 8 + 4 ×
    /// 78 = 320 and ends at 382.
    /// </summary>
    private static Place Slot(int index) => Place.TopLeft(0, 8 + index * ButtonPitch, MenuWidth, ButtonHeight);

    private static void AddControls(Widget table)
    {
        table.AddText("KEYS", Place.TopLeft(180, 10, 110, 22), 13, Theme.Muted, style: Theme.Caption);
        table.AddText("GAMEPAD", Place.TopLeft(300, 10, 110, 22), 13, Theme.Muted, style: Theme.Caption);
        (string Label, Figure Icon, Color Color, string Key, string Pad)[] rows =
        [
            ("Move", Icons.Next, Color.White, "W A S D", "Left stick"),
            ("Look", Icons.Video, Color.White, Glyphs.MouseMotion, "Right stick"),
            .. FightControl.All.Select(control => (control.Label, control.Icon, control.Color, control.Key, control.PadButton)),
            ("Lock on", Icons.Target, Color.White, "F", "RB"),
            ("Sprint", Icons.Sprint, Color.White, "Shift", "RT"),
        ];
        // Two rows, seven fight controls and two more make 11, which end at 34 + 11 × 33.5 =
        // 402.5.
        for (int i = 0; i < rows.Length; i++)
        {
            Widget row = table.AddGroup("Row", Place.TopRow(34 + i * RowPitch, RowPitch));
            row.AddIcon(rows[i].Icon, Place.Left(22, 0, 22, 22), rows[i].Color);
            row.AddText(rows[i].Label, Place.Left(56, 0, 120, 28), 19, alignment: Alignment.Left);
            row.AddKeyGlyph(rows[i].Key, Place.Left(180, 0, 110, 26));
            // The cap's width comes from its label, not from the 110 given here. "Right stick"
            // takes 4.05 × 27 = 109.4 and just fits; a longer name would spill out of the column.
            row.AddPadGlyph(rows[i].Pad, Place.Left(300, 0, 110, 27));
        }
    }
}
