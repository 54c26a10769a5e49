/*
 * Builds a ribbon behind a blade by joining its present base and tip to those of the previous
 * PlayTrail call. OnStarted sizes the arrays and records the first positions, so it must run
 * before PlayTrail. The vertex array works as a ring, in which new segments overwrite the oldest.
 */
namespace Zelk_CombatSystem;

/// <summary>A mesh trail between a blade's base and tip, which grows by one segment a call.</summary>
public sealed class TrailController : Component
{
    /// <summary>
    /// A segment is two triangles, each drawn from both sides: 2 x 2 x 3 corners.
    /// </summary>
    private const int NUM_VERTICES = 12;

    public Transform _tip = null!;
    public Transform _base = null!;

    /// <summary>The object whose renderer shows the trail.</summary>
    public SceneObject _meshParent = null!;
    public int _trailFrameLength = 3;
    public bool play;
    public SceneObject? trailObj;
    public bool _play;

    private readonly Mesh _mesh = new();
    private Vector3[] _vertices = [];
    private int[] _triangles = [];
    private int _frameCount;
    private Vector3 _previousTipPosition;
    private Vector3 _previousBasePosition;

    public void PlayTrail()
    {
        // With 3 segments the array holds 36 corners, so the fourth call wraps from 36 to 0. An
        // array still empty would make this a division by zero.
        _frameCount %= _vertices.Length;
        // The vertices are world positions, so the mesh's parent must not shift or turn them.
        _meshParent.Transform.Place(Vector3.Zero, Quaternion.Identity);
        (Vector3 hilt, Vector3 tip) = (_base.Position, _tip.Position);
        AddBothSides(hilt, tip, _previousTipPosition);
        AddBothSides(_previousTipPosition, hilt, _previousBasePosition);
        _mesh.Set(_vertices, _triangles);
        (_previousBasePosition, _previousTipPosition) = (hilt, tip);
    }

    protected override void OnStarted()
    {
        _meshParent.Require<MeshRenderer>().Mesh = _mesh;
        _vertices = new Vector3[_trailFrameLength * NUM_VERTICES];
        _triangles = new int[_vertices.Length];
        (_previousBasePosition, _previousTipPosition) = (_base.Position, _tip.Position);
    }

    private void AddBothSides(Vector3 first, Vector3 second, Vector3 third)
    {
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[first, second, third, first, third, second])
        {
            _vertices[_frameCount] = corner;
            // The index on the left is evaluated before the increment, so slot 5 receives 5 and
            // the counter then becomes 6.
            _triangles[_frameCount] = _frameCount++;
        }
    }
}
