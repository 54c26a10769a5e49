/*
 * Pairs one parameter with a test of its float value, where 0 means off and anything else means
 * on. StateTransition asks Holds of its conditions first and calls UseUp only once they all pass,
 * so a trigger stays set while another condition still fails.
 */
namespace Downbeat.Engine;

/// <summary>A test of one parameter, which a transition waits for.</summary>
public sealed class Condition
{
    private readonly ParameterId _id;
    private readonly Predicate<float> _test;

    private Condition(string parameter, ParameterKind kind, Predicate<float> test) =>
        (Parameter, Kind, _id, _test) = (parameter, kind, parameter, test);

    internal string Parameter { get; }

    internal ParameterKind Kind { get; }

    public static Condition Is(string parameter) => new(parameter, ParameterKind.Bool, value => value != 0f);

    public static Condition IsNot(string parameter) => new(parameter, ParameterKind.Bool, value => value == 0f);

    public static Condition Fired(string trigger) => new(trigger, ParameterKind.Trigger, value => value != 0f);

    internal bool Holds(AnimatorParameterSet parameters) => _test(parameters[_id]);

    /// <summary>
    /// Only a trigger is reset to 0; a bool keeps its value.
    /// </summary>
    internal void UseUp(AnimatorParameterSet parameters)
    {
        if (Kind == ParameterKind.Trigger)
            parameters[_id] = 0f;
    }
}
