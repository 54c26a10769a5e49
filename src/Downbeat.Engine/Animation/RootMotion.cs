namespace Downbeat.Engine;

/// <summary>How far a clip carries its character: a move in the character's space, and a turn in degrees.</summary>
public readonly record struct RootMotion(Vector3 Move, float Yaw);
