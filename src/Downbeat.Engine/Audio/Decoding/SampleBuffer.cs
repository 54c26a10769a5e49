namespace Downbeat.Engine;

/// <summary>A clip's interleaved values: one thread fills them from the front while others already read.</summary>
internal sealed class SampleBuffer
{
    private volatile float[] _values = [];
    private volatile int _filled;
    private volatile bool _isComplete;
    private volatile bool _isAbandoned;

    public bool IsComplete => _isComplete;

    public bool IsAbandoned => _isAbandoned;

    public float[] Values => _values;

    public ReadOnlySpan<float> Ready
    {
        get
        {
            // The count is read first and written last, so it never runs ahead of the array.
            var filled = _filled;
            var values = _values;
            return values.AsSpan(0, Math.Min(filled, values.Length));
        }
    }

    public void Publish(float[] values, int filled)
    {
        _values = values;
        _filled = filled;
    }

    /// <summary>Ends the filling. A file that held less than it claimed is cut to what it held.</summary>
    public void Complete()
    {
        if (_filled < _values.Length && !_isAbandoned)
            _values = _values[.._filled];

        _isComplete = true;
    }

    public void Abandon() => _isAbandoned = true;
}
