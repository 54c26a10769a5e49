/*
 * Collects the pieces of an interpolated log line, formatted with the invariant culture, if the
 * log is on and has a listener.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Downbeat.Engine;

/// <summary>Builds an interpolated log line only when somebody will read it.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    private readonly bool _isHeard;
    private DefaultInterpolatedStringHandler _text;

    public LogText(int literalLength, int formattedCount, out bool isHeard)
    {
        // When this is false, the compiled call skips the appends and does not evaluate the
        // interpolated values; _text is then never set up, so Finish avoids it.
        _isHeard = isHeard = Log.IsHeard;
        if (isHeard)
            _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    internal string Finish() => _isHeard ? _text.ToStringAndClear() : "";
}
