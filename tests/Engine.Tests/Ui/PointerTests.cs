/*
 * Checks how the pointer, by mouse or touch, meets buttons, lists, sliders and canvases, and how
 * canvases are scaled and faded. Positions are in screen pixels with y growing downwards. Most
 * tests place a widget at known coordinates, act on it through World.Input, run frames and then
 * compare clicks, events or the widget's state.
 */
namespace Downbeat.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    /// <summary>
    /// The button's centre lies 60 units from the right edge (10 + 100 / 2) and 40 from the bottom
    /// (20 + 40 / 2). The scale is the smaller of width / 1280 and height / 720. At 640 by 480 that
    /// is 0.5, giving 640 - 30 = 610 and 480 - 20 = 460; at 2560 by 1080 it is 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1220, 680)]
    [InlineData(640, 480, 610, 460)]
    [InlineData(2560, 1080, 2470, 1020)]
    public void A_button_keeps_to_its_corner_and_scales_with_the_window(int width, int height, float x, float y)
    {
        World.Graphics.ScreenSize = new Vector2(width, height);
        AddButton(Root, "Corner", Place.BottomRight(-10, -20, 100, 40));

        Assert.Equal(new Vector2(x, y), Assert.Single(World.Ui.PressableButtons()).Position);
        ClickAt(new Vector2(x, y));
        Assert.Equal(["Corner"], Clicks);
    }

    [Fact]
    public void A_button_held_by_another_device_swells_as_one_under_the_pointer_does_and_settles_when_let_go()
    {
        World.Graphics.ScreenSize = new Vector2(1280, 720);
        Button held = AddButton(Root, "Held", Place.TopLeft(0, 0, 100, 40));
        Button hovered = AddButton(Root, "Hovered", Place.TopLeft(0, 100, 100, 40));
        World.Input.Mouse.MoveTo(new Vector2(50, 120));
        held.IsHeld = true;
        // Thirty frames let both buttons finish growing, so that their sizes can be compared to
        // three decimals.
        RunFrames(30);

        Assert.True(held.Swell > 1f && held.Brightness > 1f);
        Assert.Equal(hovered.Swell, held.Swell, 3);

        held.IsHeld = false;
        RunFrames(30);
        Assert.Equal(1f, held.Swell, 3);
    }

    /// <summary>
    /// Width falls in proportion to depth: 72 pixels at 5, 36 at 10. At depth 1 it would be 360,
    /// but the limit of 1.5 holds it at 150. Behind the camera the area has no width.
    /// </summary>
    [Theory]
    [InlineData(5, 72)]
    [InlineData(10, 36)]
    [InlineData(-5, 0)]
    [InlineData(1, 150)]
    public void A_world_canvas_shrinks_with_distance_grows_no_larger_than_its_limit_and_is_not_shown_behind_the_camera(
        float depth, float pixelsWide)
    {
        new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
        WorldCanvas bar = new SceneObject("Bar") { Transform = { Position = new Vector3(0, 1, depth) } }
            .Add(new WorldCanvas { LargestScale = 1.5f });
        Widget filler = Add<Widget>(bar, Place.Fill);

        RunFrames();

        Assert.Equal(pixelsWide, filler.ScreenArea.Width, 0.01f);
    }

    /// <summary>
    /// The camera stands at z = -5.2 and its subject at the origin. A fighter at -3.2 is between
    /// the two, while one at 3 is beyond the subject and leaves the canvas fully opaque.
    /// </summary>
    [Theory]
    [InlineData(-3.2f, true)]
    [InlineData(3f, false)]
    public void A_world_canvas_thins_out_with_the_fighter_it_is_about_when_he_comes_between_the_lens_and_the_subject(
        float depth, bool isThinned)
    {
        var eye = new Vector3(0, 2.6f, -5.2f);
        Bounds player = Bounds.Between(new Vector3(-0.45f, -0.1f, -0.45f), new Vector3(0.45f, 1.7f, 0.45f));
        new SceneObject("Camera") { Transform = { Position = eye, Rotation = Rotations.LookingAlong(new Vector3(0, 1.45f, 0) - eye) } }
            .Add(new Camera { Subject = player });
        var body = new SceneObject("Fighter") { Transform = { Position = new Vector3(0, 0.9f, depth) } }
            .Add(new MeshRenderer { Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(1.6f, 2.4f, 1.6f)).Build() });
        WorldCanvas bar = new SceneObject("Bar") { Transform = { Position = new Vector3(0, 2f, depth) } }
            .Add(new WorldCanvas { Body = body });
        Widget filler = Add<Widget>(bar, Place.Fill);

        RunFrames();

        // The opacity is read from a child widget, so the thinning has to pass down from the
        // canvas. It may not fall below what Thinning.MostLeftOut allows.
        if (isThinned)
            Assert.InRange(filler.ShownOpacity, 1f - Thinning.MostLeftOut, 0.5f);
        else
            Assert.Equal(1f, filler.ShownOpacity);
    }

    [Fact]
    public void Only_a_press_that_ends_on_a_usable_uncovered_button_clicks()
    {
        Button button = AddButton(Root, "Button", Place.TopLeft(0, 0, 100, 100));
        var inside = new Vector2(50, 50);
        // One drag starts on the button and ends off it, the other does the reverse. Neither may
        // click, since press and release must both be on the button.
        Drag(inside, new Vector2(300, 50));
        Drag(new Vector2(300, 50), inside);

        button.Interactable = false;
        ClickAt(inside);
        button.Interactable = true;

        Widget panel = AddPanel();
        ClickAt(inside);
        Assert.Empty(Pressable);
        Assert.Empty(Clicks);

        AddButton(new SceneObject("Above").Add(new Canvas { SortOrder = 1 }), "Above", Place.TopLeft(0, 0, 100, 100));
        // With the panel hidden, the lower button is usable again, so the click goes to Above
        // purely because its canvas has the higher SortOrder.
        panel.SceneObject.IsActive = false;
        ClickAt(inside);
        Assert.Equal(["Above"], Clicks);
    }

    [Fact]
    public void A_held_widget_hears_the_pointer_go_up_when_it_is_hidden()
    {
        Widget pad = Add<Widget>(Root, Place.Fill);
        pad.TakesPointer = true;
        int held = 0;
        pad.PointerDown += _ => held++;
        pad.PointerUp += _ => held--;
        World.Input.Touchscreen.Begin(1, new Vector2(10, 10));
        RunFrames();
        Assert.Equal(1, held);

        // The touch is never lifted, so the release can only come from hiding the widget. The
        // counter returns to 0 only if each press is matched by exactly one release.
        pad.SceneObject.IsActive = false;
        RunFrames();
        Assert.Equal(0, held);
    }

    [Fact]
    public void Dragging_a_row_scrolls_the_list_instead_of_clicking()
    {
        ScrollView list = AddList(Root);
        RunFrames();
        Assert.Equal(["Row 0", "Row 1"], Pressable);

        // The list moves 160 units along with the pointer, so the release lands on the same row as
        // the press. It must still count as scrolling, not as a click.
        Drag(new Vector2(50, 190), new Vector2(50, 30));
        Assert.Empty(Clicks);
        Assert.Equal(160f / 800, list.VerticalPosition, 0.001f);

        // This scrolls far more than what is left, so the list must stop at its end with the last
        // two rows in view.
        World.Input.Mouse.Scroll(-100);
        RunSeconds(1);
        Assert.Equal(["Row 8", "Row 9"], Pressable);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        Slider slider = Add<Widget>(Root, Place.TopLeft(100, 0, 200, 40)).SceneObject.Add(new Slider { Maximum = 0.25f });
        List<float> values = [];
        slider.ValueChanged += values.Add;

        // The slider spans x = 100 to 300, so a press at 200 is halfway: 0.125 of 0.25. At 900 the
        // value stops at the maximum, even though the pointer has also left the slider vertically.
        // Holding still raises no further events.
        Drag(new Vector2(200, 20), new Vector2(900, 400));

        Assert.Equal([0.125f, 0.25f], values);
    }
}
