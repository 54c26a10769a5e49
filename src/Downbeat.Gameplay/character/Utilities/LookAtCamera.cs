namespace Zelk_ThirdPerson;

/// <summary>A billboard that always faces the way the main camera does.</summary>
public sealed class LookAtCamera : Component
{
    private Transform? cam;

    protected override void OnStarted() => cam = Camera.Main?.Transform;

    protected override void OnFrame()
    {
        if (cam is not null)
            Transform.Rotation = Rotations.LookingAlong(cam.Forward);
    }
}
