namespace Downbeat.Engine;

/// <summary>Named calls that wait for a moment of game time, kept in the order in which they fall due.</summary>
internal sealed class DelayedCalls(World world)
{
    private readonly List<Call> _pending = [];
    private long _pass;

    public void Add(Component owner, string name, float delay, Action method)
    {
        var call = new Call(owner, name, Clock.Now + MathF.Max(delay, 0f), _pass, method);
        int index = _pending.Count;
        while (index > 0 && _pending[index - 1].Due > call.Due)
            index--;
        _pending.Insert(index, call);
    }

    public bool IsPending(Component owner, string name)
    {
        foreach (Call call in _pending)
        {
            if (call.Owner == owner && call.Name == name)
                return owner.IsAlive;
        }

        return false;
    }

    public void Cancel(Component owner, string? name)
    {
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            if (_pending[i].Owner == owner && (name is null || _pending[i].Name == name))
                _pending.RemoveAt(i);
        }
    }

    /// <summary>Makes the calls that are due. One added meanwhile waits for the next frame, even with no delay.</summary>
    public void RunDue()
    {
        _pass++;
        _pending.RemoveAll(static call => !call.Owner.IsAlive);
        while (_pending is [var call, ..] && call.Pass < _pass && call.Due <= Clock.Now + Routine.TimeTolerance)
        {
            _pending.RemoveAt(0);
            if (call.Owner.IsAlive)
                world.Guard(call.Method);
        }
    }

    private readonly record struct Call(Component Owner, string Name, double Due, long Pass, Action Method);
}
