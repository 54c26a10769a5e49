namespace Downbeat.Content;

/// <summary>The parts of the main panel that move to the beat, by the scale of their transforms.</summary>
public sealed record PulsingWidgets(Transform Title, IReadOnlyList<Transform> Icons);
