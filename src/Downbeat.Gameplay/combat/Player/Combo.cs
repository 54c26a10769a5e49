using Zelk_CombatSystem;

/// <summary>The hits of one combo, by hit number.</summary>
public sealed record Combo(params HitSet[] EventNumber);
