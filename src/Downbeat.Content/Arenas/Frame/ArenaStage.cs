namespace Downbeat.Content;

/// <summary>What an arena's dressing works on.</summary>
/// <param name="Root">The parent of all scenery.</param>
/// <param name="Music">The scene's music service, for the beat listeners.</param>
/// <param name="Size">The room between the walls along x and z.</param>
public sealed record ArenaStage(SceneObject Root, BeatDetectionEnergyAnalyzer Music, Vector2 Size);
