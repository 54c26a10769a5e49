namespace Downbeat.Content;

public static partial class Kit
{
    private const float ScrollBarWidth = 8;

    /// <summary>Turns any widget into a button.</summary>
    public static Button AsButton(this Widget widget, Action? onClick, float radius = Theme.ButtonRadius)
    {
        Button button = widget.SceneObject.Add(new Button { FocusRing = Theme.FocusRing(radius) });
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A button that is named after its label, which it shows in capitals.</summary>
    public static Button AddButton(
        this Widget parent, string label, Place place, Action? onClick, ButtonLook? look = null, Figure? icon = null)
    {
        look ??= ButtonLook.Plain;
        Image face = parent.AddImage(label, place, look.Face);
        float size = place.Size.Y * 0.36f;
        float iconRoom = icon is null ? 0 : size * 1.7f;
        Place line = Place.MiddleRow(0, size, 8 + iconRoom / 2) with { Offset = new Vector2(iconRoom / 2, 0) };
        Text text = face.AddText(label.ToUpperInvariant(), line, size, look.Ink, style: Theme.Title);
        if (icon is not null)
            face.AddIcon(icon, Place.Centre(-(text.NaturalWidth + size * 0.45f) / 2, 0, size * 1.25f, size * 1.25f), look.Ink);
        return face.AsButton(onClick, look.Face.Radius);
    }

    public static Button AddIconButton(
        this Widget parent, string name, Place place, Figure icon, Action? onClick, ButtonLook? look = null)
    {
        look ??= ButtonLook.Plain.Round;
        Image face = parent.AddImage(name, place, look.Face);
        face.AddIcon(icon, Place.Span(0.25f, 0.25f, 0.75f, 0.75f), look.Ink);
        return face.AsButton(onClick, look.Face.Radius);
    }

    /// <summary>Lets Esc and the gamepad's Start press this button.</summary>
    public static Button AsBack(this Button button) => button.With(back => back.AnswersBack = true);

    /// <summary>Starts the focus of the panel round this control on it.</summary>
    public static T FocusedFirst<T>(this T control) where T : Control
    {
        control.SceneObject.FindAbove<Panel>()!.FirstFocus = control;
        return control;
    }

    /// <summary>The slider does not move its filler: that is for whoever listens to it.</summary>
    public static (Slider Slider, Image Filler) AddSlider(this Widget parent, string name, Place place, Color from, Color to)
    {
        Widget area = parent.AddGroup(name, place);
        Image filler = area.AddBar("Track", Place.MiddleRow(0, 12), from, to);
        var knob = new Box(Color.White, Box.Round) { Glow = to.WithAlpha(0.7f), GlowSize = 12 };
        var ring = new Collage((Theme.FocusRing(Box.Round), Place.Inset(-16, 0, -16, 0)));
        Image handle = area.AddImage("Handle", Place.Centre(0, 0, 28, 28), knob);
        return (area.SceneObject.Add(new Slider { Handle = handle, FocusRing = ring }), filler);
    }

    /// <summary>A scrolling column. Rows go on its content, each with a place of the wanted height.</summary>
    public static ScrollView AddList(this Widget parent, string name, Place place, float spacing = 8)
    {
        Widget frame = parent.AddGroup(name, place);
        Widget view = frame.AddGroup("View", Place.Inset(0, 0, ScrollBarWidth + 2, 0));
        Widget content = view.AddGroup("Content", Place.TopRow(0, 0));
        content.SceneObject.Add(new VerticalLayout { Spacing = spacing, Padding = 10 });
        Place edge = Place.Span(1, 0, 1, 1) with { Pivot = Vector2.UnitX, Size = new Vector2(ScrollBarWidth, 0) };
        Widget track = frame.AddGroup("ScrollBar", edge);
        Image thumb = track.AddImage("Thumb", Place.Fill, new Box(Theme.Muted.WithAlpha(0.5f), Box.Round));
        return view.SceneObject.Add(new ScrollView { Content = content, Thumb = thumb });
    }

    /// <summary>A strip of a given width that scrolls sideways.</summary>
    public static ScrollView AddStrip(this Widget parent, string name, Place place, float width)
    {
        Widget view = parent.AddGroup(name, place);
        Widget content = view.AddGroup("Content", Place.Left(0, 0, width, place.Size.Y));
        return view.SceneObject.Add(new ScrollView { Content = content });
    }
}
