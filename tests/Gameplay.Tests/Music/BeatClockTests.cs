/*
 * Checks that beats are counted from the playback time of the music and that its energy sets the
 * pace of the fight. Tests set tempo, delay, thresholds or analysis frames directly on the music
 * object, let frames run and compare ticks or delays. A small listener records when each beat
 * event arrives. FrameTime matters throughout, as a tick can only fall on a frame.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

public sealed class BeatClockTests : MusicTest
{
    [Fact]
    public void EveryTickOfEveryBuiltInTrackFallsOnAComposedBeatAndTheLoopKeepsIt()
    {
        Menu.Environment.IsActive = false;
        var listener = new SceneObject("Listener").Add<Listener>();
        Music.BPM_ListnerData = listener;
        foreach ((int id, Track track) in Tracks.All.Index())
        {
            List.SelectTrack(id);
            RunFrames();
            listener.Ticks.Clear();
            double beat = (double)track.SamplesPerBeat / TestAudio.Rate;
            // Plays the track once and then one and a half beats of the loop, which adds exactly
            // one tick to those of the track.
            RunSeconds(track.Seconds + 1.5f * (float)beat);

            Assert.Equal(track.Bars * Track.BeatsPerBar + 1, listener.Ticks.Count);
            // IEEERemainder gives the signed distance to the nearest beat, so early and late ticks
            // are both measured: with beats of 0.5 s, ticks at 0.98 and 1.02 are each 0.02 off.
            Assert.All(listener.Ticks, time => Assert.InRange(Math.Abs(Math.IEEERemainder(time, beat)), 0, 2 * FrameTime));
        }
    }

    [Fact]
    public void TheTimeToABeatIsMeasuredFromTheLastTick()
    {
        Music.BPM = 120f;
        // At 120 BPM a beat is due at 0.5 s, but frames of 0.03 s put the first tick at 0.51 s.
        FrameTime = 0.03f;
        RunSeconds(0.3f);
        // Before the first tick there is nothing to measure from, and the answer is 0.
        Assert.Equal((0f, 0f), (Music.TimeForNextBPM(), Music.TimeForNextBPM(2)));

        RunSeconds(0.3f);
        // The next beat is expected at 0.51 + 0.5 = 1.01 s, which is 0.41 s away at 0.6 s; the one
        // after it is 0.91 s away.
        Assert.Equal(0.51f + 0.5f - 0.6f, Music.TimeForNextBPM(), 1e-4f);
        Assert.Equal(0.51f + 1f - 0.6f, Music.TimeForNextBPM(2), 1e-4f);
    }

    /// <summary>
    /// Energy equal to a threshold is Normal; only below the low one is Slow and only above the
    /// high one Fast. With both at 0, silence is Normal and any sound is Fast.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.001f, BeatDetectionEnergyAnalyzer.FightMode.Fast)]
    [InlineData(0f, 0f, 0f, BeatDetectionEnergyAnalyzer.FightMode.Normal)]
    [InlineData(0.02f, 0.05f, 0.019f, BeatDetectionEnergyAnalyzer.FightMode.Slow)]
    [InlineData(0.02f, 0.05f, 0.02f, BeatDetectionEnergyAnalyzer.FightMode.Normal)]
    [InlineData(0.02f, 0.05f, 0.05f, BeatDetectionEnergyAnalyzer.FightMode.Normal)]
    [InlineData(0.02f, 0.05f, 0.051f, BeatDetectionEnergyAnalyzer.FightMode.Fast)]
    public void AFrameIsClassedAgainstTheThresholdsItDoesNotReach(
        float low, float high, float energy, BeatDetectionEnergyAnalyzer.FightMode mode)
    {
        (Music.lowThreshold, Music.highThreshold) = (low, high);
        Assert.Equal(mode, Music.GetEnergyLevel(AudioFrameData.Of(0f, energy)));
    }

    [Fact]
    public void PlaybackOutsideTheAnalysedFramesTakesTheNearestOne()
    {
        Music.data = new AudioAnalysisData { frames = [AudioFrameData.Of(0f, 0.01f), AudioFrameData.Of(0.1f, 0.2f)] };

        // Times before the first frame or after the last take that frame. Between frames the
        // earlier one holds, so 0.09 still gives the frame at 0.
        Assert.Equal(
            [0.01f, 0.01f, 0.2f, 0.2f], new[] { -3f, 0.09f, 0.1f, 99f }.Select(time => Music.GetFrameAtTime(time)!.Energy));
    }

    [Fact]
    public void TheFirstBeatWaitsForTheDelay()
    {
        List.SelectTrack(0);
        RunFrames(2);
        Music.BPMdelay = 2f;
        // The first beat falls one interval after the delay, and the test looks shortly before and
        // after that moment.
        float firstBeat = Music.BPMdelay + Music.GetBeatInterval();
        RunUntil(() => Music.audioSource.PlaybackTime > firstBeat - 0.05f);
        Assert.Equal(0, Music.oldBeat);

        RunSeconds(0.1f);
        Assert.Equal(1, Music.oldBeat);
    }

    /// <summary>
    /// The four energies lie below the low threshold, on it, on the high one and above it. The
    /// delay in each mode is checked at the given combo step.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0, 0.24f)]
    [InlineData(0.02f, 0, 0.15f)]
    [InlineData(0.06f, 7, 0.15f)]
    [InlineData(0.07f, 13, 0.16f)]
    public void TheMusicsEnergyPacesTheCombo(float energy, int step, float delay)
    {
        // A single frame applies at any playback time, so the energy stays constant during the
        // run.
        Music.data = new AudioAnalysisData { frames = [new AudioFrameData { medium = energy }] };
        (Music.lowThreshold, Music.highThreshold) = (0.02f, 0.06f);
        FastFunkyEnergyCombo combo = new SceneObject("Combo").Add(new FastFunkyEnergyCombo { comboCount = step });
        RunSeconds(4f);

        Assert.Equal(delay, combo.ComboDelay, 0.001f);
    }

    private sealed class Listener : BeatListner
    {
        public List<float> Ticks { get; } = [];

        /// <summary>
        /// Records the position in the track and not the time elapsed, so ticks after the loop are
        /// compared with the same beats.
        /// </summary>
        public override void BPMEvent() => Ticks.Add(Music.audioSource.PlaybackTime);
    }
}
