namespace Downbeat.Desktop;

/// <summary>Keeps the graphics card's copies of assets, made on first use, for as long as they are drawn.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : IDisposable
{
    /// <summary>Long enough for a prop that is behind the camera or switched off for a bar.</summary>
    private const int IdleFramesAllowed = 600;

    private readonly Dictionary<TAsset, (TCopy Copy, long LastUse)> _copies = [];
    private long _frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            TCopy copy = _copies.TryGetValue(asset, out (TCopy Copy, long) known) ? known.Copy : upload(asset);
            _copies[asset] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame() => FreeUnusedSince(_frame++ - IdleFramesAllowed);

    /// <summary>Frees every copy. The cache can be used again.</summary>
    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long frame)
    {
        foreach ((TAsset asset, (TCopy copy, long lastUse)) in _copies)
        {
            if (lastUse < frame)
            {
                copy.Dispose();
                _copies.Remove(asset);
            }
        }
    }
}
