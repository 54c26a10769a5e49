/// <summary>Spins its object about its own vertical axis.</summary>
public sealed class SelfRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 15f;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Yaw(speed * Clock.FrameTime));
}
