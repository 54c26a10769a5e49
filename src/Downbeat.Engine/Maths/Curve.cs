namespace Downbeat.Engine;

/// <summary>A value over time: straight lines between keys, constant before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    public Curve(params (float Time, float Value)[] keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve Constant(float value) => new((0f, value), (1f, value));

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float ValueAt(float time)
    {
        if (_keys.Length == 0)
            return 0f;

        int low = 0;
        int high = _keys.Length - 1;
        if (time >= _keys[high].Time)
            return _keys[high].Value;

        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            if (_keys[middle].Time <= time)
                low = middle;
            else
                high = middle;
        }

        return Scalar.Mix(_keys[low].Value, _keys[high].Value, Scalar.FractionBetween(_keys[low].Time, _keys[high].Time, time));
    }
}
