/*
 * Builds three versions of the same corner up front and hands them to one DeviceSwitch. The
 * keyboard and gamepad plates share AddHintPlate, which fixes the Move and Look captions, so each
 * caller must fit its glyphs into the gaps between them. The touch version ties a knob to the
 * MoveInput action through an OnScreenStick and repeats the WASD caps beneath it.
 */
namespace Downbeat.Content;

/// <summary>
/// The bottom left of the HUD: the on-screen stick, or a reminder of how the device in use moves, looks and pauses. The
/// captured pointer cannot reach the pause button, so the key that frees it is named.
/// </summary>
public static class MoveCorner
{
    private const float StickSize = 168;

    public static void Add(Widget layer) =>
        layer.SceneObject.Add(
            new DeviceSwitch { Touch = AddStick(layer), Keyboard = AddKeyHints(layer), Gamepad = AddPadHints(layer) });

    private static Widget AddStick(Widget layer)
    {
        Widget group = layer.AddGroup("Touch");
        var plate = Theme.Glass with { Radius = Box.Round, Fill = Theme.Night.WithAlpha(0.45f), OutlineWidth = 2.5f };
        Image stick = group.AddImage("Stick", Place.BottomLeft(44, -62, StickSize, StickSize), plate);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // The arrow sits at the top of its own group, so turning the group by 0, 90, 180 and
            // 270 degrees carries it to the four sides of the plate.
            Widget arm = stick.AddGroup("Arm");
            arm.AddIcon(Icons.Up, Place.Top(0, 10, 20, 20), Color.White.WithAlpha(0.5f));
            arm.Transform.LocalRotation = Rotations.About(Vectors.Forward, 90 * quarter);
        }

        Image knob = stick.AddImage("Knob", Place.Centre(0, 0, 72, 72), ButtonLook.Primary.Round.Face);
        stick.SceneObject.Add(new OnScreenStick { Action = "MoveInput", Knob = knob.Transform, Reach = StickSize * 0.33f });

        Widget hint = group.AddImage("Hint", Place.BottomLeft(44, -16, StickSize, 36), Theme.Glass with { Radius = Box.Round });
        hint.AddText("or", Place.Left(12, 0, 26, 24), Theme.CaptionSize, Theme.Muted);
        AddMoveKeys(hint, 44);
        return group;
    }

    private static Widget AddKeyHints(Widget layer)
    {
        Widget plate = AddHintPlate(layer, "Keyboard", pauseAt: 324);
        AddMoveKeys(plate, 14);
        plate.AddKeyGlyph(Glyphs.MouseMotion, Place.Left(190, 0, 24, 22));
        plate.AddKeyCap("Esc", Place.Left(276, 0, 36, 24));
        return plate;
    }

    private static Widget AddPadHints(Widget layer)
    {
        Widget plate = AddHintPlate(layer, "Gamepad", pauseAt: 332);
        plate.AddPadGlyph("Left stick", Place.Left(14, 0, 104, 26));
        plate.AddPadGlyph("RS", Place.Left(188, 0, 24, 26));
        plate.AddPadGlyph("Start", Place.Left(270, 0, 56, 26));
        return plate;
    }

    private static Widget AddHintPlate(Widget layer, string name, float pauseAt)
    {
        // The width follows the last caption: pauseAt, 56 for the text and 8 to spare, so 324
        // gives 388. The gamepad needs the larger pauseAt because its Start cap, 58.5 wide and
        // centred at 298, ends near 327.
        Widget plate = layer.AddImage(name, Place.BottomLeft(24, -24, pauseAt + 64, 44), Theme.Glass);
        plate.AddText("Move", Place.Left(128, 0, 60, 24), Theme.CaptionSize, alignment: Alignment.Left);
        plate.AddText("Look", Place.Left(222, 0, 50, 24), Theme.CaptionSize, alignment: Alignment.Left);
        plate.AddText("Pause", Place.Left(pauseAt, 0, 56, 24), Theme.CaptionSize, alignment: Alignment.Left);
        return plate;
    }

    private static void AddMoveKeys(Widget row, float x)
    {
        // Caps 24 wide at a pitch of 27 take 105 in all. From x = 14 they end at 119, just short
        // of the Move caption at 128.
        const string keys = "WASD";
        for (int i = 0; i < keys.Length; i++)
            row.AddKeyCap(keys[i].ToString(), Place.Left(x + 27 * i, 0, 24, 24));
    }
}
