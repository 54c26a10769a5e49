namespace Downbeat.Engine;

/// <summary>An open audio file, read once from front to back.</summary>
internal interface IAudioDecoder : IDisposable
{
    /// <summary>What the file says of itself. Finding the length may take a pass over the file.</summary>
    AudioFormat ReadFormat();

    /// <summary>Reads interleaved values and returns how many; 0 at the end.</summary>
    int Read(Span<float> values);
}
