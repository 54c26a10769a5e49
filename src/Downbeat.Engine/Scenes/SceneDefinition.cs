namespace Downbeat.Engine;

/// <summary>A row of the game's scene table: a name, and the code that makes the scene's objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
