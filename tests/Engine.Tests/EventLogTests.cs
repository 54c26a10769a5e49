/*
 * Checks the event log by reading back the JSON lines it writes in the data folder. The
 * constructor installs the log as the world's analytics, so an exception caught by World.Guard
 * reaches it as well as direct LogEvent calls.
 */
using System.Text.Json;

namespace Downbeat.Engine.Tests;

public sealed class EventLogTests : WorldTest
{
    private readonly EventLog _log;

    public EventLogTests() => World.Analytics = _log = new EventLog(World) { ReportsUncaughtAsFatal = true };

    private string LogPath => Path.Combine(DataFolder, EventLog.FileName);

    [Fact]
    public void AnUncaughtExceptionIsOneFatalLineWithItsStack()
    {
        // The line break and the quotes in the message must be escaped, or the entry would not
        // stay a single parsable line.
        World.Guard(() => throw new InvalidOperationException("Expected\nby a \"test\"."));
        Failures.Clear();

        JsonElement entry = JsonDocument.Parse(Assert.Single(File.ReadAllLines(LogPath))).RootElement;
        Assert.Equal("fatal", entry.GetProperty("event").GetString());
        Assert.Contains(nameof(AnUncaughtExceptionIsOneFatalLineWithItsStack), entry.GetProperty("stack").GetString());
    }

    [Fact]
    public void TheLogIsBoundedAndKeepsTheNewestEvents()
    {
        for (int i = 0; i < 200; i++)
            _log.LogEvent($"event_{i}", ("padding", new string('x', 10_000)));

        // 200 events with 10,000 characters of padding come to 2 MB. The bound counts all files in
        // the folder and allows two full ones with a little over.
        Assert.InRange(Directory.GetFiles(DataFolder).Sum(file => new FileInfo(file).Length), 1, 2.1 * EventLog.LargestFile);
        Assert.Contains("event_199", File.ReadLines(LogPath).Last());
    }

    [Fact]
    public void ALogThatCannotBeWrittenLosesOnlyItsLines()
    {
        // A directory in the log's place makes writing fail. Once it is gone, the next event must
        // try the path again.
        Directory.CreateDirectory(LogPath);
        _log.LogEvent("lost");
        Directory.Delete(LogPath);
        _log.LogEvent("kept");

        Assert.Contains("kept", Assert.Single(File.ReadAllLines(LogPath)));
    }
}
