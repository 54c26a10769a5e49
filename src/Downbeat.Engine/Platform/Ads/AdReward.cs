namespace Downbeat.Engine;

/// <summary>What watching a rewarded ad has earned.</summary>
public sealed record AdReward(string Type, int Amount);
