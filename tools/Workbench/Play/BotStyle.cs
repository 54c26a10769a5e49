namespace Downbeat.Workbench;

/// <summary>How the bot plays.</summary>
public enum BotStyle
{
    /// <summary>Dodges, rolls, blocks and counters, and fetches health.</summary>
    Defends,

    /// <summary>Only ever attacks, except where the tutorial asks for a dodge.</summary>
    NeverDefends,

    /// <summary>Stands there and takes it, but still answers panels.</summary>
    Idle,

    /// <summary>Presses, tilts and clicks at random.</summary>
    Monkey,
}
