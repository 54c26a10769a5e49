namespace Downbeat.Content;

/// <summary>
/// Lays out an arena's spawn sets once its colliders stand. Every set covers all the walkable floor, so that a point is in
/// range wherever the player is; they differ in their order, which begins in front of the set's start point.
/// </summary>
public sealed class SpawnSetSurvey : Component
{
    private const float Spacing = 2.5f;
    private const float WallMargin = 1.2f;
    private const float FirstDistance = 5f;

    public required SceneHandler Handler { get; init; }
    public required WalkableArea Area { get; init; }
    public required Vector2 Size { get; init; }

    protected override int Order => Early;

    protected override void OnStarted()
    {
        Transform[] points =
        [
            .. from x in Lines(Size.X)
               from z in Lines(Size.Y)
               let position = new Vector3(x, 0f, z)
               where Area.Contains(position)
               select SceneObject.AddChild("SpawnPoint", position).Transform,
        ];
        Handler.EnemiesSpawnParent = [.. Handler.PlayerPos.Select(start => InFrontFirst(points, start))];
    }

    private static IEnumerable<float> Lines(float width)
    {
        int eachSide = (int)((width / 2f - WallMargin) / Spacing);
        return Enumerable.Range(-eachSide, 2 * eachSide + 1).Select(line => line * Spacing);
    }

    private static SpawnPoints InFrontFirst(Transform[] points, Transform start)
    {
        Vector3 ahead = start.Position + start.Forward * FirstDistance;
        return new SpawnPoints { EnemeyPoints = [.. points.OrderBy(point => Rank(point.Position))] };

        // Straight ahead, an enemy would be hidden behind the player's own back.
        float Rank(Vector3 point) =>
            Vector3.Distance(point, ahead) + (MathF.Abs(start.PointToLocal(point).X) < Spacing / 2f ? 2f * Spacing : 0f);
    }
}
