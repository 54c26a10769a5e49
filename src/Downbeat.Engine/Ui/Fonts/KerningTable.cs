/*
 * Finds how far to shift the pen between two glyphs, in font units. The constructor gathers the
 * subtables of the pair lookups, and each query walks them in file order until one settles the
 * pair. A subtable either lists pairs one by one or sorts glyphs into classes and holds a grid of
 * values; both kinds rest on the same binary search.
 */
namespace Downbeat.Engine;

/// <summary>The pair adjustments of a font's "GPOS" table, in the form that Inter uses: an advance for the left glyph.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ListFormat = 1;

    private readonly FontFile _file;
    private readonly int[] _subtables;

    public KerningTable(FontFile file)
    {
        _file = file;
        var lookups = file.Follow(file.Table("GPOS"), 8);
        var pairLookups = Children(lookups, 0).Where(lookup => file.Word(lookup) == PairLookup);
        _subtables = [.. pairLookups.SelectMany(lookup => Children(lookup, 4))];
    }

    public int Between(int left, int right)
    {
        foreach (var table in _subtables)
        {
            var row = CoverageIndex(_file.Follow(table, 2), left);
            // A subtable speaks only for the left glyphs that its coverage lists.
            if (row < 0)
                continue;

            if (_file.Word(table) != ListFormat)
            {
                // The grid has a row per left class and a column per right class. With 10 columns,
                // left class 2 and right class 3 meet in cell 23. Its value ends the search even
                // when it is zero, whereas a list without the pair lets the next subtable try.
                var cell = ClassOf(_file.Follow(table, 8), left) * _file.Word(table + 14)
                    + ClassOf(_file.Follow(table, 10), right);
                return _file.Short(table + 16 + 2 * cell);
            }

            if (Find(_file.Follow(table, 10 + 2 * row), right, recordSize: 4, lastField: 0) is { } pair)
                return _file.Short(pair + 2);
        }

        return 0;
    }

    /// <summary>
    /// A 16-bit count is followed by that many 16-bit offsets, measured from the start of the
    /// table, so counting from 1 steps over the count itself.
    /// </summary>
    private IEnumerable<int> Children(int table, int countField) =>
        Enumerable.Range(1, _file.Word(table + countField)).Select(child => _file.Follow(table, countField + 2 * child));

    private int CoverageIndex(int coverage, int glyph)
    {
        if (_file.Word(coverage) == ListFormat)
            return Find(coverage + 2, glyph, recordSize: 2, lastField: 0) is { } entry ? (entry - coverage - 4) / 2 : -1;

        // A range stores the coverage index of its first glyph: if 20 to 30 start at index 5,
        // glyph 23 has index 8.
        return Find(coverage + 2, glyph, recordSize: 6, lastField: 2) is { } range
            ? _file.Word(range + 4) + glyph - _file.Word(range)
            : -1;
    }

    /// <summary>
    /// Glyphs that the table does not mention belong to class 0.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (_file.Word(classes) == ListFormat)
        {
            var index = glyph - _file.Word(classes + 2);
            return index >= 0 && index < _file.Word(classes + 4) ? _file.Word(classes + 6 + 2 * index) : 0;
        }

        return Find(classes + 2, glyph, recordSize: 6, lastField: 2) is { } range ? _file.Word(range + 4) : 0;
    }

    /// <summary>Searches a counted, sorted list of records, each of which starts with the first glyph that it covers.</summary>
    private int? Find(int list, int glyph, int recordSize, int lastField)
    {
        // An empty list starts with high at -1, so the loop is skipped and the result is null.
        for (int low = 0, high = _file.Word(list) - 1; low <= high;)
        {
            var middle = (low + high) / 2;
            var record = list + 2 + recordSize * middle;
            if (glyph < _file.Word(record))
            {
                high = middle - 1;
            }
            else if (glyph > _file.Word(record + lastField))
            {
                low = middle + 1;
            }
            else
            {
                return record;
            }
        }

        return null;
    }
}
