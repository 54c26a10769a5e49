/*
 * Polls the "Combat" actions each frame and passes them on in two ways. Attacks, heavy attacks,
 * specials and counters are raised through OnAttackPressed, which CombatController handles; block,
 * dodge, roll and the mode switch are left in properties for others to read. OnEnabled creates the
 * input object that OnFrame polls, and OnStarted copies the charge time and the counter setting.
 */
namespace Zelk_CombatSystem;

/// <summary>Turns the "Combat" actions into attack requests and into flags that hold for one frame.</summary>
public sealed partial class CombatInputManager : Component
{
    /// <summary>
    /// The delay from a press of the plain attack to AutoAttackRelease, which drops that press.
    /// Heavy and special presses do not schedule it.
    /// </summary>
    public float AutoRelease = 2f;

    private readonly ChargingPress _attack = new();
    private readonly ChargingPress _heavyAttack = new();
    private readonly ChargingPress _specialAttack = new();
    /// <summary>
    /// Copied once in OnStarted, so a later change to the settings is not noticed here.
    /// </summary>
    private float chargeTime;
    private bool useAttackInputForCounter;
    private CombatInputAction input = null!;

    public delegate void AttackRequest(float holdTime, bool isHeavyAttack, bool isCounter, bool isCharged, bool isSpecialAttack);

    public event AttackRequest? OnAttackPressed;

    /// <summary>
    /// OnFrame overwrites this and the three flags below, so a value set from elsewhere lasts only
    /// until then.
    /// </summary>
    public bool Block { get; set; }

    public bool Dodge { get; set; }

    public bool Roll { get; set; }

    public bool CombatMode { get; set; }

    /// <summary>The press is being held and has not fired yet.</summary>
    public bool attackDown => _attack.IsDown;

    public bool heavyAttackDown => _heavyAttack.IsDown;

    public bool specialAttackDown => _specialAttack.IsDown;

    public float AttackHoldTime { get => _attack.HoldTime; set => _attack.HoldTime = value; }

    public float HeavyAttackHoldTime { get => _heavyAttack.HoldTime; set => _heavyAttack.HoldTime = value; }

    public float SpecialAttackHoldTime { get => _specialAttack.HoldTime; set => _specialAttack.HoldTime = value; }

    protected override int Order => Early;

    /// <summary>
    /// A missing game manager or player fighter fails the pattern and gives false.
    /// </summary>
    private static bool IsAutoCounterDue =>
        GameManager.instance is { CheckAutoCounter: true, PlayerMeleeFighter.AttackState: AttackStates.Idle };

    public void AutoAttackRelease() => _attack.Drop();

    /// <summary>
    /// An empty or unknown name yields no button, which counts as not pressed.
    /// </summary>
    public bool IsButtonDown(string? buttonName) => NamedButton(buttonName) is { PressedThisFrame: true };

    public bool IsButtonUp(string? buttonName) => NamedButton(buttonName) is { ReleasedThisFrame: true };

    protected override void OnEnabled()
    {
        input = new CombatInputAction();
        input.Enable();
    }

    protected override void OnStarted()
    {
        chargeTime = CombatSettings.i.holdTimeForChargedAttacks;
        useAttackInputForCounter = CombatSettings.i.sameInputForAttackAndCounter;
    }

    protected override void OnFrame()
    {
        CombatInputAction.CombatActions actions = input.Combat;
        if (actions.Attack.PressedThisFrame)
            CallOnceAfter(AutoRelease, AutoAttackRelease);

        // Read returns null while there is nothing to request. A shared input marks the press as a
        // possible counter, and CombatController decides whether it is one.
        Request(_attack.Read(actions.Attack, chargeTime), isCounter: useAttackInputForCounter);
        Request(_heavyAttack.Read(actions.HeavyAttack, chargeTime), isHeavy: true);
        Request(_specialAttack.Read(actions.SpecialAttack, chargeTime), isSpecial: true);
        // A counter cannot be charged: it goes out at once with a hold time of 0.
        if (!useAttackInputForCounter && (actions.Counter.PressedThisFrame || IsAutoCounterDue))
            OnAttackPressed?.Invoke(0f, isHeavyAttack: false, isCounter: true, isCharged: false, isSpecialAttack: false);

        // Block stays true for as long as the action is in progress, while the other three are
        // true only in the frame of the press.
        Block = actions.Block.InProgress;
        Dodge = actions.Dodge.PressedThisFrame;
        Roll = actions.Roll.PressedThisFrame;
        CombatMode = actions.CombatMode.PressedThisFrame;
        // A dodge returns time to normal speed, except in the tutorial's dodge step, where the
        // time scale is left alone.
        if (Dodge && TutorialManager.Stage != TutorialManager.DodgeStep)
            Clock.TimeScale = 1f;
    }

    protected override void OnDisabled() => input.Disable();

    private static ButtonControl? NamedButton(string? name) =>
        string.IsNullOrEmpty(name) ? null : World.Current.Input.FindButton(name);

    private void Request(float? holdTime, bool isHeavy = false, bool isCounter = false, bool isSpecial = false)
    {
        // A hold of 0 is still a request; only null is none. The limit is inclusive: with a
        // chargeTime of 0.5, a hold of 0.5 is charged and 0.4 is not.
        if (holdTime is { } held)
            OnAttackPressed?.Invoke(held, isHeavy, isCounter, isCharged: held >= chargeTime, isSpecial);
    }
}
