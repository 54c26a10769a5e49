/*
 * Holds the fighter's state, attack and beat clock, which AnimGraph reads to time strikes and
 * report completion.
 */
namespace Zelk_CombatSystem;

public sealed class MeleeFighter : Component
{
    public BeatDetectionEnergyAnalyzer BeatDetectionAnalyzer = null!;
    public bool isPlayer;
    public bool IsInSyncedAnimation;
    public FighterState State;
    public AttackData? CurrAttack;
    public WeaponData? weapon;
    public Action? OnDeath;
    public Action? OnHit;
}
