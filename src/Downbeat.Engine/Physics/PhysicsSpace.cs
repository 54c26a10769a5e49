using System.Runtime.InteropServices;

namespace Downbeat.Engine;

/// <summary>
/// The world's enabled colliders, which layers meet, and the queries against them. Nothing here simulates bodies.
/// </summary>
public sealed partial class PhysicsSpace
{
    public const int LayerCount = 32;

    // An arena has dozens of colliders, not thousands: scanning their extents beats keeping a tree in step with moving bones.
    private readonly List<Collider> _colliders = [];
    private readonly List<Piece> _pieces = [];
    private readonly int[] _ignoredBy = new int[LayerCount];

    internal List<CharacterMover> Movers { get; } = [];

    /// <summary>Sets whether movers and triggers on one layer meet colliders on the other, both ways. At first all do.</summary>
    public void SetLayersCollide(int first, int second, bool collide)
    {
        _ignoredBy[first] = collide ? _ignoredBy[first] & ~(1 << second) : _ignoredBy[first] | (1 << second);
        _ignoredBy[second] = collide ? _ignoredBy[second] & ~(1 << first) : _ignoredBy[second] | (1 << first);
    }

    public LayerMask LayersThatCollideWith(int layer) => new(~_ignoredBy[layer]);

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    /// <summary>Fills a list with the pieces that may touch a region; one collider's pieces lie together.</summary>
    internal void Gather(in Extent region, LayerMask layers, bool withTriggers, List<Piece> pieces)
    {
        pieces.Clear();
        foreach (var collider in CollectionsMarshal.AsSpan(_colliders))
        {
            if (layers.Contains(collider.SceneObject.Layer)
                && (withTriggers || !collider.IsTrigger)
                && collider.Extent.Touches(region))
                collider.Collect(region, pieces);
        }
    }

    /// <summary>Valid until the next query.</summary>
    internal ReadOnlySpan<Piece> PiecesOf(Collider collider)
    {
        _pieces.Clear();
        collider.Collect(collider.Extent, _pieces);
        return CollectionsMarshal.AsSpan(_pieces);
    }

    private ReadOnlySpan<Piece> PiecesNear(in Extent region, LayerMask layers, bool withTriggers)
    {
        Gather(region, layers, withTriggers, _pieces);
        return CollectionsMarshal.AsSpan(_pieces);
    }
}
