/*
 * Checks the glyphs of the fonts and the line breaking of TextLayout. No world is needed, since
 * fonts and layouts are used directly. Glyph index 0 is the empty box shown for letters that a
 * font lacks.
 */
using System.Text;

namespace Downbeat.Engine.Tests;

public sealed class TextTests
{
    [Fact]
    public void Latin_Greek_and_Cyrillic_letters_have_outlines_and_others_get_the_empty_box()
    {
        Assert.All("AgÅçőŁΩύЖй…".EnumerateRunes(), letter =>
        {
            Assert.NotEqual(0, Font.Medium[letter].Index);
            Assert.InRange(Font.Bold[letter].Bounds.Height, 0.1f, 1.3f);
        });
        Assert.Equal(0, Font.Bold[new Rune('日')].Index);
    }

    [Fact]
    public void A_glyph_knows_its_strokes_from_its_holes_and_its_neighbours()
    {
        Glyph o = Font.Bold[new Rune('O')];

        // Distance is positive outside the ink and negative within it. The centre of the O is its
        // hole, and a tenth of the way across at mid-height is its left stroke.
        Assert.True(o.Distance(o.Bounds.Centre) > 0.1f);
        Assert.True(o.Distance(o.Bounds.At(new Vector2(0.1f, 0.5f))) < -0.04f);
        Assert.InRange(Font.Bold.Kerning(Font.Bold[new Rune('A')], Font.Bold[new Rune('V')]), -0.2f, -0.02f);
    }

    /// <summary>
    /// A full stop left before the cut is dropped, so "tw." becomes "tw…". A word too long for the
    /// line is broken inside, and a width of 0 leaves just the ellipsis.
    /// </summary>
    [Theory]
    [InlineData("one two", 9, 1, "one two")]
    [InlineData("one two three", 4.8f, 1, "one two…")]
    [InlineData("one tw. three", 4.8f, 1, "one tw…")]
    [InlineData("one two three", 4.8f, 2, "one two|three")]
    [InlineData("MMMMMMMM", 2.9f, 2, "MMM|MM…")]
    [InlineData("a\nb", 9, 2, "a|b")]
    [InlineData("abc", 0, 1, "…")]
    public void Text_wraps_at_spaces_and_is_cut_with_an_ellipsis(string value, float width, int lines, string expected)
    {
        var layout = new TextLayout();
        layout.Set(new TextLayout.Request(value, Font.Bold, Spacing: 0, width, lines));

        // Letters hold glyphs, not characters, so each glyph is looked up among the input's
        // characters. The ellipsis is appended because the layout may add one that the input
        // lacks.
        char Read(TextLayout.Letter letter) => (value + '…').First(each => Font.Bold[new Rune(each)] == letter.Glyph);
        Assert.Equal(expected.Split('|'), layout.Letters.GroupBy(letter => letter.Line, Read, (_, line) => string.Concat(line)));
    }
}
