namespace Downbeat.Engine;

/// <summary>A sound. Its samples are made only when it is first heard or read.</summary>
public sealed class AudioClip : Asset
{
    private readonly Lazy<AudioFormat> _format;
    private readonly Action<SampleBuffer> _fill;
    private readonly bool _staysDecoded;
    private SampleBuffer? _buffer;
    private int _holders;
    private int _decodedValues = -1;

    private AudioClip(string name, Func<AudioFormat> format, Action<SampleBuffer> fill, bool staysDecoded)
    {
        Name = name;
        _format = new Lazy<AudioFormat>(format);
        _fill = fill;
        _staysDecoded = staysDecoded;
    }

    public int Channels => _format.Value.Channels;

    /// <summary>Samples a second.</summary>
    public int Frequency => _format.Value.Frequency;

    /// <summary>Per channel. When a file turns out shorter than its header said, so does the clip.</summary>
    public int SampleCount => (_decodedValues >= 0 ? _decodedValues : _format.Value.ValueCount) / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / Frequency;

    /// <summary>Whether the samples are in memory, or on their way.</summary>
    public bool IsDecoded => _buffer is not null;

    /// <summary>False once the clip has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public static AudioClip FromSamples(
        string name, float[] interleaved, int channels = 1, int frequency = AudioOutput.Frequency) =>
        Generated(name, new AudioFormat(channels, frequency, interleaved.Length / channels), () => interleaved);

    /// <summary>A clip that is rendered when first needed, and cut or padded to the stated length.</summary>
    public static AudioClip Synthesised(
        string name, float seconds, Func<float[]> render, int channels = 1, int frequency = AudioOutput.Frequency) =>
        Generated(name, new AudioFormat(channels, frequency, (long)Math.Round((double)seconds * frequency)), render);

    /// <summary>A file that ships with the game, opened when first needed. For others see <see cref="ClipRequest"/>.</summary>
    public static AudioClip FromFile(string name, string path)
    {
        var file = new Lazy<AudioFile>(() => AudioFile.Open(path, AudioTypeHint.Unknown));
        return new AudioClip(name, () => file.Value.Format, buffer => file.Value.DecodeInto(buffer), staysDecoded: false);
    }

    /// <summary>Opens the clip's file on a worker, so that its first playing holds up no frame.</summary>
    public void Prepare() => World.Current.Workers.Run(() => _format.Value);

    /// <summary>Starts decoding on a worker, unless the samples are already held.</summary>
    public ClipSamples HoldSamples()
    {
        if (_buffer is null)
        {
            SampleBuffer buffer = _buffer = new SampleBuffer();
            World world = World.Current;
            world.Workers.Run(() => world.Guard(() => Decode(buffer)));
        }

        _holders++;
        return new ClipSamples(this, _buffer);
    }

    /// <summary>All interleaved values, decoded before this call returns. They may be shared: read them only.</summary>
    public float[] ReadSamples()
    {
        if (_buffer is { IsComplete: true })
            return _buffer.Values;

        var buffer = new SampleBuffer();
        Decode(buffer);
        return buffer.Values;
    }

    /// <summary>Ends the clip: whatever plays it falls silent with the next frame.</summary>
    public void Destroy() => IsAlive = false;

    internal static AudioClip Of(AudioFile file) => new("", () => file.Format, file.DecodeInto, staysDecoded: false);

    internal void LetGo()
    {
        if (--_holders > 0 || _staysDecoded)
            return;

        _buffer?.Abandon();
        _buffer = null;
    }

    private static AudioClip Generated(string name, AudioFormat format, Func<float[]> render)
    {
        return new AudioClip(name, () => format, Fill, staysDecoded: true);

        void Fill(SampleBuffer buffer)
        {
            float[] values = render();
            Array.Resize(ref values, format.ValueCount);
            buffer.Publish(values, values.Length);
        }
    }

    private void Decode(SampleBuffer buffer)
    {
        try
        {
            _fill(buffer);
        }
        finally
        {
            if (!buffer.IsAbandoned)
                _decodedValues = buffer.Ready.Length;
            buffer.Complete();
        }
    }
}
