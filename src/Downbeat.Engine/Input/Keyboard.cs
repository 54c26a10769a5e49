namespace Downbeat.Engine;

/// <summary>The keyboard.</summary>
public sealed class Keyboard : ButtonSet<Key>;
