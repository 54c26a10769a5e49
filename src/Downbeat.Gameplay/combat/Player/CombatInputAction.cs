/*
 * Loads the input asset named after the class and looks up the actions of its "Combat" map once,
 * at construction. CombatInputManager creates it, then calls Enable, and calls Disable when it is
 * itself disabled.
 */
namespace Zelk_CombatSystem;

/// <summary>The "Combat" action map, with one member for each action.</summary>
public sealed class CombatInputAction
{
    public CombatInputAction()
    {
        // The asset's name follows the class name, so renaming one requires renaming the other.
        asset = ActionAsset.Load(nameof(CombatInputAction));
        Combat = new CombatActions(asset.FindMap("Combat"));
    }

    public ActionAsset asset { get; }

    public CombatActions Combat { get; }

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public sealed class CombatActions(ActionMap map)
    {
        public InputAction Attack { get; } = map.FindAction("Attack");

        public InputAction Block { get; } = map.FindAction("Block");

        /// <summary>
        /// The space belongs to the action's name, unlike in "HeavyAttack".
        /// </summary>
        public InputAction CombatMode { get; } = map.FindAction("Combat Mode");

        public InputAction Counter { get; } = map.FindAction("Counter");

        public InputAction HeavyAttack { get; } = map.FindAction("HeavyAttack");

        public InputAction Dodge { get; } = map.FindAction("Dodge");

        public InputAction Roll { get; } = map.FindAction("Roll");

        public InputAction SpecialAttack { get; } = map.FindAction("SpecialAttack");
    }
}
