namespace Downbeat.Engine;

/// <summary>The folder that the game may write to, and the read-only one that ships with it.</summary>
public sealed record Folders(string Persistent, string Packaged);
