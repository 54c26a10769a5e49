/*
 * Checks when the events of a clip fire, on which object they are called and what happens when
 * they cannot be called. Events are built by name and call methods of the nested recorder, which
 * writes what it hears into lists on the character or into the character's name. Log lines are
 * gathered as well, so a test can tell a silent failure from a reported one.
 */
using Zelk_ThirdPerson;
using static Downbeat.Testing.RulerClips;

namespace Downbeat.Gameplay.Tests;

public sealed class ClipEventTests : AnimGraphTest
{
    /// <summary>
    /// Both ends of the clip are included, and 0.3 and 0.31 lie close enough to fall within one
    /// frame.
    /// </summary>
    private static readonly float[] Points = [0f, 0.3f, 0.31f, 0.99f, 1f];

    private readonly ClipEventRecorder _recorder;
    private readonly List<string> _log = [];

    public ClipEventTests()
    {
        _recorder = Character.Add<ClipEventRecorder>();
        Log.Written += Remember;
    }

    public override void Dispose()
    {
        // Log.Written outlives the test, so without this the finished instance would be kept and
        // go on gathering lines from later tests.
        Log.Written -= Remember;
        base.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryEventFiresOnceWhateverTheFramesButNotThoseThatACutShortClipNeverReached(bool isCutShort)
    {
        var random = new RandomSource(5);
        // The same points are used twice: as the clip's own events, heard by NoteOwn, and as
        // events of the info, heard by Note. The clip is 1 second long, so seconds and fractions
        // agree.
        AnimationClip clip = Make(1f).WithEvents([.. Points.Select(at => new ClipEvent(at, nameof(_recorder.NoteOwn), at))]);
        var info = new AnimGraphClipInfo { clip = clip, events = [.. Points.Select(Noting)], onEndAnimation = [Noting(2f)] };
        for (int run = 0; run < 20; run++)
        {
            Graph.CrossFade(null, animationSpeed: random.Between(0.5f, 2f), clipInfo: info);
            // The event at 0 fires within the call itself, before a frame has run.
            Assert.Equal(0f, _recorder.Noted[0]);
            Graph.StopLoopingClip = isCutShort;
            Graph.CrossFade(Make(2f));
            // The steps range from nothing to about 0.2 seconds, so some frames stand still and
            // others jump over several points at once.
            while (Graph.StackDepth > 0)
                World.Step(random.Integer(0, 3) * random.Between(0f, 0.1f));

            // The last entry is the 2 noted by the end event, which comes even when the clip is
            // cut short. What precedes it must be an unbroken run from the first point, without
            // repeats. The clip's own events are expected in full in both cases.
            int reached = _recorder.Noted.Count - 1;
            Assert.Equal([.. Points.Take(reached), 2f], _recorder.Noted);
            Assert.Equal(isCutShort, reached < Points.Length);
            Assert.Equal(Points, _recorder.NotedOwn);
            _recorder.Noted.Clear();
            _recorder.NotedOwn.Clear();
        }
    }

    [Fact]
    public void AnEventFiresInTheFrameBeforeItsPoint()
    {
        ClipPlayback playback = Graph.CrossFade(Make(1f, 2f), clipInfo: new() { events = [Noting(0.503f)] })!;
        RunUntil(() => _recorder.Noted.Count > 0);
        // The point is a fraction of the clip: 0.503 * 2 = 1.006 seconds. It lies between frames,
        // so firing one frame late would put the timer above the range.
        Assert.InRange(playback.Timer, 1.006f - FrameTime, 1.006f);
    }

    /// <summary>
    /// A type name that resolves gets a receiver that is not alive during the call, unless the
    /// target is marked as a scene object. A misspelt name falls back to the target and warns on
    /// each of the two calls.
    /// </summary>
    [Theory]
    [InlineData(nameof(ClipEventRecorder), false, "thrown away", 0)]
    [InlineData(nameof(ClipEventRecorder), true, "alive", 0)]
    [InlineData("", false, "alive", 0)]
    [InlineData("Misspelt", false, "alive", 2)]
    public void AnEventGoesToAFreshReceiverOrToItsTarget(string targetName, bool isSceneObject, string receiver, int warnings)
    {
        AnimationEventData data = AnimationEventData.Calling<ClipEventRecorder>(0f, nameof(_recorder.Rename), 0.1f, true);
        (data.targetObject, data.targetName, data.isSceneObject) = (_recorder, targetName, isSceneObject);
        data.InvokeCustomAnimationEvent(Character);
        data.InvokeCustomAnimationEvent(Character);
        Assert.Equal($"{receiver} 0.1 True", Character.Name);
        Assert.Equal(warnings, _log.Count(line => line == "Type 'Misspelt' not found in any loaded assembly."));
    }

    /// <summary>
    /// The four lack a target, an argument, an argument of the right type and an existing method.
    /// None may throw or note anything, and just one line reaches the log.
    /// </summary>
    [Fact]
    public void ABrokenEventDoesNothing()
    {
        AnimationEventData aimless = Noting(0f);
        aimless.targetObject = null;
        AnimationEventData[] events =
        [
            aimless,
            AnimationEventData.Calling<ClipEventRecorder>(0f, nameof(_recorder.Note)),
            AnimationEventData.Calling<ClipEventRecorder>(0f, nameof(_recorder.Note), "no number"),
            AnimationEventData.Calling<ClipEventRecorder>(0f, "Absent"),
        ];
        Array.ForEach(events, data => data.InvokeCustomAnimationEvent(Character));
        Assert.Empty(_recorder.Noted);
        Assert.Equal(["Method not found."], _log);
    }

    /// <summary>
    /// BeforeSaving is what tells real settings from blank ones: without it AfterLoading overwrites
    /// the 0.5 fade and the speed of 3 with 0.2 and 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2f, 1f)]
    [InlineData(true, 0.5f, 3f)]
    public void OnlySettingsThatWereNeverSavedLoadAsDefaults(bool wasSaved, float fade, float speed)
    {
        AnimGraphClipInfo info = WithSpeed(3f, isGlobal: false);
        info.TranistionInAndOut = new Vector2(0.5f);
        if (wasSaved)
            info.BeforeSaving();
        info.AfterLoading();
        Assert.Equal((fade, speed), (info.TranistionInAndOut.X, info.speedModifier.GetValue(0.5f)));
    }

    private static AnimationEventData Noting(float at) =>
        AnimationEventData.Calling<ClipEventRecorder>(at, nameof(ClipEventRecorder.Note), at);

    private void Remember(LogLevel level, string line) => _log.Add(line);

    private sealed class ClipEventRecorder : Component
    {
        public List<float> Noted { get; } = [];

        public List<float> NotedOwn { get; } = [];

        /// <summary>
        /// The list is reached through the character because the call may run on a fresh receiver,
        /// whose own list would be lost with it.
        /// </summary>
        public void Note(SceneObject character, float at) => character.Require<ClipEventRecorder>().Noted.Add(at);

        public void NoteOwn(float at) => NotedOwn.Add(at);

        public void Rename(SceneObject character, float number, bool flag) =>
            character.Name = $"{(IsAlive ? "alive" : "thrown away")} {number} {flag}";
    }
}
