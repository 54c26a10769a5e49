namespace Downbeat.Engine;

/// <summary>One convex part of a collider: all of a primitive, or one triangle of a mesh or terrain.</summary>
internal readonly record struct Piece(Convex Shape, Collider Collider);
