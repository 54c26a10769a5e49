namespace Zelk_ThirdPerson;

/// <summary>How the orbit camera frames and follows its target. Lengths are metres, angles degrees, times seconds.</summary>
public sealed class CameraSettings
{
    /// <summary>Not for the camera: clip events carry an effect's position in it.</summary>
    public EffectPos currentPos;

    /// <summary>With none, the camera follows its own target.</summary>
    public Transform? followTarget;
    public float distance = 2.5f;

    /// <summary>Sideways, up, and along the camera's up vector laid flat.</summary>
    public Vector3 framingOffset = new(0f, 1.5f, 0f);
    public float followSmoothTime = 0.2f;

    /// <summary>Yaw and pitch added to the target's rotation; when not zero, input does not turn the camera.</summary>
    public Vector2 localRotationOffset;
    public float sensitivity = 0.6f;
    public float minVerticalAngle = -45f;
    public float maxVerticalAngle = 70f;
    public bool invertX;
    public bool invertY = true;
    public bool enableCameraCollisions = true;
    public float minDistanceFromTarget = 0.2f;
    public bool enableAutoAlign = true;
    public float autoAlignDelay = 2f;
    public float autoAlignSmooth = 5f;
    public float defaultPitch = -10f;
    public float heightOffset = 0.5f;
    public bool serialized;

    public void BeforeSaving() => serialized = true;

    /// <summary>A record that was never saved comes back blank, and gets a usable framing again.</summary>
    public void AfterLoading()
    {
        if (serialized)
            return;

        var fresh = new CameraSettings();
        (distance, framingOffset, heightOffset) = (fresh.distance, fresh.framingOffset, fresh.heightOffset);
        (minVerticalAngle, maxVerticalAngle, defaultPitch) = (fresh.minVerticalAngle, fresh.maxVerticalAngle, fresh.defaultPitch);
        (sensitivity, invertY, followSmoothTime) = (fresh.sensitivity, fresh.invertY, fresh.followSmoothTime);
        (enableCameraCollisions, minDistanceFromTarget) = (fresh.enableCameraCollisions, fresh.minDistanceFromTarget);
    }
}
