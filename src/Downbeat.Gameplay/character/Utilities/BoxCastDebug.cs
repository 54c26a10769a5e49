/*
 * Reduces each shape to debug lines. The DrawBox overload that takes centre and extents builds a
 * Box, and the other draws its edges; the cast methods work out where the box's centre ends up and
 * draw through these.
 */
namespace Zelk_ThirdPerson;

/// <summary>Draws boxes and box casts with debug lines.</summary>
public static partial class BoxCastDebug
{
    public static void DrawBox(Vector3 origin, Vector3 halfExtents, Quaternion orientation, Color color) =>
        DrawBox(new Box(origin, halfExtents, orientation), color);

    public static void DrawBox(Box box, Color color)
    {
        Vector3[] front = FrontCorners(box);
        // The back corners must go round in the same order as FrontCorners, because equal indices
        // are joined by an edge.
        Vector3[] back = [box.backTopLeft, box.backTopRight, box.backBottomRight, box.backBottomLeft];
        for (int corner = 0; corner < front.Length; corner++)
        {
            // Wraps from 3 to 0 to close each face. Four passes of three lines give the box's
            // twelve edges.
            int next = (corner + 1) % front.Length;
            DebugLines.Draw(front[corner], front[next], color);
            DebugLines.Draw(back[corner], back[next], color);
            DebugLines.Draw(front[corner], back[corner], color);
        }
    }

    /// <summary>The box at both ends of a cast, joined by the paths of its four front corners.</summary>
    public static void DrawBoxCastBox(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float distance, Color color)
    {
        var start = new Box(origin, halfExtents, orientation);
        // Only the direction's heading counts, not its length: (0, 0, 2) with a distance of 5
        // travels (0, 0, 5).
        Vector3 travel = direction.Unit() * distance;
        DrawBox(start, color);
        DrawBox(origin + travel, halfExtents, orientation, color);
        foreach (Vector3 corner in FrontCorners(start))
            DebugLines.Draw(corner, corner + travel, color);
    }

    public static void DrawBoxCastOnHit(
        Vector3 origin, Vector3 halfExtents, Quaternion orientation, Vector3 direction, float hitInfoDistance, Color color) =>
        DrawBox(CastCenterOnCollision(origin, direction, hitInfoDistance), halfExtents, orientation, color);

    /// <summary>
    /// The hit distance is how far the box's centre has travelled at contact, not the distance to
    /// the touched point.
    /// </summary>
    public static Vector3 CastCenterOnCollision(Vector3 origin, Vector3 direction, float hitInfoDistance) =>
        origin + direction.Unit() * hitInfoDistance;

    /// <summary>
    /// Turns the offset from the pivot, then adds the pivot back: (2, 0, 0) turned half round the Y
    /// axis about (1, 0, 0) lands on (0, 0, 0).
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + rotation.Turn(point - pivot);

    private static Vector3[] FrontCorners(Box box) =>
        [box.frontTopLeft, box.frontTopRight, box.frontBottomRight, box.frontBottomLeft];
}
