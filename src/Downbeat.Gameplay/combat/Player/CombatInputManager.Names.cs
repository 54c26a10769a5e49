namespace Zelk_CombatSystem;

// For a designer's reference only: what a key or button does is decided by the action map.
public sealed partial class CombatInputManager
{
    public Key attackKey = Key.Keypad7;
    public Key blockKey = Key.Keypad5;
    public Key dodgeKey = Key.Keypad8;
    public Key rollKey = Key.Space;
    public Key combatModeKey = Key.F;
    public Key heavyAttackKey = Key.R;
    public Key specialAttackKey = Key.X;
    public Key counterKey = Key.Keypad4;

    public string? attackButton;
    public string? blockButton;
    public string? dodgeButton;
    public string? rollButton;
    public string? combatModeButton;
    public string? counterButton;
    public string? heavyAttackButton;
    public string? specialAttackButton;
}
