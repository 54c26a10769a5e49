namespace Zelk_ThirdPerson;

/// <summary>Polls the "Locomotion" actions once a frame and publishes them as plain values.</summary>
public sealed class LocomotionInputManager : Component
{
    public Key jumpKey = Key.Space;
    public Key dropKey = Key.E;
    public Key moveType = Key.Tab;
    public Key sprintKey = Key.Shift;
    public Key interactionKey = Key.E;
    public string jumpButton = "";
    public string dropButton = "";
    public string moveTypeButton = "";
    public string sprintButton = "";
    public string interactionButton = "";

    public Action? OnInteractionPressed;
    public Action<float>? OnInteractionReleased;
    public bool interactionButtonDown;
    public LocomotionInputAction input = null!;

    public bool JumpKeyDown { get; set; }
    public bool Drop { get; set; }
    public Vector2 DirectionInput { get; set; }

    /// <summary>This frame's look movement in pixels, y up.</summary>
    public Vector2 CameraInput { get; set; }
    public bool ToggleRun { get; set; }
    public bool SprintKey { get; set; }
    public bool Interaction { get; set; }
    public float InteractionButtonHoldTime { get; set; }

    /// <summary>
    /// The pixels a second that a full tilt of the look stick stands for. A stick gives a rate where a mouse gives a distance;
    /// taken alike, it would crawl, and at a pace set by the frame rate.
    /// </summary>
    public Vector2 StickLookSpeed { get; set; } = new(1100f, 600f);

    protected override int Order => Early;

    private static InputDevices Devices => World.Current.Input;

    public bool IsButtonDown(string buttonName) => Devices.FindButton(buttonName) is { PressedThisFrame: true };

    public bool IsButtonUp(string buttonName) => Devices.FindButton(buttonName) is { ReleasedThisFrame: true };

    protected override void OnEnabled()
    {
        input = new LocomotionInputAction();
        input.Enable();
    }

    protected override void OnDisabled() => input.Disable();

    protected override void OnFrame()
    {
        DirectionInput = input.MoveInput.Value;
        Vector2 look = input.CameraInput.Value;
        CameraInput = look == Devices.Gamepad.RightStick.Value ? look * StickLookSpeed * Clock.RealFrameTime : look;
        JumpKeyDown = input.Jump.PressedThisFrame;
        Drop = input.Drop.InProgress;
        ToggleRun = input.MoveType.PressedThisFrame;
        SprintKey = input.SprintKey.InProgress;
        Interaction = input.Interaction.PressedThisFrame;
    }
}
