using Zelk_ThirdPerson;

namespace Downbeat.Content;

/// <summary>The player's camera: far and high enough to show the enemies all round, near enough to read a blow.</summary>
public static class CameraRig
{
    private const float Pitch = 17f;

    public static CameraController Follow(SceneObject player)
    {
        var rig = new SceneObject("Camera");
        rig.Add(new Camera { FieldOfView = 52f });
        return rig.Add(new CameraController
        {
            followTarget = player.Transform,
            rotationX = Pitch,
            defaultSettings = Framing(),
            distanceSmoothTimeWhenOcluded = 0.03f,

            // Swinging back already leads the camera round a sideways run; both together would spin it.
            advancedCameraRotation = false,
            overrideCameraSettings = [new() { state = CameraState.Combat, settings = InCombat() }],
        });
    }

    /// <summary>The ordinary settings, from which a close-up can start.</summary>
    public static CameraSettings Framing() => new()
    {
        distance = 5.2f,

        // At head height, so that a camera pulled in by a wall looks over the shoulders.
        framingOffset = new Vector3(0f, 1.6f, 0f),
        heightOffset = 0f,
        followSmoothTime = 0.14f,
        sensitivity = 0.17f,
        minVerticalAngle = -10f,
        maxVerticalAngle = 60f,
        minDistanceFromTarget = 0.35f,
        defaultPitch = Pitch,
        autoAlignDelay = 2.5f,
        autoAlignSmooth = 0.45f,
    };

    /// <summary>The player turns from enemy to enemy; a camera that came along would lose the others.</summary>
    private static CameraSettings InCombat()
    {
        CameraSettings settings = Framing();
        settings.enableAutoAlign = false;
        settings.followSmoothTime = 0.22f;
        return settings;
    }
}
