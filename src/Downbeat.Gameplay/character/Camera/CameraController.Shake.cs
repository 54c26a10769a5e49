/*
 * Adds shake and recoil on top of the normal camera motion. Shake shifts the follow point before
 * framing, and Follow eases the shift out again; Recoil changes the orbit angles after framing, so
 * it shows from the next frame. Both count down a duration that the player's events set.
 */
namespace Zelk_ThirdPerson;

public sealed partial class CameraController
{
    public float cameraShakeAmount = 0.6f;

    private readonly RandomSource _jitter = new(0);

    public PlayerController.RecoilInfo GlobalRecoilInfo { get; set; } = new() { CameraRecoilDuration = 0f };

    public float CameraTotalRecoilDuration { get; set; }

    public float CameraShakeDuration { get; set; }

    public float CurrentCameraShakeAmount { get; set; }

    public void StartCameraShake(float currentCameraShakeAmount, float shakeDuration) =>
        (CurrentCameraShakeAmount, CameraShakeDuration) = (currentCameraShakeAmount, shakeDuration);

    public void CameraRecoil(PlayerController.RecoilInfo recoilInfo)
    {
        Vector2 amount = Rng.InUnitCircle() * recoilInfo.CameraRecoilAmount;
        if (!recoilInfo.minRecoilAmount.IsZero())
        {
            // Raises each part to its minimum but restores only X's sign, so Y always kicks
            // upwards: (-0.1, -0.3) with a minimum of (0.2, 0.2) becomes (-0.2, 0.3).
            Vector2 size = Vector2.Max(Vector2.Abs(amount), recoilInfo.minRecoilAmount);
            amount = size with { X = MathF.CopySign(size.X, amount.X) };
        }

        // Values are copied over because Recoil counts the duration down, which would otherwise
        // eat into the caller's record.
        GlobalRecoilInfo.CameraRecoilAmount = amount;
        GlobalRecoilInfo.CameraRecoilDuration = CameraTotalRecoilDuration = recoilInfo.CameraRecoilDuration;
        GlobalRecoilInfo.recoilPhasePercentage = recoilInfo.recoilPhasePercentage;
    }

    private void Shake()
    {
        // With time frozen nothing eases the offsets out, and they would add up to a walk away from the character.
        if (CameraShakeDuration <= 0f || Clock.FrameTime == 0f)
            return;

        // The clamp fades the shake over its last second: with 0.5 s left it has half its
        // strength.
        float strength = CurrentCameraShakeAmount * cameraShakeAmount * Scalar.Clamp01(CameraShakeDuration);
        currentFollowPos += _jitter.InUnitSphere() * strength;
        CameraShakeDuration -= Clock.FrameTime;
    }

    private void Recoil()
    {
        PlayerController.RecoilInfo recoil = GlobalRecoilInfo;
        if (recoil.CameraRecoilDuration <= 0f)
            return;

        // With a total of 0.4 s and a phase percentage of 0.25, the kick takes 0.1 s and the
        // return 0.3 s. Each phase spreads the same amount over its own length, so the angles end
        // up about where they began.
        bool isKicking = 1f - recoil.CameraRecoilDuration / CameraTotalRecoilDuration <= recoil.recoilPhasePercentage;
        float phase = CameraTotalRecoilDuration * (isKicking ? recoil.recoilPhasePercentage : 1f - recoil.recoilPhasePercentage);
        float share = phase > 0f ? Clock.FrameTime / phase : 0f;
        Vector2 turn = recoil.CameraRecoilAmount * (isKicking ? share : -share);
        rotationX -= turn.Y;
        rotationY += turn.X;
        recoil.CameraRecoilDuration -= Clock.FrameTime;
    }
}
