/*
 * Declares a component with no state or behaviour of its own.
 */
namespace Zelk_CombatSystem;

public sealed class CombatController : Component
{

}
