/// <summary>A developer's probe: logs what a mouse click hits.</summary>
public sealed class ScreenToWorldInput : Component
{
    public Camera mainCamera = null!;
    public LayerMask environmentLayers;

    private InputAction clickAction = null!;

    protected override void OnEnabled() => clickAction = World.Current.Input.ActionFor("<Mouse>/leftButton");

    protected override void OnFrame()
    {
        // While the pointer is free, its left button is a finger.
        if (clickAction.PressedThisFrame || World.Current.Input.Touchscreen.AnyBeganThisFrame)
            OnClick();
    }

    private void OnClick()
    {
        (Vector3 origin, Vector3 direction) = mainCamera.RayThrough(World.Current.Input.Mouse.Position);
        if (World.Current.Physics.CastRay(origin, direction, float.MaxValue, environmentLayers, out HitRecord hit))
            Log.Info($"Hit object: {hit.Collider.SceneObject.Name}");
    }
}
