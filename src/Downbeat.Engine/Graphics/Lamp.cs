namespace Downbeat.Engine;

/// <summary>A light as it shines in one picture.</summary>
public readonly record struct Lamp(Vector3 Position, float Range, Color Color, float Intensity);
