/*
 * Checks how keys, gamepad buttons and the stick move the focus and click buttons without a
 * pointer. Tests lay out buttons, directly on the canvas or in panels, feed in taps and compare
 * the names in Clicks. The order of the clicked names shows where the focus was at each
 * confirmation.
 */
namespace Downbeat.Engine.Tests;

public sealed class FocusTests : CanvasTest
{
    [Fact]
    public void With_no_panel_open_only_the_pause_button_answers_keys()
    {
        AddButton(Root, "Attack", Place.Centre(0, 0, 100, 100));
        AddButton(Root, "Pause", Place.TopLeft(0, 0, 50, 50)).AnswersBack = true;

        Type(Key.Down, Key.Enter, Key.Escape);
        World.Input.Gamepad[GamepadButton.South].Tap();
        World.Input.Gamepad[GamepadButton.East].Tap();
        RunFrames(2);
        World.Input.Gamepad[GamepadButton.Start].Tap();
        RunFrames(2);

        // Six inputs give exactly two clicks, both on Pause. Attack gets none, although Enter and
        // the South button were tapped.
        Assert.Equal(["Pause", "Pause"], Clicks);
    }

    [Fact]
    public void The_focus_stays_in_the_topmost_panel_and_skips_what_is_disabled()
    {
        AddButton(AddPanel(), "Beneath", Place.Centre(0, 300, 100, 50)).AnswersBack = true;
        Widget top = AddPanel();
        AddButton(top, "First", Place.Centre(0, 0, 100, 50));
        AddButton(top, "Disabled", Place.Centre(0, 100, 100, 50)).Interactable = false;
        AddButton(top, "Last", Place.Centre(0, 200, 100, 50));
        RunSeconds(1);

        // The first Down passes over the disabled button to Last, and the second finds nothing
        // further and stays there instead of wrapping round. Escape does not reach Beneath, which
        // answers it but lies under another panel.
        Type(Key.Enter, Key.Down, Key.Enter, Key.Down, Key.Enter, Key.Escape);

        Assert.Equal(["First", "Last", "Last"], Clicks);
    }

    [Fact]
    public void A_key_tapped_in_each_of_two_frames_steps_twice()
    {
        Widget panel = AddPanel();
        AddButton(panel, "First", Place.Centre(0, 0, 100, 50));
        AddButton(panel, "Second", Place.Centre(0, 100, 100, 50));
        AddButton(panel, "Third", Place.Centre(0, 200, 100, 50));
        RunSeconds(1);
        Type(Key.Down); // shows the focus on the first

        // The two taps fall in neighbouring frames with no idle frame between them. Each must
        // count: First to Second, then Second to Third. A lost tap would click Second.
        World.Input.Keyboard[Key.Down].Tap();
        RunFrames(1);
        World.Input.Keyboard[Key.Down].Tap();
        RunFrames(1);
        Type(Key.Enter);

        Assert.Equal(["Third"], Clicks);
    }

    [Fact]
    public void A_held_stick_runs_down_a_list_which_scrolls_along_and_then_leaves_it()
    {
        Widget panel = AddPanel();
        AddList(panel);
        Button below = AddButton(panel, "Below", Place.TopLeft(0, 220, 300, 50));

        World.Input.Gamepad.LeftStick.Move(-Vector2.UnitY);
        // Row 9 starts outside the view, so it becomes pressable only when the list has scrolled
        // along with the focus. The stick stays held, and the focus must then go on to the button
        // under the list.
        RunUntil(() => Pressable.Contains("Row 9"), withinSeconds: 3);
        RunUntil(() => below.IsFocused, withinSeconds: 2);
    }
}
