/*
 * Runs the orbit camera by choosing settings and calling the other steps in a fixed order each
 * late frame. Rotation comes first because framing needs it, the shake must fall between following
 * and framing, and recoil comes last. Settings come from a custom override if one is set, else
 * from the entry for the player's state, else from the defaults.
 */
namespace Zelk_ThirdPerson;

/// <summary>The camera that orbits the player. It moves after everything else in the frame.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>The camera glides in from here when the scene starts.</summary>
    private static readonly Vector3 OpeningOffset = new(0f, 0f, -4f);

    public Transform followTarget = null!;
    public CameraSettings defaultSettings = new();
    public bool lockCursor = true;
    public List<OverrideSettings> overrideCameraSettings = [];
    public float nearClipPlane = 0.1f;

    public CameraSettings settings = null!;
    public CameraSettings? customSettings;
    public CameraState currentState;
    public Vector3 previousPos;

    private Camera _camera = null!;
    private LocomotionInputManager input = null!;
    private PlayerController playerController = null!;
    private LocomotionController locomotionController = null!;

    /// <summary>Puts settings in force until this is called with none. A paired blow's close-up films the pair.</summary>
    public void SetCustomCameraState(CameraSettings? cameraSettings = null)
    {
        customSettings = cameraSettings;
        // ChooseSettings keeps the current settings while the state is unchanged, so the custom
        // ones would stay in force if they were not replaced here.
        if (cameraSettings is null)
            settings = SettingsFor(currentState);
    }

    /// <summary>
    /// The cast goes by number, so both enums must keep matching values. Crouching is no system
    /// state and is derived from locomotion.
    /// </summary>
    public CameraState SystemToCameraState(SystemState state) =>
        state == SystemState.Locomotion && locomotionController.IsCrouching ? CameraState.Crouching : (CameraState)state;

    protected override void OnCreated()
    {
        _camera = SceneObject.Require<Camera>();
        _camera.NearClip = nearClipPlane;
        input = World.Current.Scenes.Find<LocomotionInputManager>()!;
        playerController = followTarget.SceneObject.FindAbove<PlayerController>()!;
        locomotionController = playerController.SceneObject.Require<LocomotionController>();

        // Removing before adding keeps the handler from being attached twice.
        playerController.OnStartCameraShake -= StartCameraShake;
        playerController.OnStartCameraShake += StartCameraShake;
        playerController.OnLand -= playerController.OnStartCameraShake;
        // OnLand takes the delegate's handlers as they are now, so this must follow the
        // subscription above; handlers added to OnStartCameraShake later are not reached by
        // landing.
        playerController.OnLand += playerController.OnStartCameraShake;
        playerController.SetCustomCameraState += SetCustomCameraState;
        playerController.CameraRecoil += CameraRecoil;
    }

    /// <summary>
    /// Distance and framing start at their final values, so only the follow point glides in.
    /// Measuring relies on the near clip that OnCreated set.
    /// </summary>
    protected override void OnStarted()
    {
        settings = defaultSettings;
        currentFollowPos = followTarget.Position + OpeningOffset;
        currDistance = settings.distance;
        currFramingOffset = settings.framingOffset;
        MeasureNearPlane();
    }

    protected override void OnLateFrame()
    {
        ChooseSettings();
        Transform target = settings.followTarget ?? followTarget;
        Quaternion rotation = settings.localRotationOffset.IsZero() ? Orbit() : RotationFixedTo(target);
        AutoAlign();
        Follow(target);
        Shake();
        Frame(rotation, target.Position);
        Recoil();
        previousPos = target.Position;
    }

    private void ChooseSettings()
    {
        CameraState state = SystemToCameraState(playerController.CurrentSystemState);
        settings = customSettings ?? (state == currentState ? settings : SettingsFor(state));
        // Recorded even under custom settings, so that clearing them picks the settings for the
        // state the player is in by then.
        currentState = state;
    }

    /// <summary>
    /// The first matching entry wins; later ones for the same state are ignored.
    /// </summary>
    private CameraSettings SettingsFor(CameraState state)
    {
        foreach (OverrideSettings entry in overrideCameraSettings)
        {
            if (entry.state == state)
                return entry.settings;
        }

        return defaultSettings;
    }
}
