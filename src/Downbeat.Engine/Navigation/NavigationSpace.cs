namespace Downbeat.Engine;

/// <summary>The world's walkable area and the agents on it.</summary>
public sealed class NavigationSpace
{
    /// <summary>Without an area, agents walk in straight lines at the height they have.</summary>
    public WalkableArea? Area { get; internal set; }

    internal List<NavigationAgent> Agents { get; } = [];

    internal void Step(float seconds)
    {
        foreach (var agent in Agents)
            agent.Step(seconds);
    }
}
