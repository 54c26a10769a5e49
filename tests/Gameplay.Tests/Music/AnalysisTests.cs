/*
 * Checks how the tempo of a song is found, stored and shown. A picked song plays at once while its
 * analysis runs behind a loading panel, and the result goes into a JSON file in the data folder
 * that later launches read instead of analysing again. Tests prepare or damage that file, pick
 * generated sounds and then wait with RunUntilAnalysed or RunUntilListed before they look at the
 * tempo or the track rows.
 */
using Downbeat.Content;

namespace Downbeat.Gameplay.Tests;

public sealed class AnalysisTests : MusicTest
{
    /// <summary>
    /// The tempo of the generated clicks: 20,480 samples per beat at 44,100 samples per second give
    /// 60 × 44,100 / 20,480, about 129.199 beats a minute.
    /// </summary>
    private const float ClickTempo = 129.199f;

    private static readonly byte[] ClickTrack = TestAudio.Wav(TestAudio.Clicks(samplesPerBeat: 20_480, beats: 24));

    [Fact]
    public void ANewSongPlaysAtOnceIsAnalysedBehindThePanelAndOnlyOnce()
    {
        float earlierTempo = Music.BPM;
        Pick(Song("clicks.wav", ClickTrack));
        Assert.True(Music.audioSource.IsPlaying && Menu.loadingPanel.IsActive);
        // Until the analysis ends, the tempo of the track before stays in force.
        Assert.Equal(earlierTempo, Music.BPM);

        // Samples the title on each frame; the set keeps one of each, so the comparison shows the
        // stages that were passed.
        var titles = new HashSet<string>();
        RunUntil(() =>
        {
            titles.Add(Menu.loadingTitle.Value);
            return !Menu.loadingPanel.IsActive;
        });
        Assert.Equal(["Analysing...", "Detecting BPM...", "BPM Detected!"], titles);
        Assert.Equal("100.0%", Menu.loadingText.Value);
        Assert.Equal(ClickTempo, Music.BPM, 0.001f);
        Assert.Equal(("clicks.wav", ""), (Music.data!.clipName, Music.clip!.Name));
        Assert.Equal(AnalysisFile.ToJson(Music.data), File.ReadAllText(Path.Combine(DataFolder, "clicks.wav_analysis.json")));

        Restart();
        OpenMenu();
        // After a restart the stored file is found, so the tempo is there without a new analysis.
        Assert.False(Music.IsBusy);
        Assert.Equal(ClickTempo, Music.BPM, 0.001f);
    }

    [Fact]
    public void ANewSelectionEndsTheOlderAnalysis()
    {
        Pick(Song("clicks.wav", ClickTrack));
        // A few frames in, the analysis is still running when the next selection arrives.
        RunFrames(5);
        List.SelectTrack(1);
        Assert.False(Menu.loadingPanel.IsActive);

        // Leaves the older analysis time to finish if it were still alive. It must neither change
        // the tempo nor write its file.
        RunSeconds(3f);
        Assert.Equal(Tracks.All[1].Bpm, Music.BPM, 0.001f);
        Assert.Empty(Directory.GetFiles(DataFolder, "clicks*"));
    }

    /// <summary>
    /// Covers text cut off in the middle, a tempo of zero, one too large for a float, a missing
    /// frame list and a missing frame.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"BPM\": 99, \"frames\": [{")]
    [InlineData("{\"BPM\": 0}")]
    [InlineData("{\"BPM\": 1e99}")]
    [InlineData("{\"BPM\": 99, \"frames\": null}")]
    [InlineData("{\"BPM\": 99, \"frames\": [null]}")]
    public void ADamagedCacheFileIsReplacedByThePackagedOne(string damaged)
    {
        File.WriteAllText(Music.CachePath, damaged);
        List.SelectTrack(0);
        RunFrames(2);

        string packaged = Path.Combine(World.Folders.Packaged, "Analysis", Path.GetFileName(Music.CachePath));
        Assert.Equal(File.ReadAllText(packaged), File.ReadAllText(Music.CachePath));
        Assert.Equal(Tracks.All[0].Bpm, Music.BPM, 0.001f);
    }

    [Fact]
    public void ASongsRowShowsTheTempoFoundOnceItHasBeenAnalysed()
    {
        Pick(Song("clicks.wav", ClickTrack), Song("blip.wav", TestAudio.Wav(TestAudio.Tone(440, 0.05f))));
        RunUntilAnalysed();
        // Built-in tracks have ids 0 to 5, so 6 is the first added song, the click track.
        List.SelectTrack(6);
        RunUntilAnalysed();

        // The short one has no tempo, and the other one's is found by the rebuild of the panel that opens.
        Click("Music");
        RunUntilListed();
        RunUntil(() => Details.Contains("Your song · 129 BPM"), 5f);
        // Rows run from the newest song to the oldest, followed by the last built-in track. The
        // tempo is shown rounded, 129.199 as 129.
        Assert.Equal(["Your song", "Your song · 129 BPM", $"{Tracks.All[5].Style} · {Tracks.All[5].Bpm:0} BPM"], Details[..3]);
    }

    [Fact]
    public void ARowShownWhileItsSongIsAnalysedTakesTheTempoWhenTheAnalysisEnds()
    {
        // The list is opened before the song is added, so its row exists without a tempo and must
        // be updated in place.
        Click("Music");
        Pick(Song("clicks.wav", ClickTrack));
        RunUntilListed();
        Assert.Contains("Your song", Details);

        RunUntilAnalysed();
        RunUntil(() => Details.Contains("Your song · 129 BPM"), 2f);
    }

    /// <summary>
    /// Takes the one text of each row that is not the track's name; Single fails if a row gains
    /// another.
    /// </summary>
    private static string[] Details =>
    [
        .. List.AllTrackBtns.Select(row =>
            row.SceneObject.FindAllBelow<Text>().Single(text => text != row.TrackName).Value),
    ];

    [Fact]
    public void AGoodCacheFileIsUsedAndNeverOverwritten()
    {
        string cache = Path.Combine(DataFolder, "clicks.wav_analysis.json");
        // 77 differs from the real tempo of the clicks, so it shows that the file was used and not
        // an analysis.
        File.WriteAllText(cache, "{\"BPM\": 77}");
        Pick(Song("clicks.wav", ClickTrack));
        Assert.Equal(77f, Music.BPM);

        // Even an analysis started by hand must leave the existing file as it is.
        Music.StartAnalysis();
        RunUntilAnalysed();
        Assert.Equal("{\"BPM\": 77}", File.ReadAllText(cache));
    }

    [Fact]
    public void AClipTooShortForATempoKeepsThePreviousOne()
    {
        float earlierTempo = Music.BPM;
        // A tone of 0.05 s gives a tempo of 0, which is stored in the data but not taken over for
        // playback.
        Pick(Song("blip.wav", TestAudio.Wav(TestAudio.Tone(440, 0.05f))));
        RunUntilAnalysed();

        Assert.Equal((0f, earlierTempo), (Music.data!.BPM, Music.BPM));
    }

    [Fact]
    public void FramesAreClassedByEnergyAndTheLastMayBeShort()
    {
        // With two channels, 8,820 values last 0.1 s, so the frames start at 0, 0.1 and 0.2 s, and
        // the last holds only 100 values.
        float[] samples = [.. Enumerable.Repeat(0.1f, 8_820), .. Enumerable.Repeat(0.2f, 8_820), .. Enumerable.Repeat(0.5f, 100)];
        AudioAnalysisData data = TrackAnalysis.Of(AudioClip.FromSamples("Steps", samples, channels: 2));

        // Energy is the mean square, so 0.1, 0.2 and 0.5 give 0.01, 0.04 and 0.25, each in one
        // class with zeros in the other two. Their average of 0.1 is the medium threshold, between
        // 0.07 and 0.14.
        Assert.Equal(
            [0, 0.01f, 0, 0, 0.1f, 0, 0.04f, 0, 0.2f, 0, 0, 0.25f, 0.07f, 0.1f, 0.14f],
            [.. data.frames.SelectMany(frame => new[] { frame.time, frame.low, frame.medium, frame.high }),
                data.lowThreshHold, data.mediumThreshHold, data.highThreshHold],
            (float a, float b) => MathF.Abs(a - b) < 1e-4f);
    }
}
