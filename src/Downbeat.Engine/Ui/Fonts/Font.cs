/*
 * Serves glyphs, advances and kerning from two shared fonts, each opened on first use. A lookup
 * maps the letter to a glyph index, reads its advance and outline from the file, scales both to
 * ems and caches the glyph. Kerning works on the indices of glyphs already read and is scaled by
 * the same factor.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Downbeat.Engine;

/// <summary>One weight of the game's typeface. All measures are in ems.</summary>
public sealed class Font
{
    public const float CapHeight = 0.727f;

    private static readonly Lazy<Font> MediumFont = new(() => new Font("Inter-Medium.ttf"));
    private static readonly Lazy<Font> BoldFont = new(() => new Font("Inter-Bold.ttf"));

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly FontFile _file;
    private readonly OutlineReader _outlines;
    private readonly KerningTable _kerning;
    private readonly float _emsPerUnit;

    private Font(string fileName)
    {
        _file = FontPackage.Open(fileName);
        // This field of the header table holds the font units per em.
        _emsPerUnit = 1f / _file.Word(_file.Table("head") + 18);
        _outlines = new OutlineReader(_file);
        _kerning = new KerningTable(_file);
    }

    public static Font Medium => MediumFont.Value;
    public static Font Bold => BoldFont.Value;

    /// <summary>The glyph of a letter; a letter that the font lacks gets its empty box.</summary>
    public Glyph this[Rune letter] => _glyphs.GetOrAdd(letter.Value, static (code, font) => font.Read(code), this);

    public float Kerning(Glyph left, Glyph right) => _kerning.Between(left.Index, right.Index) * _emsPerUnit;

    private Glyph Read(int code)
    {
        var index = IndexOf(code);
        // Glyphs past the last measured one share its advance, so the index is capped here.
        var lastMeasured = _file.Word(_file.Table("hhea") + 34) - 1;
        var advance = _file.Word(_file.Table("hmtx") + 4 * Math.Min(index, lastMeasured)) * _emsPerUnit;
        // Font outlines grow upwards but the interface grows downwards, hence the negative
        // vertical scale.
        return new Glyph(index, advance, [.. _outlines.Read(index, Matrix3x2.CreateScale(_emsPerUnit, -_emsPerUnit))]);
    }

    private int IndexOf(int code)
    {
        const int groupedFormat = 12;
        var table = _file.Table("cmap");
        var map = Enumerable.Range(0, _file.Word(table + 2))
            .Select(record => table + _file.Int(table + 8 + 8 * record))
            .First(start => _file.Word(start) == groupedFormat);
        var end = map + _file.Int(map + 4);
        // Groups are sorted by first letter, so the search can stop at one that starts beyond the
        // code. With a group of 65 to 90 starting at glyph 10, code 67 gives 10 + 67 - 65 = 12.
        for (var group = map + 16; group < end && _file.Int(group) <= code; group += 12)
        {
            if (code <= _file.Int(group + 4))
                return _file.Int(group + 8) + code - _file.Int(group);
        }

        return 0;
    }
}
