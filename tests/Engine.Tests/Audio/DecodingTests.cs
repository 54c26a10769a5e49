/*
 * Checks how sound files become clips: sample formats, damaged or exaggerated headers, and a
 * request that gets no answer. The tests build bytes in memory or read a fixture, and Load writes
 * them to a file and requests its URL. They read Clip without running a frame, so the work must be
 * finished when Send returns. The time-out test replaces the dispatcher to prevent exactly that.
 */
namespace Downbeat.Engine.Tests;

public sealed class DecodingTests : WorldTest
{
    private const float ToneLevel = 0.354f;

    private static readonly float[] Tone = TestAudio.Tone(440, 1f);

    [Theory]
    [InlineData(8, 8_000, 1)]
    [InlineData(16, 44_100, 2)]
    [InlineData(24, 96_000, 2)]
    [InlineData(32, 48_000, 6)]
    public void WavKeepsItsFormatAndSamples(int bits, int rate, int channels)
    {
        float[] tone = TestAudio.Tone(440, 0.1f, rate, channels);
        AudioClip clip = Load(TestAudio.Wav(tone, bits, rate, channels)).Clip!;

        Assert.Equal((channels, rate, tone.Length / channels), (clip.Channels, clip.Frequency, clip.SampleCount));
        // An 8-bit sample moves in steps of about 1/128 = 0.008, so a tolerance of 0.02 covers the
        // coarsest format here.
        Assert.Equal(tone, clip.ReadSamples(), (a, b) => MathF.Abs(a - b) < 0.02f);
    }

    [Theory]
    [InlineData("aiff", AudioTypeHint.Mpeg)]
    [InlineData("mp3", AudioTypeHint.OggVorbis)]
    [InlineData("ogg", AudioTypeHint.Wav)]
    public void ContentDecidesTheFormatWhateverTheHintAndTheName(string format, AudioTypeHint wrongHint)
    {
        // Left unescaped, the # would end the URL's path and %20 would turn into a space, so the
        // file is found only if its name survives the round trip.
        AudioClip clip = Load(format == "aiff" ? TestAudio.Aiff(Tone) : Fixture(format), wrongHint, "-a #1 50%20 Ж.wav").Clip!;

        Assert.InRange(clip.Length, 0.99f, 1.1f);
        Assert.False(clip.IsDecoded);
        Assert.Equal(ToneLevel, TestAudio.Level(clip.ReadSamples()), 0.04f);
    }

    [Fact]
    public void FilesWithoutSoundGiveNoClip()
    {
        var noise = new byte[20_000];
        new Random(1).NextBytes(noise);
        byte[][] files =
            [[], noise, TestAudio.Wav([]), TestAudio.Wav(Tone)[..30], TestAudio.Wav(Tone, channels: 0), Fixture("ogg")[..99]];

        Assert.All(files, file => Assert.Null(Load(file, AudioTypeHint.Mpeg).Clip));
    }

    [Fact]
    public void AHeaderThatClaimsTooMuchGetsWhatTheFileHolds()
    {
        byte[] wav = TestAudio.Wav(Tone);
        BitConverter.GetBytes(0x7FFF_FF00).CopyTo(wav, 40);
        byte[] mp3 = Fixture("mp3");
        // An Info tag holds four bytes of name, four of flags, then a big-endian frame count.
        // Offset 9 is that count's second byte, so it now claims at least 0x7F0000, about 8.3
        // million frames.
        mp3[mp3.AsSpan().IndexOf("Info"u8) + 9] = 0x7F;

        foreach (byte[] file in new[] { wav, mp3 })
        {
            AudioClip clip = Load(file).Clip!;
            // Before decoding, the length may be an estimate of up to 5 seconds. ReadSamples must
            // replace it with what was really decoded.
            Assert.InRange(clip.Length, 0.99f, 5f);
            clip.ReadSamples();
            Assert.InRange(clip.Length, 0.99f, 1.1f);
        }
    }

    [Fact]
    public void SamplesAreAlwaysFinite() =>
        Assert.All(
            Load(TestAudio.Wav([float.NaN, float.PositiveInfinity, -1e30f], 32)).Clip!.ReadSamples(),
            value => Assert.InRange(value, -2, 2));

    [Fact]
    public void ARequestThatHangsTimesOut()
    {
        // Drops the work unrun, so the time-out is all that can end the request.
        World.Workers.Dispatch = _ => { };
        var request = ClipRequest.Send("file:///nowhere", AudioTypeHint.Wav, timeOutSeconds: 2f);

        Assert.Equal(2f, RunUntil(() => request.IsDone), 0.05f);
        Assert.True(request is { HasTimedOut: true, HasSucceeded: false, Clip: null });
    }

    private static byte[] Fixture(string format) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, $"Audio/Files/tone.{format}"));

    private ClipRequest Load(byte[] content, AudioTypeHint hint = AudioTypeHint.Unknown, string? name = null)
    {
        string path = Path.Combine(DataFolder, name ?? Path.GetRandomFileName());
        File.WriteAllBytes(path, content);
        return ClipRequest.Send(FileUrl.Of(path), hint);
    }
}
