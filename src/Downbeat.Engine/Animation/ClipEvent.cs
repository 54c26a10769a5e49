namespace Downbeat.Engine;

/// <summary>A method of the character's components, called by name when a clip passes a normalized time.</summary>
public sealed record ClipEvent(float NormalizedTime, string Method, object? Argument = null);
