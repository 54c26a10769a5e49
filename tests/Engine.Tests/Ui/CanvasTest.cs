/*
 * Builds widgets under a canvas and imitates a mouse drag for the interface tests. The helpers
 * create a child object, add the widget and then set its place; buttons also report their names to
 * Clicks when clicked.
 */
namespace Downbeat.Engine.Tests;

/// <summary>An empty canvas, and a record of the buttons clicked on it.</summary>
public abstract class CanvasTest : ScreenTest
{
    protected CanvasTest() => Root = new SceneObject("Canvas").Add<Canvas>();

    protected Canvas Root { get; }

    protected List<string> Clicks { get; } = [];

    protected static T Add<T>(Widget parent, Place place, string name = "Widget") where T : Widget, new()
    {
        T widget = parent.SceneObject.AddChild(name).Add<T>();
        widget.Place = place;
        return widget;
    }

    protected Button AddButton(Widget parent, string name, Place place)
    {
        Button button = Add<Image>(parent, place, name).SceneObject.Add<Button>();
        button.Clicked += () => Clicks.Add(name);
        return button;
    }

    /// <summary>
    /// Covers the whole canvas, so buttons of the canvas beneath it can no longer be pressed.
    /// </summary>
    protected Widget AddPanel()
    {
        Widget panel = Add<Widget>(Root, Place.Fill);
        panel.SceneObject.Add<Panel>();
        return panel;
    }

    /// <summary>A view 200 units tall at the top left, on ten rows of 100.</summary>
    protected ScrollView AddList(Widget parent)
    {
        Widget view = Add<Widget>(parent, Place.TopLeft(0, 0, 300, 200));
        Widget content = Add<Widget>(view, Place.TopRow(0, 0));
        // Ten rows of 100 make 1000 units of content in a view of 200, which leaves 800 to scroll.
        for (int row = 0; row < 10; row++)
            AddButton(content, $"Row {row}", Place.TopRow(0, 100));
        content.SceneObject.Add<VerticalLayout>();
        return view.SceneObject.Add(new ScrollView { Content = content });
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Mouse.MoveTo(from);
        World.Input.Mouse.Press(MouseButton.Left);
        // The press needs a frame of its own at the starting point. The pointer then rests for 30
        // frames before the release, so the list ends up moved by just the dragged distance.
        RunFrames();
        World.Input.Mouse.MoveTo(to);
        RunFrames(30);
        World.Input.Mouse.Release(MouseButton.Left);
        RunFrames(2);
    }
}
