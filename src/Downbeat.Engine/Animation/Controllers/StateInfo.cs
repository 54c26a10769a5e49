namespace Downbeat.Engine;

/// <summary>A playing state: the seconds one lap of it takes as it is blended now, and the laps played.</summary>
public readonly record struct StateInfo(string Name, float Length, float NormalizedTime);
