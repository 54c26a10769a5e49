namespace Zelk_CombatSystem;

/// <summary>One strike of an attack container, with its charged version.</summary>
public sealed class AttackSlot
{
    public AttackData? attack;
    public bool canBeCharged;
    public AttackData? chargedAttack;

    public AttackData? Attack
    {
        get => attack;
        set => attack = value;
    }

    /// <summary>The container that holds this slot, known once its weapon has been equipped.</summary>
    public AttackContainer? Container { get; set; }
}
