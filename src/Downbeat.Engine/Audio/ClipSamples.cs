namespace Downbeat.Engine;

/// <summary>A hold on a clip's samples, which may still be decoding. A song stays in memory only while it is held.</summary>
public sealed class ClipSamples : IDisposable
{
    private AudioClip? _clip;

    internal ClipSamples(AudioClip clip, SampleBuffer buffer)
    {
        _clip = clip;
        Buffer = buffer;
    }

    public bool IsComplete => Buffer.IsComplete;

    /// <summary>The interleaved values, once <see cref="IsComplete"/>. They are shared: read them only.</summary>
    public float[] Values => Buffer.Values;

    internal SampleBuffer Buffer { get; }

    public void Dispose()
    {
        _clip?.LetGo();
        _clip = null;
    }
}
