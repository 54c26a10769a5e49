/*
 * Works out where the camera stands and what it films. MeasureNearPlane runs once at start; after
 * that OnLateFrame calls Follow and then Frame, with the shake moving the follow point in between.
 * Frame raises a pivot over that point, has KeepDistance shorten the boom where walls intrude, and
 * then places the transform. The eased values and their velocities carry over from frame to frame,
 * so they must not be reset midway.
 */
namespace Zelk_ThirdPerson;

public sealed partial class CameraController
{
    /// <summary>How far the followed body reaches beyond the line from its feet to the framed point.</summary>
    private static readonly Vector3 BodyReach = new(0.45f, 0.1f, 0.45f);

    public LayerMask collisionLayers = LayerMask.Of(Layers.Default);
    public float distanceSmoothTime = 0.3f;
    /// <summary>
    /// Zero by default, which makes KeepDistance jump to the shortened distance in the same frame
    /// instead of easing through the wall.
    /// </summary>
    public float distanceSmoothTimeWhenOcluded;
    public float framingSmoothTime = 0.5f;
    public float collisionPadding = 0.05f;

    public Vector3 currentFollowPos;
    public float targetDistance;
    public float currDistance;
    public Vector3 targetFramingOffset;
    public Vector3 currFramingOffset;

    private readonly List<Vector3> nearPlanePoints = [];
    private float distSmoothVel;
    private Vector3 framingSmoothVel;
    private Vector3 followSmoothVel;

    /// <summary>
    /// Stores the near plane's corners in the camera's own space, plus the camera's position as the
    /// zero point. The list is only added to, and NearClip must be set beforehand.
    /// </summary>
    private void MeasureNearPlane()
    {
        float near = _camera.NearClip;
        float h = near * _camera.Spread.Y;
        float w = near * _camera.Spread.X + collisionPadding;
        nearPlanePoints.AddRange(new(w, h, near), new(-w, h, near), new(w, -h, near), new(-w, -h, near), Vector3.Zero);
    }

    private void Follow(Transform target) => currentFollowPos =
        Vectors.Damp(currentFollowPos, target.Position, ref followSmoothVel, settings.followSmoothTime, Clock.FrameTime);

    /// <summary>
    /// Places the camera about the eased follow point. What it films spans that point and where the target really
    /// stands, which a quick dodge towards the lens leaves well ahead of the eased one.
    /// </summary>
    private void Frame(Quaternion rotation, Vector3 targetPosition)
    {
        targetFramingOffset = settings.framingOffset;
        currFramingOffset =
            Vectors.Damp(currFramingOffset, targetFramingOffset, ref framingSmoothVel, framingSmoothTime, Clock.FrameTime);
        Vector3 pivot = currentFollowPos
            + Vectors.Up * (currFramingOffset.Y + settings.heightOffset)
            + rotation.Turn(Vectors.Up).Flat() * currFramingOffset.Z;
        KeepDistance(pivot);

        // The sideways offset shrinks with the boom, so the target keeps its place in the picture:
        // 0.5 at distance 2.5 becomes 0.25 when pulled in to 1.25.
        float sideways = settings.distance > 0f ? currFramingOffset.X * currDistance / settings.distance : 0f;
        Transform.Place(pivot + rotation.Turn(new Vector3(sideways, 0f, -currDistance)), rotation);
        Vector3 low = Vector3.Min(Vector3.Min(currentFollowPos, targetPosition), pivot);
        Vector3 high = Vector3.Max(Vector3.Max(currentFollowPos, targetPosition), pivot);
        _camera.Subject = Bounds.Between(low - BodyReach, high + BodyReach);
        _camera.FilmsAPair = customSettings is not null;
    }

    private void KeepDistance(Vector3 pivot)
    {
        targetDistance = settings.distance;
        bool isOccluded = settings.enableCameraCollisions && PullInFromWalls(pivot);
        float smoothTime = isOccluded ? distanceSmoothTimeWhenOcluded : distanceSmoothTime;
        currDistance = smoothTime > 0f
            ? Scalar.Damp(currDistance, targetDistance, ref distSmoothVel, smoothTime, Clock.FrameTime)
            : targetDistance;
    }

    /// <summary>
    /// Casts from the pivot towards the near plane as the transform still stands from the previous
    /// frame, because Frame places it only afterwards. The nearest hit wins.
    /// </summary>
    private bool PullInFromWalls(Vector3 pivot)
    {
        bool isOccluded = false;
        foreach (Vector3 point in nearPlanePoints)
        {
            Vector3 direction = Transform.PointToWorld(point) - pivot;
            if (World.Current.Physics.CastRay(pivot, direction, settings.distance, collisionLayers, out HitRecord hit))
            {
                isOccluded = true;
                targetDistance = MathF.Min(targetDistance, hit.Distance);
            }
        }

        // The floor comes last and beats a closer wall: a hit at 0.1 with a minimum of 0.2 gives
        // 0.2.
        targetDistance = MathF.Max(targetDistance, settings.minDistanceFromTarget);
        return isOccluded;
    }
}
