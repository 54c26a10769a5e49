namespace Downbeat.Engine;

/// <summary>A bus that sources play into. Its level is the mixer parameter it exposes, under its parent's level.</summary>
public sealed record MixerGroup(string Parameter, MixerGroup? Parent = null);
