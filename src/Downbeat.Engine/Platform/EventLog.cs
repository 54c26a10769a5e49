/*
 * Queues each event in memory and hands the file work to the world's workers. LogEvent stamps and
 * queues an entry, Flush drains the queue under a lock, and Append writes one line. Failures
 * reported by the world and unhandled exceptions of the process take the same path, as events
 * named "error" or "fatal". A crash and Dispose both flush on the calling thread.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Downbeat.Engine;

/// <summary>Analytics that stay on the machine: one line of JSON to an event, in the persistent folder.</summary>
public sealed class EventLog : IAnalytics, IDisposable
{
    public const string FileName = "events.jsonl";

    /// <summary>A file that has grown past this replaces the older one, so there are never more than two.</summary>
    public const int LargestFile = 256 * 1024;

    private readonly World _world;
    private readonly string _path;
    private readonly ConcurrentQueue<Entry> _unwritten = [];
    /// <summary>
    /// Lets one thread drain at a time, so that lines keep the order of the queue and no append
    /// falls between another's size check and move.
    /// </summary>
    private readonly Lock _writing = new();

    public EventLog(World world)
    {
        _world = world;
        _path = Path.Combine(world.Folders.Persistent, FileName);
        world.Failed += LogUncaught;
        AppDomain.CurrentDomain.UnhandledException += LogCrash;
    }

    public bool IsCollecting { get; set; } = true;

    public bool ReportsUncaughtAsFatal { get; set; }

    public void CheckDependencies(Action<bool> areAvailable) => _world.Workers.Run(() => areAvailable(true));

    public void LogEvent(string name, params (string Name, string Value)[] parameters)
    {
        if (!IsCollecting)
            return;

        // The time is that of the call, not of the write. Queueing comes before the flush is
        // scheduled, so that flush finds the entry unless an earlier one has already taken it.
        _unwritten.Enqueue(new Entry(DateTime.UtcNow, name, parameters));
        _world.Workers.Run(Flush);
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= LogCrash;
        Flush();
    }

    private void LogUncaught(Exception exception) =>
        LogEvent(ReportsUncaughtAsFatal ? "fatal" : "error", ("message", exception.Message), ("stack", exception.ToString()));

    private void LogCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        if (crash.ExceptionObject is Exception exception)
            LogUncaught(exception);
        // The process may end as soon as this handler returns, so the writing cannot be left to a
        // worker.
        Flush();
    }

    private void Flush()
    {
        lock (_writing)
        {
            // An entry leaves the queue before it is written, so a refused write costs that entry
            // alone and the loop goes on to the next.
            while (_unwritten.TryDequeue(out Entry? entry))
            {
                try
                {
                    Append(entry.ToLine());
                }
                catch (Exception exception) when (WholeFile.IsRefusal(exception))
                {
                    // A lost line is no reason to disturb the game.
                }
            }
        }
    }

    private void Append(byte[] line)
    {
        Directory.CreateDirectory(_world.Folders.Persistent);
        // The size is checked before the line is added: a file of exactly 262144 bytes still takes
        // one more. The full file becomes events.old.jsonl.
        if (new FileInfo(_path) is { Exists: true, Length: > LargestFile })
            File.Move(_path, Path.ChangeExtension(_path, "old.jsonl"), overwrite: true);
        File.AppendAllBytes(_path, line);
    }

    private sealed record Entry(DateTime Time, string Name, (string Name, string Value)[] Parameters)
    {
        public byte[] ToLine()
        {
            var line = new MemoryStream();
            using (var json = new Utf8JsonWriter(line))
            {
                json.WriteStartObject();
                json.WriteString("time", Time);
                json.WriteString("event", Name);
                foreach ((string name, string value) in Parameters)
                    json.WriteString(name, value);
                json.WriteEndObject();
            }

            // The writer has to be disposed first, because that flushes its buffer into the
            // stream; the newline would otherwise come before the JSON.
            line.WriteByte((byte)'\n');
            return line.ToArray();
        }
    }
}
