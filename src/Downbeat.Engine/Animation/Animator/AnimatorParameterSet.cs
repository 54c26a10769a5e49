namespace Downbeat.Engine;

/// <summary>The values of one animator's parameters, shared by every controller that it runs.</summary>
public sealed class AnimatorParameterSet
{
    private readonly Dictionary<int, float> _values = [];
    private readonly Dictionary<string, ParameterKind> _declared = [];
    private readonly List<ParameterId> _drivenByCurves = [];

    /// <summary>The parameters that the controllers name.</summary>
    public IReadOnlyDictionary<string, ParameterKind> Declared => _declared;

    /// <summary>A speed divided by a frame time of 0 is no value at all, and leaves the parameter as it was.</summary>
    internal float this[ParameterId id]
    {
        get => _values.GetValueOrDefault(id.Hash);
        set
        {
            if (float.IsFinite(value))
                _values[id.Hash] = value;
        }
    }

    public bool IsDrivenByCurve(ParameterId id) => _drivenByCurves.Contains(id);

    internal void Declare(string name, ParameterKind kind, float initial)
    {
        _declared[name] = kind;
        _values.TryAdd(Animator.HashOf(name), initial);
    }

    internal void ClearCurves()
    {
        foreach (ParameterId id in _drivenByCurves)
            this[id] = 0f;
    }

    internal void AddFromCurve(ParameterId id, float share)
    {
        if (!IsDrivenByCurve(id))
        {
            _drivenByCurves.Add(id);
            this[id] = 0f;
        }

        this[id] += share;
    }
}
