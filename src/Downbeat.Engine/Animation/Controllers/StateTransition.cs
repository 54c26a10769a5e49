namespace Downbeat.Engine;

internal sealed record StateTransition(ControllerState Target, float Fade, float ExitTime, Condition[] Conditions)
{
    /// <summary>Whether the transition is due; when it is, it uses up its triggers.</summary>
    public bool TryTake(double normalizedTime, AnimatorParameterSet parameters)
    {
        if (normalizedTime < ExitTime)
            return false;

        foreach (Condition condition in Conditions)
        {
            if (!condition.Holds(parameters))
                return false;
        }

        foreach (Condition condition in Conditions)
            condition.UseUp(parameters);
        return true;
    }
}
