namespace Downbeat.Engine;

/// <summary>Where a host sends the game's named events.</summary>
public interface IAnalytics
{
    public void LogEvent(string name);
}
