namespace Downbeat.Engine;

/// <summary>A state machine of clips and blend trees, written as a chain of calls. It starts in its first state.</summary>
public class AnimatorController : Asset
{
    public AnimatorController(string name) => Name = name;

    /// <summary>Shares the states and parameters of another controller.</summary>
    protected AnimatorController(AnimatorController? original) : this(original?.Name ?? "")
    {
        States = original?.States ?? [];
        Parameters = original?.Parameters ?? [];
    }

    internal List<ControllerState> States { get; } = [];

    internal Dictionary<string, (ParameterKind Kind, float Initial)> Parameters { get; } = [];

    public AnimatorController Bool(string name, bool initial = false) => Declare(name, ParameterKind.Bool, initial ? 1f : 0f);

    /// <summary>Adds a state, which plays left for right while the bool <paramref name="mirrorWhen"/> is set.</summary>
    public AnimatorController State(string name, BlendTree tree, string? mirrorWhen = null)
    {
        foreach (string parameter in tree.ParameterNames)
            Parameters.TryAdd(parameter, (ParameterKind.Float, 0f));
        if (mirrorWhen is not null)
            Parameters.TryAdd(mirrorWhen, (ParameterKind.Bool, 0f));
        States.Add(new ControllerState(name, tree, mirrorWhen is null ? null : (ParameterId?)Animator.HashOf(mirrorWhen)));
        return this;
    }

    /// <summary>
    /// Leaves one state for another, fading for some seconds, once the first has reached the normalized
    /// <paramref name="exitTime"/> and every condition holds. Of several that could, the first one added is taken.
    /// </summary>
    public AnimatorController Transition(string from, string to, float fade, float exitTime = 0f, params Condition[] when)
    {
        foreach (Condition condition in when)
            Parameters.TryAdd(condition.Parameter, (condition.Kind, 0f));
        StateNamed(from).Exits.Add(new StateTransition(StateNamed(to), fade, exitTime, when));
        return this;
    }

    internal ControllerState StateNamed(string name) =>
        States.Find(state => state.Name == name) ?? throw new ArgumentException($"'{Name}' has no state '{name}'.");

    internal virtual AnimationClip ClipFor(AnimationClip clip) => clip;

    private AnimatorController Declare(string name, ParameterKind kind, float initial)
    {
        Parameters[name] = (kind, initial);
        return this;
    }
}
