namespace Downbeat.Engine;

/// <summary>Plain-text diagnostics. While it is switched off, a line's text is not even built.</summary>
public static class Log
{
    public static bool IsOn { get; set; } = true;

    /// <summary>Receives every line; a host that wants them listens here.</summary>
    public static event Action<LogLevel, string>? Written;

    internal static bool IsHeard => IsOn && Written is not null;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Info(ref LogText text) => Write(LogLevel.Info, text.Finish());

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Warning(ref LogText text) => Write(LogLevel.Warning, text.Finish());

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(ref LogText text) => Write(LogLevel.Error, text.Finish());

    private static void Write(LogLevel level, string text)
    {
        if (IsOn)
            Written?.Invoke(level, text);
    }
}
