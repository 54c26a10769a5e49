/*
 * Feeds synthetic clicks, silence and thumps to the tempo detectors and compares their answers
 * with tempos worked out from the sample spacing. At 44,100 samples a second, the tempo is
 * 2,646,000 divided by the samples per beat. Some detectors return their answer directly, others
 * run as coroutines that `Result` drives to the end, and the live analyzer listens to a playing
 * source. Detectors differ in how they fold a tempo that is too fast or too slow, so the expected
 * values belong to one detector each.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class TempoDetectorTests : WorldTest
{
    /// <summary>
    /// For example, 9 hops of 2,048 samples are 18,432 samples per beat, and 2,646,000 / 18,432 =
    /// 143.555.
    /// </summary>
    [Theory]
    [InlineData(9, 143.555f)]
    [InlineData(11, 117.454f)]
    [InlineData(15, 86.133f)]
    public void TheGamesDetectorFindsTheTempoAndAGridOverTheFirstHalfMinute(int hopsPerBeat, float tempo)
    {
        AudioAnalysisData data = TrackAnalysis.Of(ClickTrack(hopsPerBeat * 2_048, beats: 80));

        Assert.Equal(tempo, data.BPM, 0.001f);
        // Eighty beats last 33.4 s even at the fastest tempo here, so the clip runs past the half
        // minute at which the grid must end.
        Assert.InRange(data.BeatTimes[^1], 29.5, 30.6);
        Assert.Equal(60 / tempo, data.BeatTimes[1] - data.BeatTimes[0], 1e-4);
    }

    [Fact]
    public void TheGridMovesWithTheBeats()
    {
        static double FirstBeat(int delay)
        {
            var detector = new BPMDetector_ByQ();
            detector.Detect(TestAudio.Clicks(20_480, 16, delay), TestAudio.Rate, channels: 1);
            return detector.beatTimes[0];
        }

        // The clicks move by 8,192 samples, about 0.186 s, and the first beat must move as far; a
        // grid fixed at zero would give no difference.
        Assert.Equal(8_192.0 / TestAudio.Rate, FirstBeat(16_384) - FirstBeat(8_192), 0.025);
    }

    [Fact]
    public void SilenceGivesTheShortestLag()
    {
        AudioAnalysisData data = TrackAnalysis.Of(AudioClip.FromSamples("Silence", new float[TestAudio.Rate * 3]));

        Assert.Equal(107.666f, data.BPM, 0.001f);
        Assert.Equal(0, data.BeatTimes[0]);
    }

    /// <summary>
    /// Seven blocks of 1,024 samples are 369.1 beats a minute: halved twice that is 92, halved once
    /// 185. A hundred blocks give 25.8, which doubles to 52 and then 103.
    /// </summary>
    [Theory]
    [InlineData(20, 129, 129)]
    [InlineData(15, 172, 86)]
    [InlineData(7, 92, 185)]
    [InlineData(100, 103, 52)]
    public void TheFluxDetectorsFoldTheMeanGapEachInItsWay(int blocksPerBeat, float folded, float foldedOnce)
    {
        // The clicks are only in the second channel, so a detector that read just the first would
        // hear silence.
        float[] stereo = [.. TestAudio.Clicks(blocksPerBeat * 1_024, beats: 8).SelectMany(value => new[] { 0, value })];
        var clip = AudioClip.FromSamples("Clicks", stereo, channels: 2);

        Assert.Equal((folded, foldedOnce), (Result(BPMDetector.Analyze, clip), Result(BPMDetectorRoutine.Analyze, clip)));
    }

    /// <summary>
    /// 15,750 samples per beat are 168 beats a minute, which the analyzer reports as half, 84.
    /// </summary>
    [Theory]
    [InlineData(22_050, 120f)]
    [InlineData(44_100, 60f)]
    [InlineData(15_750, 84f)]
    public void TheOfflineAnalyzerFindsTheExactLag(int samplesPerBeat, float tempo) =>
        Assert.Equal(tempo, OfflineBPMAnalyzer.AnalyzeBPM(ClickTrack(samplesPerBeat, beats: 12)), 1e-4f);

    [Fact]
    public void MissingSilentAndTinyClipsHaveAnswers()
    {
        AudioClip?[] clips = [null, AudioClip.FromSamples("Silence", new float[50_000]), AudioClip.FromSamples("Tiny", [1, -1])];

        Assert.Equal([0f, 90f, 90f], clips.Select(OfflineBPMAnalyzer.AnalyzeBPM));
        Assert.All(clips, clip => Assert.Equal(0f, Result(BPMDetector.Analyze, clip) + Result(BPMDetectorRoutine.Analyze, clip)));
    }

    [Fact]
    public void TheLiveAnalyzerHearsEachBeatEvenWhenAListenerFails()
    {
        // Keeping 1,500 of every 22,050 samples leaves a thump each half second, 24 in 12 s at 120
        // beats a minute.
        float[] thumps = [.. TestAudio.Tone(100, 12f).Select((value, i) => i % 22_050 < 1_500 ? value : 0)];
        var speaker = new SceneObject("Speaker");
        speaker.Add(new AudioSource { Clip = AudioClip.FromSamples("Thumps", thumps) }).Play();
        (int beats, int drops, int lowHits) = (0, 0, 0);
        // The first listener throws on each beat, and the others must still be called.
        BeatAudioAnalyzer analyzer = speaker.Add(new BeatAudioAnalyzer
        {
            OnBeatAction = _ => throw new InvalidOperationException(),
            OnBeatEvent = _ => beats++,
            OnDropAction = () => drops++,
            OnLowHitAction = _ => lowHits++,
        });
        RunSeconds(12f);

        Assert.Equal(24, beats);
        Assert.InRange(analyzer.estimatedBpm, 118f, 130f);
        Assert.True(drops > 12 && lowHits >= 24);
    }

    private static AudioClip ClickTrack(int samplesPerBeat, int beats) =>
        AudioClip.FromSamples("Clicks", TestAudio.Clicks(samplesPerBeat, beats));

    private float Result(Func<AudioClip?, Action<float>, IEnumerator<Wait>> analyze, AudioClip? clip)
    {
        // Null means that no answer has come yet, since 0 is a valid result.
        float? result = null;
        new SceneObject("Runner").Add<AudioSource>().Run(analyze(clip, bpm => result = bpm));
        RunUntil(() => result is not null);
        return result!.Value;
    }
}
