namespace Zelk_ThirdPerson;

/// <summary>A marker that faces the camera and keeps its size on screen.</summary>
public sealed class Crosshair : Component
{
    /// <summary>At this distance the marker is <see cref="size"/> metres high.</summary>
    private const float ReferenceDistance = 5f;

    public float size = 1f;

    private Camera? mainCamera;
    private SpriteRenderer? spriteRenderer;
    private MeshRenderer? meshRenderer;

    protected override void OnStarted()
    {
        mainCamera = Camera.Main;
        spriteRenderer = SceneObject.Find<SpriteRenderer>();
        meshRenderer = SceneObject.Find<MeshRenderer>();
    }

    protected override void OnFrame()
    {
        if (mainCamera is null)
            return;

        // The mesh's own bounds: those in the world hold the scale set here, and dividing by them would flicker.
        float height = 2f * (spriteRenderer ?? meshRenderer)?.Mesh?.Bounds.Extents.Y ?? 0f;
        float wanted = Vector3.Distance(mainCamera.Transform.Position, Transform.Position) / ReferenceDistance * size;
        Transform.Rotation = Rotations.LookingAlong(mainCamera.Transform.Forward);
        Transform.LocalScale = new Vector3(height > 0f ? wanted / height : wanted);
    }
}
