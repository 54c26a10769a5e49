/*
 * Draws a control's binding from its name alone: a mouse constant becomes a mouse, a pad letter in
 * _faceButtons gets its own colour, and other names become a labelled cap. Both entry points make
 * a group at the caller's place, then size the picture from that place's height and ignore its
 * width. A caller can therefore pass a width of zero, but must itself leave room for a long label.
 */
namespace Downbeat.Content;

/// <summary>Pictures of keys, mouse buttons and gamepad buttons. Each is centred in a group that the caller places.</summary>
public static class Glyphs
{
    public const string LeftClick = "left click";
    public const string RightClick = "right click";
    public const string MouseMotion = "mouse";

    private static readonly Figure _mouse = new Figure().Block(4.5f, 1, 15, 22, 7.2f);
    private static readonly Figure _mouseSeams = new Figure().Line(1.1f, [12, 1.5f, 12, 11]).Line(1.1f, [5, 11, 19, 11]);

    private static readonly Dictionary<string, Figure> _mouseButtons = new()
    {
        [LeftClick] = MouseButtonWithout(12),
        [RightClick] = MouseButtonWithout(0),
    };

    private static readonly Dictionary<string, Color> _faceButtons = new()
    {
        ["A"] = Theme.Green,
        ["B"] = Theme.Red,
        ["X"] = Color.Hex(0x5CA8FF),
        ["Y"] = Theme.Gold,
    };

    public static Widget AddKeyGlyph(this Widget parent, string key, Place place)
    {
        Widget glyph = parent.AddGroup("Key", place);
        float height = place.Size.Y;
        if (key is LeftClick or RightClick or MouseMotion)
            AddMouse(glyph.AddGroup("Mouse", Place.Centre(0, 0, height * 1.25f, height * 1.25f)), key);
        else
            glyph.AddKeyCap(key, Place.Centre(0, 0, WidthOf(key, height), height));
        return glyph;
    }

    public static Widget AddPadGlyph(this Widget parent, string button, Place place)
    {
        Widget glyph = parent.AddGroup("Pad", place);
        float height = place.Size.Y;
        bool isFaceButton = _faceButtons.TryGetValue(button, out Color color);
        var cap = new Box(isFaceButton ? color : Color.Hex(0xD9D5F7), Box.Round) { Outline = Theme.Night };
        glyph.AddImage("Cap", Place.Centre(0, 0, WidthOf(button, height), height), cap)
            .AddText(button, Place.Fill, height * 0.54f, Theme.Night);
        return glyph;
    }

    /// <summary>
    /// One character gives a square cap; longer labels add 0.3 of the height per character. At
    /// height 26, "RS" is 1.35 × 26 = 35.1 wide and "Start" 2.25 × 26 = 58.5.
    /// </summary>
    private static float WidthOf(string label, float height) => height * (label.Length == 1 ? 1f : 0.75f + 0.3f * label.Length);

    /// <summary>
    /// Cuts away what lies below y = 11, then the 12-wide half that starts at otherHalf. With 12
    /// the right half goes and the left button remains; with 0 it is the reverse.
    /// </summary>
    private static Figure MouseButtonWithout(float otherHalf) =>
        new Figure().Block(4.5f, 1, 15, 22, 7.2f).Cut(new Figure().Block(0, 11, 24, 13, 0).Block(otherHalf, 0, 12, 24, 0));

    private static void AddMouse(Widget room, string key)
    {
        room.AddImage("Body", Place.Fill, new Icon(_mouse) { Glow = Theme.Night });
        if (_mouseButtons.TryGetValue(key, out Figure? button))
            room.AddIcon(button, Place.Fill, Theme.Pink);
        // The seams go on last, or the lit button would cover them.
        room.AddIcon(_mouseSeams, Place.Fill, Theme.Night);
    }
}
