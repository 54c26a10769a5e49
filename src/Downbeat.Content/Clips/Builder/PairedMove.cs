namespace Downbeat.Content;

/// <summary>
/// Two clips that start together, with the fighters facing each other <paramref name="Distance"/> metres apart.
/// </summary>
public sealed record PairedMove(Strike Attacker, AnimationClip Victim, float Distance);
