/*
 * Keeps samples in a ring whose length is a power of two, so a mask wraps the running count.
 */
namespace Downbeat.Workbench;

/// <summary>Remembers the last samples written to it.</summary>
internal sealed class DelayLine(int longest)
{
    private readonly float[] _samples = new float[BitOperations.RoundUpToPowerOf2((uint)longest + 2)];
    private int _written;

    public void Write(float sample) => _samples[_written++ & (_samples.Length - 1)] = sample;

    /// <summary>
    /// After a write, a delay of 1 gives the newest sample.
    /// </summary>
    public float Read(int delay) => _samples[(_written - delay) & (_samples.Length - 1)];

    public float Read(float delay) => float.Lerp(Read((int)delay), Read((int)delay + 1), delay - (int)delay);
}
