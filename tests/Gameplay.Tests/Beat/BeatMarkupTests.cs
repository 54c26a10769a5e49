/*
 * Steps a timeline player to exact playback times and compares the beat and marker events it
 * raises. Play builds a host with a silent clip and a recording listener, and At runs one frame
 * that ends at the requested time and returns what was heard in it. Times within a test therefore
 * have to rise, unless playback is started again. Other tests cover the timing queries, the choice
 * of a timeline by track, the sample listeners and the typed parameters.
 */
using static RhythmEventData.RhythmDataType;

namespace Downbeat.Gameplay.Tests;

public sealed class BeatMarkupTests : WorldTest
{
    private readonly Recorder _heard = new();

    [Fact]
    public void BeatsComeOncePlaybackPassesTheDelayAndOnceForSeveralInAFrame()
    {
        Tempano markup = Play(new Rhythm { BPM = 120f, BPMdelay = 0.2f, BPMenabled = true });

        // At 120 BPM with a delay of 0.2 the beats fall at 0.2, 0.7, 1.2, 1.7 and 2.2. The last
        // step, from 0.71 to 2.3, passes three of them and still raises one event.
        Assert.Equal([0, 1, 0, 1, 1], ((float[])[0.19f, 0.21f, 0.69f, 0.71f, 2.3f]).Select(time => At(markup, time).Length));
        // The result is the beat interval times the count, 60 / 120 = 0.5 and three times that,
        // and does not depend on the playback position of 2.3.
        Assert.Equal(0.5f, markup.TimeForNextBPM(), 3);
        Assert.Equal(1.5f, markup.TimeForNextBPM(3), 3);
        // A timeline without layers is given one when it is played.
        Assert.Equal("Default", Assert.Single(markup.rhythm!.layers!).layerName);
    }

    [Fact]
    public void MarkersHitBeginStayAndEndAndDoSoAgainAfterARestart()
    {
        // The first marker spans 2 to 3, the second has no length and gives a single Hit, and the
        // third spans 2.6 to 2.7.
        Tempano markup =
            Play(Timeline(new() { timer = 2f, length = 1f }, new() { timer = 2.2f }, new() { timer = 2.6f, length = 0.1f }));

        for (int pass = 0; pass < 2; pass++)
        {
            Assert.Empty(At(markup, 1.99f));
            Assert.Equal([(Begin, 0f), (Stay, 0.01f)], At(markup, 2.01f));
            Assert.Equal([(Stay, 0.5f), (Hit, 1f)], At(markup, 2.5f));
            // The third marker begins and ends between 2.5 and 3.02, so both its events come in
            // one frame, after the End of the first.
            Assert.Equal([(End, 1f), (Begin, 0f), (End, 1f)], At(markup, 3.02f));
            Assert.Empty(At(markup, 3.5f));
            // Playing again takes playback back to the start, and the markers must be ready to
            // fire once more.
            markup.audioSource.Play();
        }
    }

    [Fact]
    public void OffExtraLeavesOnlyTheBeats()
    {
        Rhythm timeline = Timeline(new Rhythm.Markup { timer = 0.1f });
        timeline.BPMenabled = true;
        Tempano markup = Play(timeline);
        markup.OffExtra = true;

        Assert.Equal([(BPM, 1f)], At(markup, 0.3f));
    }

    [Fact]
    public void TimingQueriesFindTheNeighbouringMarkersOfAnUnsortedLayer()
    {
        Tempano markup = Play(Timeline(new() { timer = 3f }, new() { timer = 1f }, new() { timer = 2f }));
        // -1 stands for no answer: no marker passed yet, none left to come, or a layer that does
        // not exist.
        Assert.Equal(-1f, markup.TimeFromPreviousHit("h1"));

        At(markup, 1.25f);
        // At 1.25 the neighbours are the markers at 2 and 1, whatever their order in the list.
        Assert.Equal(0.75f, markup.TimeForNextHit("h1"), 3);
        Assert.Equal(0.25f, markup.TimeFromPreviousHit("h1"), 3);
        Assert.Equal(-1f, markup.TimeForNextHit("absent"));

        At(markup, 3.5f);
        Assert.Equal(-1f, markup.TimeForNextHit("h1"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(6, false)]
    public void AnArenaTakesTheSelectedTracksTimelineAndNoneForAnImportedSong(int track, bool plays)
    {
        Preferences.Store(TrackSelection.SelectedKey, track);
        // Track 1 selects the second timeline, the one with a clip. Track 6 has no entry here, so
        // nothing may play.
        Rhythm[] all = [new(), new() { clip = Silence(), BPMenabled = true }];
        Tempano markup = Add(new Tempano { Allrhythm = all });
        RunSeconds(1f);

        Assert.Equal(plays, markup.SceneObject.Require<AudioSource>().IsPlaying);
        Assert.Equal(plays, _heard.Events.Count > 0);
    }

    [Fact]
    public void TheSampleListenersTurnParametersIntoPlaces()
    {
        var voices = new HittinListener { lead = new("Lead"), lead2 = new("Second"), bass = new("Bass") };
        var sample = new SampleListener
        {
            logo = [new("Left"), new("Right"), new("Middle")],
            noteRight = new Template("Lead note", _ => { }),
            noteLeft = new Template("Other note", _ => { }),
        };
        Rhythm timeline = Timeline(new Rhythm.Markup { timer = 1f, additionalParameters = [new() { integer = 80 }] });
        Tempano markup = Play(timeline);
        // Replaces the recorder, so this has to happen before the frame that passes the marker.
        markup.listeners = [new SceneObject("Voices").Add(voices), new SceneObject("Sample").Add(sample)];
        At(markup, 0.9f);
        At(markup, 1.01f);

        Assert.Equal(0.5f, voices.lead.Transform.Position.Y, 3);
        // Single proves that one of the two templates was spawned, and the name checked below
        // tells which.
        SceneObject note = Assert.Single(World.Scenes.AllObjects(), each => each.Name.EndsWith("note", StringComparison.Ordinal));
        Assert.Equal(("Lead note", new Vector3(-8f, 7.5f, 0f)), (note.Name, note.Transform.Position));
    }

    [Fact]
    public void AParameterIsResetOnlyByAChangeOfType()
    {
        var parameter = new RhythmEventData.Primitive { floateger = 2f };
        parameter.SetValue(7);
        // The parameter already holds an integer, so setting that type again keeps the 7.
        parameter.SetType(RhythmEventData.Primitive.IntegerType);
        Assert.Equal(7, parameter.GetValue());

        RhythmEventData.Primitive copy = parameter.Clone();
        copy.integer++;
        // Changing to a float resets the value to 0 and does not bring back the earlier 2. The
        // copy, raised to 8, is unaffected.
        parameter.SetType(RhythmEventData.Primitive.FloatType);
        Assert.Equal([0f, 8], (object?[])[parameter.GetValue(), copy.GetValue()]);
    }

    private static AudioClip Silence() => AudioClip.Synthesised("Silence", 10f, () => []);

    private static Rhythm Timeline(params Rhythm.Markup[] markers) =>
        new() { layers = [new() { layerName = "h1", markups = [.. markers] }] };

    private Tempano Play(Rhythm timeline)
    {
        timeline.clip = Silence();
        Tempano markup = Add(new Tempano { isMainMenu = true, rhythm = timeline });
        // An empty step gives the player its first frame while playback stays at zero, so that
        // later times count from there.
        World.Step(0f);
        return markup;
    }

    private Tempano Add(Tempano markup)
    {
        var host = new SceneObject("Markup");
        host.Add<AudioSource>();
        markup.listeners = [host.Add(_heard)];
        // Added last, once the audio source and the listeners it works with are on the host.
        return host.Add(markup);
    }

    /// <summary>The events of one frame that ends at a playback time.</summary>
    private (RhythmEventData.RhythmDataType, float)[] At(Tempano markup, float time)
    {
        _heard.Events.Clear();
        // Steps by the distance still missing, so playback lands on the given time whatever the
        // previous call reached.
        World.Step(time - markup.audioSource.PlaybackTime);
        return [.. _heard.Events];
    }

    private sealed class Recorder : RhythmListener
    {
        public List<(RhythmEventData.RhythmDataType, float)> Events { get; } = [];

        /// <summary>
        /// Rounded to two decimals, so that factors such as 0.01 can be compared exactly.
        /// </summary>
        public override void RhythmEvent(RhythmEventData data) => Events.Add((data.type, MathF.Round(data.factor, 2)));

        public override void BPMEvent(RhythmEventData data) => RhythmEvent(data);
    }
}
