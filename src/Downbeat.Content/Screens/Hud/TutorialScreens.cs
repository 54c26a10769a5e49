/*
 * Builds the tutorial's card and one hidden prompt per step, then passes them to a
 * TutorialManager, which is returned. The _steps table sets the order of the lessons, and the
 * titles, prompts and first control buttons are all derived from it, so the same index means the
 * same step in each. The prompts place their halos by the FightControl's own position, so they
 * follow a button that is moved there.
 */
namespace Downbeat.Content;

/// <summary>The tutorial's objective card and its prompts, which name the key or button of the device in use.</summary>
public static class TutorialScreens
{
    // By stage.
    private static readonly (FightControl Control, string Goal)[] _steps =
    [
        (FightControl.Counter, "Counter three blows as they come"),
        (FightControl.Dodge, "Wait for the swing, then dodge it"),
        (FightControl.Attack, "Strike back: your blows find the beat"),
    ];

    /// <summary>
    /// Valid only while the stage is 0, 1 or 2; a later stage runs past the table and throws. Check
    /// that the tutorial is under way first, as the callback in Add does.
    /// </summary>
    public static string Goal => _steps[TutorialManager.Stage].Goal;

    public static TutorialManager Add(Widget hud, UIManager ui, ControlLayer controls)
    {
        Widget card = hud.AddImage("Training", Place.TopLeft(StatusCorner.Margin, 84, StatusCorner.Width, 98), Theme.Glass)
            .Hidden();
        card.AddText("TRAINING", Place.TopLeft(18, 10, 200, 20), 13, Theme.Cyan, Alignment.Left, Theme.Caption);
        Text goal = card.AddText("", Place.TopLeft(18, 66, 320, 24), 17, Theme.Muted, Alignment.Left, Theme.Body);
        ui.TutorialCounter = card.SceneObject;
        // Needs ui.LevelObj to be set already. The goal is looked up again when that object is
        // shown, and cleared once training is over.
        ui.LevelObj.SceneObject.Add(new WhenShown(() => goal.Value = TutorialManager.IsUnderWay ? Goal : ""));

        IEnumerable<FightControl> taught = _steps.Select(step => step.Control);
        Text counter = card.AddText("", Place.TopRight(-18, 14, 100, 50), 38, Theme.Gold, Alignment.Right, Theme.Title);
        card.SceneObject.Add(new CountPop { Counter = counter });
        // Union keeps first appearances in order and drops repeats, so ControlBtns begins with
        // Counter, Dodge and Attack, matching the stages, and goes on with Block, Roll, Heavy and
        // Special. Reordering _steps moves titles, prompts and buttons together.
        return hud.SceneObject.Add(new TutorialManager
        {
            Titles = [.. taught.Select(control => control.Label)],
            ObjectiveTitleTxt = card.AddText(
                "", Place.TopLeft(18, 28, 200, 38), 28, alignment: Alignment.Left, style: Theme.Title),
            ObjCounterTxt = counter,
            TutorialImages = [.. taught.Select(control => AddPrompt(hud, control))],
            ControlBtns = [.. taught.Union(FightControl.All).Select(control => controls[control])],
        });
    }

    private static SceneObject AddPrompt(Widget hud, FightControl control)
    {
        Widget prompt = hud.AddGroup(control.Label + "Prompt").Hidden();
        var halo =
            new Box(Color.Clear, Box.Round) { Outline = Color.White, OutlineWidth = 4, Glow = control.Color, GlowSize = 22 };
        // Grown keeps the button's centre and adds 20 on each side, so the ring round Attack is
        // 132 + 40 = 172 across.
        prompt.AddImage("Halo", control.Grown(20), halo).SceneObject.Add<Throb>();

        Box face = Theme.Panel with { Outline = control.Color, OutlineWidth = 3, Glow = control.Color.WithAlpha(0.45f) };
        Widget card = prompt.AddImage("Card", Place.Bottom(0, -24, 420, 132), face).PoppingIn(fromScale: 0.6f);
        card.AddText($"{control.Label.ToUpperInvariant()} NOW!", Place.TopRow(10, 56), 44, control.Color, style: Theme.Title);
        // The zero widths below work because a glyph is sized by height alone: "Alt" at height 40
        // becomes a cap 1.65 × 40 = 66 wide, centred 44 right of the middle. Attack is bound to a
        // mouse button, so its verb changes from "Press" to "Left click".
        card.SceneObject.Add(new DeviceSwitch
        {
            Touch = AddTouchLine(card, control),
            Keyboard = AddLine(card, control.Key == Glyphs.LeftClick ? "Left click" : "Press")
                .With(line => line.AddKeyGlyph(control.Key, Place.Centre(44, 0, 0, 40))),
            Gamepad = AddLine(card, "Press").With(line => line.AddPadGlyph(control.PadButton, Place.Centre(44, 0, 0, 42))),
        });
        return prompt.SceneObject;
    }

    private static Widget AddLine(Widget card, string verb)
    {
        Widget line = card.AddGroup("Line", Place.BottomRow(-16, 44));
        // Right-aligned in the left half, the verb ends at the middle of the card whatever its
        // length, and the glyph stands just beyond.
        line.AddText(verb, Place.Span(0, 0, 0.5f, 1), 26, alignment: Alignment.Right);
        return line;
    }

    private static Widget AddTouchLine(Widget card, FightControl control)
    {
        Widget line = card.AddGroup("Line", Place.BottomRow(-16, 44));
        // Attack has no key to name, so its line offers a click on the arena instead and leaves
        // out the last glyph. Its remaining parts all start 16 further left (34, 134 and 188
        // instead of 50, 150 and 204), so move both sets together to keep their spacing.
        bool hasKey = control.Key != Glyphs.LeftClick;
        line.AddText("Click", Place.Left(hasKey ? 50 : 34, 0, 90, 40), 24, alignment: Alignment.Right);
        line.AddImage(
            "Button", Place.Left(hasKey ? 150 : 134, 0, 44, 44), new Box(Theme.Night, Box.Round) { Outline = control.Color })
            .AddIcon(control.Icon, Place.Inset(9), control.Color);
        line.AddText(
            hasKey ? "or press" : "or the arena", Place.Left(hasKey ? 204 : 188, 0, 200, 40), 24, alignment: Alignment.Left);
        if (hasKey)
            line.AddKeyGlyph(control.Key, Place.Left(314, 0, 60, 36));
        return line;
    }
}
