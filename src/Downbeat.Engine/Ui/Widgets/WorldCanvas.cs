namespace Downbeat.Engine;

/// <summary>A small canvas at its object's place in the world. It faces the camera and lies under the screen canvases.</summary>
public sealed class WorldCanvas : Canvas
{
    private const float NearestDepth = 1;

    public WorldCanvas() => SortOrder = int.MinValue;

    /// <summary>The size in canvas units.</summary>
    public Vector2 Extent { get; init; } = new(100, 100);

    public float UnitsPerMetre { get; init; } = 100;

    /// <summary>
    /// The most that it is scaled, against the screen canvases: near the lens, a canvas would otherwise grow into a slab
    /// across the picture.
    /// </summary>
    public float LargestScale { get; init; } = float.PositiveInfinity;

    /// <summary>What shows the fighter that the canvas is about: the canvas thins out with it near the lens.</summary>
    public MeshRenderer? Body { get; init; }

    public override Vector2 Size => Extent;

    internal override void Arrange(List<Widget> shown)
    {
        if (SceneObject.World.Graphics.ShownCamera is not { } camera)
            return;

        Vector3 centre = camera.ToScreen(Transform.Position);
        if (centre.Z < NearestDepth)
            return;

        float pixelsPerMetre = Ui.ScreenSize.Y / (2 * camera.Spread.Y * centre.Z);
        float opacity = Body is null ? 1f : 1f - Thinning.Of(Body.Bounds, Shot.Of(camera));
        Arrange(centre.AsVector2(), MathF.Min(pixelsPerMetre / UnitsPerMetre, LargestScale * PixelsPerUnit), shown, opacity);
    }
}
