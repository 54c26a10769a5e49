/*
 * Lookup goes by exact, case-sensitive name: the first of several equal names wins, and an unknown
 * one throws.
 */
namespace Downbeat.Engine;

/// <summary>A named group of actions.</summary>
public sealed record ActionMap(string Name, IReadOnlyList<InputAction> Actions)
{
    public InputAction FindAction(string name) =>
        Actions.FirstOrDefault(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The action map \"{Name}\" has no action \"{name}\".");
}
