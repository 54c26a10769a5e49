/*
 * Ties an enemy to its MeleeFighter and flags a boss.
 */
namespace Zelk_CombatSystem;

public sealed class EnemyController : Component
{
    public MeleeFighter Fighter = null!;
    public bool isBoss;
}
