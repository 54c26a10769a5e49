/*
 * Makes sample arrays, wraps them as WAV or AIFF bytes and measures their level, for tests that
 * need sound with known contents. Tone and Clicks give floats, Wav and Aiff put a header before
 * such floats turned to bytes, and Little and Big write the numbers in each format's byte order.
 */
using System.Buffers.Binary;

namespace Downbeat.Testing;

/// <summary>Small signals, and uncompressed files that hold them.</summary>
public static class TestAudio
{
    public const int Rate = 44_100;

    /// <summary>
    /// Channels are interleaved and alike, because i / channels drops the remainder: in stereo,
    /// values 2 and 3 both belong to sample 1.
    /// </summary>
    public static float[] Tone(float hertz, float seconds, int rate = Rate, int channels = 1, float level = 0.5f) =>
    [
        .. Enumerable.Range(0, (int)(seconds * rate) * channels)
            .Select(i => level * (float)Math.Sin(Math.Tau * hertz * (i / channels) / rate)),
    ];

    /// <summary>The same short burst of noise at every beat, and silence between.</summary>
    public static float[] Clicks(int samplesPerBeat, int beats, int firstAt = 0)
    {
        const int BurstLength = 600;
        var noise = new Random(1);
        float[] burst =
            [.. Enumerable.Range(0, BurstLength).Select(i => (noise.NextSingle() - 0.5f) * (BurstLength - i) / BurstLength)];
        // A beat must be at least 600 samples long, or the last burst runs past the array and
        // CopyTo throws.
        var values = new float[firstAt + samplesPerBeat * beats];
        for (int beat = 0; beat < beats; beat++)
            burst.CopyTo(values, firstAt + beat * samplesPerBeat);
        return values;
    }

    /// <summary>32 bits are floats; fewer are integers.</summary>
    public static byte[] Wav(float[] values, int bits = 16, int rate = Rate, int channels = 1)
    {
        // Integers of 16 bits and more keep the top bytes of a 32-bit value, which come last in
        // little-endian order: 0.5 becomes 0x40000000, and its 16 bits are 00 40. Eight bits are
        // unsigned, with silence at 128.
        byte[] data = [.. values.SelectMany(value => bits switch
        {
            32 => BitConverter.GetBytes(value),
            8 => [(byte)(value * 127 + 128)],
            _ => BitConverter.GetBytes((int)(value * int.MaxValue))[^(bits / 8)..],
        })];
        return
        [
            .. "RIFF"u8, .. Little(36 + data.Length), .. "WAVEfmt "u8, .. Little(16), .. Little(bits == 32 ? 3 : 1)[..2],
            .. Little(channels)[..2], .. Little(rate), .. Little(rate * channels * bits / 8), .. Little(channels * bits / 8)[..2],
            .. Little(bits)[..2], .. "data"u8, .. Little(data.Length), .. data,
        ];
    }

    /// <summary>Mono, 16 bits, at <see cref="Rate"/>.</summary>
    public static byte[] Aiff(float[] values)
    {
        byte[] data = [.. values.SelectMany(value => Big((int)(value * int.MaxValue))[..2])];
        // AIFF holds the rate as an 80-bit float, so this must change along with Rate.
        byte[] rate = [0x40, 0x0E, 0xAC, 0x44, 0, 0, 0, 0, 0, 0];
        return
        [
            .. "FORM"u8, .. Big(46 + data.Length), .. "AIFFCOMM"u8, .. Big(18), 0, 1, .. Big(values.Length), 0, 16, .. rate,
            .. "SSND"u8, .. Big(8 + data.Length), .. Big(0), .. Big(0), .. data,
        ];
    }

    public static float Level(ReadOnlySpan<float> values) => MathF.Sqrt(values.ToArray().Average(value => value * value));

    private static byte[] Little(int value) => BitConverter.GetBytes(value);

    private static byte[] Big(int value) => BitConverter.GetBytes(BinaryPrimitives.ReverseEndianness(value));
}
