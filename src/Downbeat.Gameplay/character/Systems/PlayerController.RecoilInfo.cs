namespace Zelk_ThirdPerson;

public sealed partial class PlayerController
{
    /// <summary>A kick of the camera. Amounts are degrees of yaw and pitch.</summary>
    public sealed class RecoilInfo
    {
        public Vector2 CameraRecoilAmount = new(0.3f, 2f);
        public float CameraRecoilDuration = 0.3f;

        /// <summary>The share of the duration, 0 to 1, spent on the kick; the rest is the return.</summary>
        public float recoilPhasePercentage = 0.2f;
        public Vector2 minRecoilAmount = new(0.2f, 1f);
    }
}
