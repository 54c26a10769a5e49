/*
 * Builds the settings dialog around a SettingPanel. The panel is created first, since the switches
 * need its sprites and click methods, and joins the dialog's root only after its sliders and
 * buttons are filled in. AddRow gives the four rows one layout, and each control is then placed
 * inside its row. DimsWhenMuted, on the same root, receives both sliders and the speaker icon.
 */
namespace Downbeat.Content;

/// <summary>The settings dialog of the main menu and of the HUD.</summary>
public static class SettingsScreen
{
    private const float RowHeight = 72;
    /// <summary>
    /// Measured from the top of one row to the top of the next, so rows 72 high stand 10 apart, at
    /// 0, 82, 164 and 246.
    /// </summary>
    private const float RowPitch = 82;

    /// <summary>Adds the dialog, hidden, and returns the object that shows it.</summary>
    /// <param name="onContinue">What the main button does; <paramref name="continueLabel"/> says so.</param>
    public static SceneObject Add(Widget parent, Action onClose, Action onContinue, string continueLabel = "Continue")
    {
        Dialog dialog = parent.AddDialog("Settings panel", "SETTINGS", 680, 540, onClose);
        var settings = new SettingPanel
        {
            audiomixer = World.Current.Audio.Mixer,

            // Each sprite is named for what a press does, and shows the state that the press would leave.
            On = Switch(isOn: false),
            Off = Switch(isOn: true),
        };

        // Measured inside a row, so one place serves both sliders, and the next one both switches,
        // and they line up.
        Place sliderPlace = Place.Right(-34, 0, 320, 52);
        Place switchPlace = Place.Right(-20, 0, 84, 44);
        (settings.MusicSlider, settings.MusicFiller) =
            AddRow(dialog, 0, Icons.Note, "Music").AddSlider("Music volume", sliderPlace, Theme.Blue, Theme.Cyan);
        (settings.CombatSlider, settings.CombatFiller) =
            AddRow(dialog, 1, Icons.Fist, "Effects").AddSlider("Effects volume", sliderPlace, Theme.Purple, Theme.Pink);
        Image sounds = AddRow(dialog, 2, Icons.Speaker, "All sounds");
        // Off is the picture of a switch turned on, so both switches look on until another sprite
        // is set.
        settings.AllSoundBtn =
            sounds.AddImage("All sounds", switchPlace, settings.Off).AsButton(settings.AllSoundBtnClick, Box.Round);
        settings.VibrarionsBtn = AddRow(dialog, 3, Icons.Vibration, "Vibration")
            .AddImage("Vibration", switchPlace, settings.Off).AsButton(settings.VibrationsBtnClick, Box.Round);
        dialog.Body.AddButton(continueLabel, Place.Bottom(0, 0, 280, 64), onContinue, ButtonLook.Primary);
        dialog.Root.Add(settings);
        // AddRow returns only the row, so its icon is found by name; were it named anything but
        // "Icon", building the dialog would fail here.
        dialog.Root.Add(new DimsWhenMuted
        {
            Sliders = [settings.MusicSlider.Widget, settings.CombatSlider.Widget],
            Speaker = sounds.SceneObject.FindNamed("Icon")!.Require<Image>(),
        });
        return dialog.Root;
    }

    private static Image AddRow(Dialog dialog, int index, Figure icon, string label)
    {
        Image row = dialog.Body.AddImage($"{label} row", Place.TopRow(index * RowPitch, RowHeight), Theme.Tile);
        row.AddIcon(icon, Place.Left(22, 0, 32, 32), Theme.Cyan);
        row.AddText(label, Place.Left(72, 0, 180, 36), alignment: Alignment.Left);
        return row;
    }

    /// <summary>
    /// On is a lit track with the knob at the right, off a groove with a dull knob at the left. In
    /// a switch 44 high the knob of 34 leaves 5 above and below, the same as its distance from the
    /// end.
    /// </summary>
    private static Collage Switch(bool isOn) => isOn
        ? new Collage((Theme.Neon(Theme.Blue, Theme.Cyan), Place.Fill), (Knob(Color.White), Place.Right(-5, 0, 34, 34)))
        : new Collage((Theme.Groove, Place.Fill), (Knob(Theme.Muted * 0.7f), Place.Left(5, 0, 34, 34)));

    private static Box Knob(Color color) => new(color, Box.Round);
}
