namespace Downbeat.Content;

/// <summary>Where a picture is taken from, and of what.</summary>
public sealed record Viewpoint(Vector3 From, Vector3 Target, float FieldOfView = 50f);
