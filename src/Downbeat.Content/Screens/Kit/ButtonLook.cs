/*
 * Pairs a button's face with its ink, so that Kit's AddButton and AddIconButton draw the box, the
 * lettering and the icon from one value, and round the focus ring by the face's Radius. The
 * coloured looks come from Lit, while Plain and Glass are built directly.
 */
namespace Downbeat.Content;

/// <summary>A button's face and the colour of what is written on it.</summary>
public sealed record ButtonLook(Box Face, Color Ink)
{
    /// <summary>The one thing that a screen invites.</summary>
    public static readonly ButtonLook Primary = Lit(Theme.Cyan, Color.Hex(0x4C9BFF), Theme.Night);

    public static readonly ButtonLook Danger = Lit(Theme.Red, Color.Hex(0xE0288C), Color.White);

    public static readonly ButtonLook Reward = Lit(Theme.Gold, Color.Hex(0xFF9838), Theme.Night);

    public static readonly ButtonLook Plain = new(
        new Box(Gradient.Down(Color.Hex(0x372A7A), Color.Hex(0x261C5C)), Theme.ButtonRadius)
        {
            Outline = Color.Hex(0x9C8CFF).WithAlpha(0.5f),
            OutlineWidth = 1.5f,
        },
        Color.White);

    public static readonly ButtonLook Glass = new(Theme.Glass, Color.White);

    /// <summary>
    /// Makes a copy at each read, so the shared look keeps its own corners; AddIconButton falls
    /// back on Plain.Round.
    /// </summary>
    public ButtonLook Round => this with { Face = Face with { Radius = Box.Round } };

    /// <summary>
    /// The glow repeats the face's own two colours at 0.4 alpha, so it changes with them from left
    /// to right.
    /// </summary>
    private static ButtonLook Lit(Color left, Color right, Color ink) => new(
        new Box(Gradient.Across(left, right), Theme.ButtonRadius)
        {
            Outline = Gradient.Down(Color.White.WithAlpha(0.65f), Color.White.WithAlpha(0.05f)),
            OutlineWidth = 1.5f,
            Glow = Gradient.Across(left.WithAlpha(0.4f), right.WithAlpha(0.4f)),
        },
        ink);
}
