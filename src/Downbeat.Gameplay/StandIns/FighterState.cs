/*
 * Tells AnimGraph when to time strikes and when death ends waiting.
 */
namespace Zelk_CombatSystem;

public enum FighterState
{
    None,
    Attacking,
    Dead,
}
