/*
 * Plays sounds through a mixer and a simulated device, and compares what the device pulls with the
 * time the source reports. PlayAloud connects the output and starts the looping source; Listen
 * then alternates device pulls with world frames and returns interleaved samples. Running frames
 * without Listen means that nothing is pulled, which stands for missing speakers or a stalled
 * device. Tests that need another clip set it before they start playback.
 */
namespace Downbeat.Engine.Tests;

public sealed class PlaybackTests : WorldTest
{
    /// <summary>
    /// Seconds between mixing a sample and hearing it. PlaybackTime follows what is heard, so the
    /// tests expect it to trail the mixed samples by this much.
    /// </summary>
    private const double DeviceBuffer = 0.05;
    private const int DevicePeriod = 1_024;

    private static readonly MixerGroup Music = new("Music", new MixerGroup("Master"));

    private readonly AudioOutput _output = new(DeviceBuffer);
    private readonly AudioSource _source;
    /// <summary>
    /// Samples per channel that the device is still due. It is kept between calls of Listen, and is
    /// negative when the last whole period ran ahead of the clock.
    /// </summary>
    private double _owedSamples;

    public PlaybackTests() => _source = new SceneObject("Source").Add(new AudioSource
    {
        Clip = AudioClip.FromSamples("Tone", TestAudio.Tone(441, 1f)),
        Group = Music,
    });

    [Fact]
    public void WithoutSpeakersTimeRunsOnRealFramesAndNothingIsRendered()
    {
        // The generator throws, so rendering the clip even once would show up as a failure.
        _source.Clip = AudioClip.Synthesised("Unheard", 1f, () => throw new InvalidOperationException());
        AudioSource follower = new SceneObject("Follower").Add(new AudioSource { InStepWith = _source });
        Clock.TimeScale = 0f;
        _source.Play();
        RunSeconds(0.5f);

        Assert.Equal(0.5f, _source.PlaybackTime, 1e-4f);
        Assert.Equal((true, _source.PlaybackTime), (follower.IsPlaying, follower.PlaybackTime));
        Assert.False(_source.Clip.IsDecoded);
        Assert.Equal(0.5f, RunUntil(() => !_source.IsPlaying), 0.02f);
    }

    /// <summary>
    /// Nested groups multiply: -6.02 dB is a factor of 0.5, and two of them give 0.25. For the
    /// silent cases the tolerance below is zero too, so -80 dB must give exact silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(-6.02f, -6.02f, 0.25f)]
    [InlineData(float.NegativeInfinity, 0f, 0f)]
    [InlineData(0f, -80f, 0f)]
    public void GroupsSetTheLevelOfAPlayingSound(float music, float master, float gain)
    {
        PlayAloud();
        World.Audio.Mixer.SetDecibels("Music", music);
        World.Audio.Mixer.SetDecibels("Master", master);
        // Discarded, so that the measurement starts after the new levels have settled.
        Listen(0.2f);

        Assert.Equal(gain * 0.3535f, TestAudio.Level(Listen(0.2f)), gain * 0.01f);
    }

    [Fact]
    public void ALoopAtAnotherRateKeepsItsPitchAndHasNoSeam()
    {
        // 500 Hz for 0.25 s is 125 whole cycles, so the end of the clip meets its start in phase
        // and a jump can come only from the player.
        _source.Clip = AudioClip.FromSamples("Tone", TestAudio.Tone(500, 0.25f, 48_000, channels: 2), 2, 48_000);
        PlayAloud();
        // Even indices are the left channel. Exactly one second is kept, so the number of upward
        // zero crossings below is the pitch in hertz, and the second spans several loop ends.
        float[] left = [.. Listen(1.2f).Where((_, i) => i % 2 == 0).Skip(1_000).Take(TestAudio.Rate)];
        (float First, float Second)[] steps = [.. left.Zip(left.Skip(1))];

        Assert.InRange(steps.Count(step => step.First < 0 && step.Second >= 0), 499, 501);
        Assert.InRange(steps.Max(step => MathF.Abs(step.Second - step.First)), 0f, 0.037f);
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClip()
    {
        PlayAloud();
        for (int i = 0; i < 8; i++)
            _source.PlayOnce(_source.Clip);

        // The lower bound shows that the one-shots add to the loop, whose level alone is about
        // 0.35. The upper bound shows that the sum of nine tones is held within full scale.
        Assert.InRange(Listen(0.5f).Max(MathF.Abs), 0.8f, 1f);
    }

    [Fact]
    public void TimeFollowsADeviceThatPullsInBurstsAndRunsSlow()
    {
        // Silence will do, as only time is checked. The length keeps the looping source from
        // wrapping to zero among the frames compared.
        _source.Clip = AudioClip.FromSamples("Long", new float[TestAudio.Rate * 30]);
        PlayAloud();
        double mixed = Listen(1f, deviceSpeed: 0.99).Length;
        for (int frame = 0; frame < 1_200; frame++)
        {
            float before = _source.PlaybackTime;
            mixed += Listen(FrameTime, deviceSpeed: 0.99).Length;
            // Whole periods arrive unevenly, none in some frames, yet the reported time must
            // advance smoothly, to within 2 ms a frame.
            Assert.Equal(FrameTime, _source.PlaybackTime - before, 0.002f);
        }

        Assert.Equal(mixed / 2 / TestAudio.Rate - DeviceBuffer, _source.PlaybackTime, 0.02);
    }

    [Fact]
    public void AStalledDeviceStopsNothingAndComesBackInStep()
    {
        // The value rises by 0.05 a second, so a heard sample divided by 0.05 tells its position
        // in the clip.
        float[] ramp = [.. Enumerable.Range(0, TestAudio.Rate * 10).Select(i => 0.05f * i / TestAudio.Rate)];
        _source.Clip = AudioClip.FromSamples("Ramp", ramp);
        PlayAloud();
        Listen(1f);
        // Frames run but nothing is pulled: this is the stall. Time must carry on by itself, to
        // nearly 5 s after the first second of listening.
        RunSeconds(4f);
        Assert.InRange(_source.PlaybackTime, 4.6f, 5f);

        float mixedSeconds = Listen(1f)[^1] / 0.05f;
        Assert.Equal(mixedSeconds - DeviceBuffer, _source.PlaybackTime, 0.03);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseHoldsSoundAndTime(bool pausesTheWorld)
    {
        PlayAloud();
        Listen(0.4f);
        float pausedAt = _source.PlaybackTime;
        Pause(pausesTheWorld, true);
        // Leaves room for the sound to fade out; after it the level must be exactly zero.
        Listen(0.1f);
        Assert.Equal(0f, TestAudio.Level(Listen(2f)));
        Assert.Equal(pausedAt, _source.PlaybackTime, 0.01f);

        Pause(pausesTheWorld, false);
        Assert.True(TestAudio.Level(Listen(0.2f)) > 0.3f);
        Assert.Equal(pausedAt + 0.2f, _source.PlaybackTime, 0.03f);
    }

    [Fact]
    public void ASongWaitsForItsDecoderAndIsHeldOnlyWhileItPlays()
    {
        AudioClip song = _source.Clip =
            AudioClip.FromFile("Song", Path.Combine(AppContext.BaseDirectory, "Audio/Files/tone.ogg"));
        Action? decode = null;
        // Keeps the decoding work instead of running it, so the test decides when the decoder
        // finishes. Until then the device pulls but time stays at zero.
        World.Workers.Dispatch = work => decode = work;
        PlayAloud();
        Listen(0.5f);
        Assert.Equal(0f, _source.PlaybackTime);

        decode!();
        Assert.True(TestAudio.Level(Listen(0.2f)) > 0.3f && song.IsDecoded);

        _source.SceneObject.DestroyNow();
        Listen(0.1f);
        Assert.True(TestAudio.Level(Listen(0.1f)) == 0f && !song.IsDecoded);
    }

    [Fact]
    public void TheSpectrumPeaksAtThePlayingTone()
    {
        _source.Clip = AudioClip.FromSamples("Tone", TestAudio.Tone(4_307, 1f, 48_000), frequency: 48_000);
        // No output is connected, so the spectrum has to come from the clip and the playback time
        // alone. The peak in bin 100 means bins of 43.07 Hz, or 22,050 / 512; counted at the
        // clip's own 48,000 Hz it would fall near bin 92.
        _source.Play();
        RunSeconds(0.5f);
        var bins = new float[512];
        _source.ReadSpectrum(bins, 0, SpectrumWindow.BlackmanHarris);

        Assert.Equal(100, Array.IndexOf(bins, bins.Max()));
    }

    [Fact]
    public void ASoundThatSeveralSourcesBeginTogetherIsHeardOnce()
    {
        World.Audio.Output = _output;
        float PeakOf(int sources)
        {
            for (int i = 0; i < sources; i++)
                new SceneObject("Victim").Add(new AudioSource { Volume = 0.2f }).PlayOnce(_source.Clip);
            // Listens for longer than the one-second clip, so the next call starts in silence.
            return Listen(1.5f).Max();
        }

        float alone = PeakOf(1);
        Assert.Equal(alone, PeakOf(4), 0.001f);
        // Two silent runs would also be equal, so this makes sure that something was heard.
        Assert.True(alone > 0.01f);
    }

    private void Pause(bool world, bool isPaused)
    {
        if (world)
            World.SetMinimised(isPaused);
        else
            _source.IsPaused = isPaused;
    }

    private void PlayAloud()
    {
        World.Audio.Output = _output;
        _source.Loops = true;
        _source.Play();
    }

    /// <summary>Runs frames while a device pulls whole periods, and returns what it pulled.</summary>
    private float[] Listen(float seconds, double deviceSpeed = 1)
    {
        var heard = new List<float>();
        var period = new float[DevicePeriod * AudioOutput.Channels];
        for (int frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
        {
            // Adds one frame's worth of samples and pulls periods until the debt is paid. If a
            // frame is worth 735 samples, the debt goes 735 to -289, 446 to -578, 157 to -867, and
            // then -132 pulls nothing.
            for (_owedSamples += FrameTime * deviceSpeed * TestAudio.Rate; _owedSamples > 0; _owedSamples -= DevicePeriod)
            {
                _output.Fill(period);
                heard.AddRange(period);
            }

            RunFrames();
        }

        return [.. heard];
    }
}
