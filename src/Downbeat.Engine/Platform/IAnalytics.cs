namespace Downbeat.Engine;

/// <summary>Where the game's named events and its crashes go.</summary>
public interface IAnalytics
{
    bool IsCollecting { get; set; }

    bool ReportsUncaughtAsFatal { get; set; }

    /// <summary>Answers, on any thread, whether the service has all that it needs.</summary>
    void CheckDependencies(Action<bool> areAvailable);

    void LogEvent(string name, params (string Name, string Value)[] parameters);
}
