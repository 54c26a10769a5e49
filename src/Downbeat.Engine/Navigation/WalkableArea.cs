namespace Downbeat.Engine;

/// <summary>
/// The ground that navigation agents use: all that can be reached on foot from this object's position, one storey to a spot.
/// It is surveyed from the scene's colliders when the scene starts.
/// </summary>
public sealed class WalkableArea : Component
{
    private WalkableGrid? _grid;
    private PathFinder? _paths;

    /// <summary>How far the area may spread from the object along x and z, in metres.</summary>
    public float Reach { get; set; } = 30;

    /// <summary>The layers of ground and obstacles.</summary>
    public LayerMask Scenery { get; set; } = new(1);

    internal WalkableGrid Grid => _grid ??=
        new GridSurvey(SceneObject.World.Physics, Scenery).Survey(Transform.Position, Reach);

    internal PathFinder Paths => _paths ??= new PathFinder(Grid);

    private NavigationSpace Navigation => SceneObject.World.Navigation;

    public bool Contains(Vector3 point) =>
        Grid.IsWalkable(Grid.CellAt(point)) && MathF.Abs(Grid.OnGround(point).Y - point.Y) <= WalkableGrid.StepHeight;

    protected override void OnEnabled() => Navigation.Area = this;

    protected internal override void OnStarted() => _ = Paths;

    protected override void OnDisabled()
    {
        if (Navigation.Area == this)
            Navigation.Area = null;
    }
}
