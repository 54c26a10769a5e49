/*
 * Narrows down candidates cheaply: callers stretch a region with Grown or Swept, then keep the
 * shapes whose extents touch it.
 */
namespace Downbeat.Engine;

/// <summary>A world-aligned box, used to rule shapes out before the exact tests.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Shared faces count as touching, so a flat extent of no thickness can match.
    /// </summary>
    public bool Touches(in Extent other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Extent Joined(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Extent Swept(Vector3 travel) => Joined(new Extent(Min + travel, Max + travel));
}
