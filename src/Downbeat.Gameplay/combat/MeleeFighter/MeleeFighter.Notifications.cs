namespace Zelk_CombatSystem;

// A notification whose name ends in "Event" is for the wiring of scenes, and follows the one that the rules listen to.
public sealed partial class MeleeFighter
{
    /// <summary>The weapon, and whether the switching animation plays.</summary>
    public event Action<WeaponData, bool>? OnWeaponEquipAction;
    public event Action? OnWeaponEquipEvent;
    public event Action<WeaponData, bool>? OnWeaponUnEquipAction;
    public event Action? OnWeaponUnEquipEvent;

    /// <summary>The attacker, the hit point, the seconds until the blow lands, and whether it is blocked.</summary>
    public event Action<MeleeFighter, Vector3, float, bool>? OnGotHit;
    public event Action<MeleeFighter, Vector3, float>? OnGotHitEvent;

    /// <summary>A strike starts, with its target if it has one.</summary>
    public event Action<MeleeFighter?>? OnAttack;
    public event Action? OnCounterMisused;
    public event Action? OnCounterMisusedEvent;
    public event Action? OnStartAction;
    public event Action? OnEndAction;

    /// <summary>The last running hit reaction has ended.</summary>
    public event Action? OnHitComplete;
    public event Action? OnHit;

    /// <summary>Once, when the clip of the fighter's death has played.</summary>
    public event Action? OnDeath;
    public event Action? OnDeathEvent;
    public event Action? OnKnockDown;
    public event Action? OnKnockDownEvent;
    public event Action? OnGettingUp;
    public event Action? OnGettingUpEvent;
    public event Action? OnDodgeEvent;
    public event Action? OnResetFighter;

    /// <summary>An impact window opens, with the weapon that strikes if there is one.</summary>
    public event Action<AttachedWeapon?>? OnEnableHit;
    public event Action<MeleeFighter>? OnBeingAttacked;
}
