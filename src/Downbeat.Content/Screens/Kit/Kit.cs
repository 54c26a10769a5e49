namespace Downbeat.Content;

/// <summary>Builds screens as trees: each call adds one named widget on a parent and returns it.</summary>
public static partial class Kit
{
    public static Canvas Canvas(string name, int sortOrder = 0, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Canvas { SortOrder = sortOrder });

    /// <summary>An invisible widget that holds others; it fills its parent unless given a place.</summary>
    public static Widget AddGroup(this Widget parent, string name, Place? place = null) =>
        parent.Add(name, place ?? Place.Fill, new Widget());

    public static Image AddImage(this Widget parent, string name, Place place, Sprite sprite) =>
        parent.Add(name, place, new Image { Sprite = sprite });

    public static Image AddIcon(this Widget parent, Figure figure, Place place, Color? color = null) =>
        parent.Add("Icon", place, new Image { Sprite = new Icon(figure), Color = color ?? Color.White });

    /// <summary>A text wraps when its place is tall enough for more lines.</summary>
    public static Text AddText(
        this Widget parent, string value, Place place, float size = Theme.LabelSize, Color? color = null,
        Alignment alignment = Alignment.Centre, TextStyle? style = null) => parent.Add("Text", place, new Text
        {
            Value = value,
            FontSize = size,
            Color = color ?? Color.White,
            Alignment = alignment,
            Style = style ?? Theme.Label,
        });

    /// <summary>Adds a groove with a glowing filler, and returns the filler.</summary>
    public static Image AddBar(this Widget parent, string name, Place place, Color from, Color to) =>
        parent.AddImage(name, place, Theme.Groove).AddImage("Filler", Place.Fill, Theme.Neon(from, to));

    /// <summary>Adds the picture of a key, and returns its lettering.</summary>
    public static Text AddKeyCap(this Widget parent, string key, Place place)
    {
        float height = place.Size.Y;
        Image cap = parent.AddImage("KeyCap", place, new Box(Color.Hex(0x7F78B4), height * 0.24f));
        var top = new Box(Gradient.Down(Color.White, Color.Hex(0xD9D5F7)), height * 0.24f);
        return cap.AddImage("Top", Place.Inset(0, 0, 0, height * 0.12f), top)
            .AddText(key, Place.Fill, height * 0.5f, Theme.Night);
    }

    /// <summary>Fills a widget in place, so that nesting in the code shows nesting on the screen.</summary>
    public static T With<T>(this T component, Action<T> fill) where T : Component
    {
        fill(component);
        return component;
    }

    public static T Hidden<T>(this T component) where T : Component
    {
        component.SceneObject.IsActive = false;
        return component;
    }

    /// <summary>Turns a widget clockwise about its centre.</summary>
    public static T Rolled<T>(this T widget, float degrees) where T : Widget =>
        widget.With(turned => turned.Transform.LocalRotation = Rotations.About(Vector3.UnitZ, degrees));

    /// <summary>Makes a widget fade and grow into view whenever it is shown.</summary>
    public static T PoppingIn<T>(this T widget, float fromScale = 0.88f) where T : Widget
    {
        widget.SceneObject.Add(new PopIn { FromScale = fromScale });
        return widget;
    }

    private static T Add<T>(this Widget parent, string name, Place place, T widget) where T : Widget
    {
        parent.SceneObject.AddChild(name).Add(widget).Place = place;
        return widget;
    }
}
