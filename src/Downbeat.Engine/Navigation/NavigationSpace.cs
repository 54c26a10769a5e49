namespace Downbeat.Engine;

/// <summary>The world's walkable area and the agents on it.</summary>
public sealed class NavigationSpace
{
    /// <summary>Without an area, agents walk in straight lines at the height they have.</summary>
    public WalkableArea? Area { get; internal set; }

    internal List<NavigationAgent> Agents { get; } = [];

    /// <summary>One search a frame: a whole crowd loses sight of its target at the same moment.</summary>
    internal bool MaySearch { get; set; }

    internal void Step(float seconds)
    {
        MaySearch = true;
        foreach (var agent in Agents)
            agent.Step(seconds);
    }
}
