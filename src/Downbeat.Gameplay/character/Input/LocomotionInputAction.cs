/// <summary>The "Locomotion" action map, with each action looked up once.</summary>
public sealed class LocomotionInputAction
{
    /// <summary>
    /// The asset and its actions are looked up by the names of this class and its properties, so
    /// renaming one here means renaming it in the asset. Each instance loads the asset for itself,
    /// and LocomotionInputManager makes a new instance whenever it is enabled.
    /// </summary>
    private readonly ActionAsset _asset = ActionAsset.Load(nameof(LocomotionInputAction));

    public LocomotionInputAction()
    {
        // The map comes first, because the actions below are searched for within it.
        Locomotion = _asset.FindMap(nameof(Locomotion));
        MoveInput = Locomotion.FindAction(nameof(MoveInput));
        Jump = Locomotion.FindAction(nameof(Jump));
        Drop = Locomotion.FindAction(nameof(Drop));
        MoveType = Locomotion.FindAction(nameof(MoveType));
        SprintKey = Locomotion.FindAction(nameof(SprintKey));
        CameraInput = Locomotion.FindAction(nameof(CameraInput));
        Interaction = Locomotion.FindAction(nameof(Interaction));
    }

    public ActionMap Locomotion { get; }
    public InputAction MoveInput { get; }
    public InputAction Jump { get; }
    public InputAction Drop { get; }
    public InputAction MoveType { get; }
    public InputAction SprintKey { get; }
    public InputAction CameraInput { get; }
    public InputAction Interaction { get; }

    /// <summary>
    /// Switches the whole asset on, not just the Locomotion map.
    /// </summary>
    public void Enable() => _asset.Enable();

    public void Disable() => _asset.Disable();
}
