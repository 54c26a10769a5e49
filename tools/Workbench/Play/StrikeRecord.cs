using Zelk_CombatSystem;

namespace Downbeat.Workbench;

/// <summary>What became of one of the player's strikes.</summary>
public sealed class StrikeRecord(AttackData attack, bool isFair)
{
    public AttackData Attack { get; } = attack;

    /// <summary>It began at a standing enemy in range, who was not shielded when it arrived.</summary>
    public bool IsFair { get; internal set; } = isFair;

    /// <summary>It reached the middle of its impact window without being interrupted.</summary>
    public bool IsThrown { get; internal set; }

    public bool HasLanded { get; internal set; }

    /// <summary>Seconds from the frame that passed the middle to the nearest true beat; none if paired or slowed.</summary>
    public float? BeatError { get; internal set; }

    internal bool IsInRealTime { get; set; } = true;
}
