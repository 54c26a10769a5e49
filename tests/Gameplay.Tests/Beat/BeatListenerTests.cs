/*
 * Sends beats straight to the listeners that move lights, icons, notes and speakers, without any
 * music, and reads the scene objects afterwards. The tests share three objects and one speaker
 * mesh, created anew for each test case. Started attaches a listener and runs a frame before the
 * first beat, and AssertState then compares scales and speaker weight in a fixed order.
 */
namespace Downbeat.Gameplay.Tests;

public sealed class BeatListenerTests : WorldTest
{
    private static readonly RhythmEventData Beat = new() { type = RhythmEventData.RhythmDataType.BPM };

    private readonly SceneObject _first;
    private readonly SceneObject _second;
    private readonly SceneObject _note;
    private readonly SkinnedMeshRenderer _speaker = new();

    public BeatListenerTests() => (_first, _second, _note) = (new("First"), new("Second"), new("Note"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothLightListenersAlternateAndStepTheCrowdUnlessSwitchedOff(bool inSets)
    {
        var crowd = new MeshRenderer { Material = new Material() };
        Vector2[] offsets = [new(0f, 0f), new(1f, 0f), new(2f, 0f)];
        // The set arrays and the single lights hold the same two objects, so the expected result
        // is the same whichever of them AnimatedLights selects.
        var disco = new DiscoLightsOnOff { AnimatedLights = inSets, MoveMob = true, MobMesh = crowd, MobOffSets = offsets };
        var lights = new LightsListner { AnimatedLights = inSets, MoveMob = true, MobMesh = crowd, MobOffSets = offsets };
        (disco.LightsOn, disco.LightsOff, disco.YellowLilght, disco.PinkLight) = ([_first], [_second], _first, _second);
        (lights.LightsOn, lights.LightsOff, lights.YellowLilght, lights.PinkLight) = ([_first], [_second], _first, _second);

        foreach (Action beat in (Action[])[disco.BPMEvent, () => lights.BPMEvent(Beat)])
        {
            (disco.Nothing, lights.Nothing) = (false, false);
            // The first beat moves the crowd to the second offset and the third wraps round to the
            // first: 1, 2, 0.
            Assert.Equal([(true, false, 1f), (false, true, 2f), (true, false, 0f)], [After(beat), After(beat), After(beat)]);
            (disco.Nothing, lights.Nothing) = (true, true);
            // With Nothing set, a beat leaves both the lights and the offset as the third beat
            // left them.
            Assert.Equal((true, false, 0f), After(beat));
        }

        (bool, bool, float) After(Action beat)
        {
            beat();
            return (_first.IsActive, _second.IsActive, crowd.Material.TextureOffset.X);
        }
    }

    [Fact]
    public void TheMenuEasesItsIconsBackAndLetsTheSpeakersFallAfterEverySecondBeat()
    {
        // A resting scale other than 1 shows that the pulse multiplies it: 2 becomes 2.4, then
        // eases to 2.36.
        _second.Transform.LocalScale = new Vector3(2f);
        MMListner menu = Started(
            new MMListner { PlayeIcon = _first, OtherIcons = [_second], MusicNotes = [_note], BooferMeshes = [_speaker] });

        menu.BPMEvent();
        AssertState(1.2f, 2.4f, 1.2f, 100f);
        RunFrames();
        AssertState(1.18f, 2.36f, 1f, 99.833f);
        menu.BPMEvent();
        RunFrames();
        // After the second beat the speaker stays at 100 where the first let it fall to 99.833,
        // while the icons ease as before.
        AssertState(1.18f, 2.36f, 1f, 100f);
    }

    [Fact]
    public void OnATimelineTheOtherIconsAnswerOnlyTheirLayer()
    {
        MainMenuListner menu = Started(
            new MainMenuListner { PlayeIcon = _first, OtherIcons = [_second], MusicNotes = [_note], BooferMeshes = [_speaker] });

        menu.BPMEvent(Beat);
        menu.RhythmEvent(new RhythmEventData { layer = new() { layerName = "h1" } });
        // Neither the beat nor the "h1" event touches the other icon, which keeps its scale of 1
        // until "clubMusic" arrives.
        AssertState(1.2f, 1f, 1.2f, 100f);
        menu.RhythmEvent(new RhythmEventData { layer = new() { layerName = "clubMusic" } });
        RunFrames();
        AssertState(1.18f, 1.18f, 1f, 99.833f);
    }

    [Fact]
    public void TheMusicFloorsSpeakersFallAfterEveryBeat()
    {
        MusicFloorListner floor = Started(
            new MusicFloorListner { YellowLilght = _first, PinkLight = _second, MusicNotes = [_note],
                BooferMeshes = [_speaker] });

        foreach (bool isYellow in (bool[])[true, false])
        {
            floor.BPMEvent(Beat);
            RunFrames();
            Assert.Equal((isYellow, !isYellow), (_first.IsActive, _second.IsActive));
            // Here the note eases to 1.18 instead of snapping back, and the speaker drops to 99 in
            // both rounds. The two lights switch without being scaled.
            AssertState(1f, 1f, 1.18f, 99f);
        }
    }

    /// <summary>
    /// Scales that a test sets on the objects have to be in place before this call, as the listener
    /// starts within it.
    /// </summary>
    private T Started<T>(T listener) where T : Component
    {
        new SceneObject("Listener").Add(listener);
        RunFrames();
        return listener;
    }

    /// <summary>
    /// Takes the X scales of the first object, the second and the note, then the speaker's weight,
    /// and allows a difference below 0.001.
    /// </summary>
    private void AssertState(params float[] scalesAndWeight) => Assert.Equal(
        scalesAndWeight,
        [.. new[] { _first, _second, _note }.Select(thing => thing.Transform.LocalScale.X), _speaker.GetBlendShapeWeight(0)],
        (expected, actual) => MathF.Abs(expected - actual) < 0.001f);
}
