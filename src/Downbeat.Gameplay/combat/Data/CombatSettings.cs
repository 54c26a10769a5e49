/*
 * Publishes the scene's rules through a static reference set on creation; it is null before that,
 * and a later instance replaces an earlier one.
 */
namespace Zelk_CombatSystem;

/// <summary>The fight scene's combat rules.</summary>
public sealed class CombatSettings : Component
{
    public bool onlyCounterWhileBlocking;
    public bool onlyCounterFirstAttackOfCombo = true;
    public bool sameInputForAttackAndCounter;
    public float holdTimeForChargedAttacks = 0.2f;

    public static CombatSettings i { get; private set; } = null!;

    protected override void OnCreated() => i = this;
}
