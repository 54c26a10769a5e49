namespace Downbeat.Engine;

/// <summary>A corner of a mesh. A glow of 0 is a lit surface, 1 shines in its own colour, and 2 to 4 is neon.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0f);
