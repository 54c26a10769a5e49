namespace Vorn_ParkourSystem;

/// <summary>A billboard that turns after the main camera rather than with it.</summary>
public sealed class TextController : Component
{
    private const float DegreesPerSecond = 500f;

    private SceneObject? cam;

    protected override void OnStarted() => cam = Camera.Main?.SceneObject;

    protected override void OnFrame()
    {
        if (cam is not { IsAlive: true })
            return;

        Quaternion facing = Rotations.LookingAlong(cam.Transform.Forward);
        Transform.Rotation = Rotations.Approach(Transform.Rotation, facing, DegreesPerSecond * Clock.FrameTime);
    }
}
