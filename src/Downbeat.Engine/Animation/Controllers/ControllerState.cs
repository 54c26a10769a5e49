/*
 * Describes one state; its exits are tried in list order, so the first due one wins.
 */
namespace Downbeat.Engine;

internal sealed class ControllerState(string name, BlendTree tree, ParameterId? mirrorWhen)
{
    public string Name => name;

    public BlendTree Tree => tree;

    public List<StateTransition> Exits { get; } = [];

    public bool IsMirrored(AnimatorParameterSet parameters) => mirrorWhen is { } id && parameters[id] != 0f;
}
