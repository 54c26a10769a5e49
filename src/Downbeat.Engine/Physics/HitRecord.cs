namespace Downbeat.Engine;

/// <summary>What a cast met: where, facing which way, how far along, and on which collider. Empty after a miss.</summary>
public readonly record struct HitRecord(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
