namespace Zelk_CombatSystem;

public sealed class MeleeFighter : Component
{
    public BeatDetectionEnergyAnalyzer BeatDetectionAnalyzer = null!;
    public WeaponData? weapon;
    public Action? OnDeath;
    public Action? OnHit;
}
