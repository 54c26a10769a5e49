/*
 * Holds the shared state and references of the controller and passes control between locomotion
 * and other systems. OnCreated and OnStarted gather the components and remember the starting
 * speeds and body size. A system takes over through OnStartSystem and gives control back through
 * OnEndSystem; in between, preventLocomotion keeps HandleUpdate from moving the body. The small
 * helpers at the end write animator parameters for the whole class.
 */
namespace Zelk_ThirdPerson;

/// <summary>
/// The player's body and default system: it walks, runs, turns, falls and lands, and hands control to other systems.
/// </summary>
public sealed partial class LocomotionController : SystemBase, ICharacter, IRootMotionListener, IIkListener
{
    private const float HandOverEase = 0.15f;
    private const float LookAhead = 5f;

    /// <summary>
    /// A plain flag and not a count: actions, jumps and system changes all set it, and the first to
    /// clear it releases locomotion.
    /// </summary>
    public bool preventLocomotion;
    public bool useRootMotion;
    public bool useRootmotionMovement;
    public bool prevValue;
    public float headIK;

    public FootIK? footIk;
    public PlayerController playerController = null!;
    public CharacterMover characterController = null!;
    public Animator animator = null!;
    public EnvironmentScanner environmentScanner = null!;
    public LocomotionInputManager inputManager = null!;

    public override SystemState State => SystemState.Locomotion;

    public float Gravity => -20f;

    public Animator Animator
    {
        // A found animator is not stored here; OnCreated assigns it to the field, which the rest
        // of the class reads directly.
        get => animator ?? SceneObject.Find<Animator>()!;
        set => animator = value;
    }

    /// <summary>Another system drives the body by animation. Locomotion's own actions use <see cref="useRootMotion"/>.</summary>
    public bool UseRootMotion { get; set; }

    public bool PreventAllSystems { get; set; }

    public float MoveAmount => animator.GetFloat(AnimatorParameters.moveAmount);

    private static PhysicsSpace Physics => World.Current.Physics;

    private Transform View => playerController.cameraObject.Transform;

    private float IdleType => animator.GetFloat(AnimatorParameters.idleType);

    public void OnStartSystem(SystemBase systemBase)
    {
        // Every system loses focus before the new one gains it, so the order of these calls must
        // stay.
        playerController.UnfocusAllSystem();
        systemBase.FocusScript();
        systemBase.EnterSystem();
        currentSpeed = Vector3.Zero;
        preventLocomotion = true;
        playerController.SetSystemState(systemBase.State);
        // Taking the present rotation as the target keeps the body from swinging back to an old
        // facing later.
        targetRotation = Transform.Rotation;
        isGrounded = false;
        EaseOut(AnimatorParameters.moveAmount);
        EaseOut(AnimatorParameters.rotation);
        EaseOut(AnimatorParameters.idleType);
    }

    public void OnEndSystem(SystemBase systemBase)
    {
        systemBase.UnFocusScript();
        systemBase.ExitSystem();
        playerController.ResetState();
        // The other system may have turned the body, so the target is taken afresh before
        // locomotion is released.
        targetRotation = Transform.Rotation;
        preventLocomotion = false;
    }

    public void OnIkPass()
    {
        float hipsToHead =
            Vector3.Distance(animator.Bone(HumanBodyBone.Hips).Position, animator.Bone(HumanBodyBone.Head).Position);
        // The head looks at a point 5 ahead of the camera, raised by the distance from hips to
        // head.
        animator.LookAtPosition = View.Position + View.Forward * LookAhead + Vectors.Up * hipsToHead;
    }

    protected override void OnCreated()
    {
        (_walkSpeed, _runSpeed, _sprintSpeed) = (walkSpeed, runSpeed, sprintSpeed);

        // Found this early because another system may take control in its own start.
        playerController = SceneObject.Require<PlayerController>();
        animator = Animator;
    }

    protected override void OnStarted()
    {
        environmentScanner = SceneObject.Require<EnvironmentScanner>();
        characterController = SceneObject.Require<CharacterMover>();
        inputManager = SceneObject.Require<LocomotionInputManager>();
        footIk = SceneObject.Find<FootIK>();
        // The mover's own size replaces the field defaults, and Balance scales from these values,
        // so they must be read before any balancing shrinks the body.
        controllerDefaultHeight = characterController.Height;
        controllerDefaultYOffset = characterController.Centre.Y;
        // Ledges count as ground too, for the ground check as well as for the beam probes.
        groundLayer |= LayerMask.Of(Layers.Ledge);
    }

    /// <summary>
    /// Fades one parameter to 0 over 0.15 seconds, beginning at its present value, so the stride
    /// does not snap when control changes hands.
    /// </summary>
    private void EaseOut(int parameter) =>
        Run(TweenVal(animator.GetFloat(parameter), 0f, HandOverEase, value => animator.SetFloat(parameter, value)));

    private void Damp(int parameter, float target, float dampTime) =>
        animator.DampFloat(parameter, target, dampTime, Clock.FrameTime);
}
