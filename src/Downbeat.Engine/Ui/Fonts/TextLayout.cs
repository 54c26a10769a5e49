using System.Text;

namespace Downbeat.Engine;

/// <summary>
/// A string set in lines: wrapped at spaces where there is room for more lines, then cut with an ellipsis, which takes
/// the place of any spaces and stops that the cut leaves at the end.
/// </summary>
internal sealed class TextLayout
{
    private static readonly Rune Ellipsis = new('…');

    private readonly List<Rune> _runes = [];
    private Request _request;

    public List<Letter> Letters { get; } = [];
    public List<float> LineWidths { get; } = [];

    public void Set(Request request)
    {
        if (request == _request)
            return;

        _request = request;
        Letters.Clear();
        LineWidths.Clear();
        _runes.Clear();
        foreach (var rune in request.Value.EnumerateRunes())
            _runes.Add(Rune.IsControl(rune) && rune.Value != '\n' ? new Rune(' ') : rune);

        for (var next = 0; next < _runes.Count && LineWidths.Count < request.MaxLines;)
        {
            next = SetLine(next);
            LineWidths.Add(Pen());
        }
    }

    /// <summary>Sets one line and returns where the next one starts.</summary>
    private int SetLine(int first)
    {
        var isLast = LineWidths.Count == _request.MaxLines - 1;
        var lastSpace = first;
        for (var i = first; i < _runes.Count; i++)
        {
            if (_runes[i].Value == '\n')
                return i + 1;

            lastSpace = _runes[i].Value == ' ' ? i : lastSpace;
            Append(_runes[i]);
            if (Pen() <= _request.Width || i == first)
                continue;

            if (isLast)
            {
                EndWithEllipsis(first);
                return _runes.Count;
            }

            var end = lastSpace > first ? lastSpace : i;
            Drop(i + 1 - end);
            return lastSpace > first ? end + 1 : end;
        }

        return _runes.Count;
    }

    /// <param name="first">The rune that begins the line; every rune from there on has a letter, up to the cut.</param>
    private void EndWithEllipsis(int first)
    {
        var room = _request.Width - _request.Font[Ellipsis].Advance - _request.Spacing;
        var lineStart = Letters.FindIndex(letter => letter.Line == LineWidths.Count);
        bool EndsInStop() => _runes[first + Letters.Count - 1 - lineStart] is var rune
            && (Rune.IsPunctuation(rune) || Rune.IsWhiteSpace(rune));

        while (LastOfLine() is { } last && (Pen() > room || last.Glyph.Bounds.IsEmpty || EndsInStop()))
            Drop(1);

        Append(Ellipsis);
    }

    private void Append(Rune rune)
    {
        var glyph = _request.Font[rune];
        var gap = LastOfLine() is { } last ? _request.Font.Kerning(last.Glyph, glyph) + _request.Spacing : 0;
        Letters.Add(new Letter(glyph, Pen() + gap, LineWidths.Count));
    }

    private void Drop(int count) => Letters.RemoveRange(Letters.Count - count, count);

    private Letter? LastOfLine() => Letters.Count > 0 && Letters[^1].Line == LineWidths.Count ? Letters[^1] : null;

    private float Pen() => LastOfLine() is { } last ? last.X + last.Glyph.Advance : 0;

    /// <summary>What to set; the spacing and the width are in ems.</summary>
    public readonly record struct Request(string Value, Font Font, float Spacing, float Width, int MaxLines);

    public readonly record struct Letter(Glyph Glyph, float X, int Line);
}
