/*
 * Checks the animator from outside: each test builds a controller or a graph, lets the world run
 * for some frames or seconds, and reads the resulting pose, parameters or events. Clips from Make
 * carry a number that ShownMark reads back from the pose, blended as the clips are, so one figure
 * shows which clips play and in what shares. The nested Listener sits on the same scene object and
 * gathers what the animator reports: root motion, clip events and the IK pass.
 */
using static Downbeat.Engine.HumanBodyBone;
using static Downbeat.Testing.RulerClips;

namespace Downbeat.Engine.Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly Animator _animator;
    private readonly Listener _listener;

    public AnimatorTests()
    {
        _animator = new SceneObject("Dancer").Add<Animator>();
        _listener = _animator.SceneObject.Add<Listener>();
    }

    /// <summary>
    /// Forward 0.25 gives a quarter of 10, which is 2.5, while -1 and 5 are held at the ends, 0 and
    /// 10. Side -0.5 lies midway between 30 and 10, which gives 20.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.25f, 0f, 2.5f)]
    [InlineData(5f, 0f, 10f)]
    [InlineData(1f, 1f, 20f)]
    [InlineData(1f, -0.5f, 20f)]
    public void NestedTreesBlendTheirNeighbours(float forward, float side, float mark)
    {
        // The children are listed out of order, 0, 1, -1, so the tree has to find neighbours by
        // value and not by position in the list.
        BlendTree moving = BlendTree.Across("side", "unused", (0f, 0f, Make(10f)), (1f, 0f, Make(20f)), (-1f, 0f, Make(30f)));
        Play(BlendTree.Along("forward", (0f, Make(0f)), (1f, moving)));
        _animator.SetFloat("forward", forward);
        // Set by hash where the other is set by name, so both ways are covered.
        _animator.SetFloat(Animator.HashOf("side"), side);
        RunFrames();
        Assert.Equal(mark, _animator.ShownMark(), 1e-3f);
    }

    [Fact]
    public void ATriggerIsTakenOnceAndAnExitTimeLeadsBack()
    {
        _animator.Controller = new AnimatorController("Test")
            .State("Idle", Make(0f, loops: true)).State("Bow", Make(1f))
            .Transition("Idle", "Bow", 0.2f, when: Condition.Fired("Show")).Transition("Bow", "Idle", 0f, exitTime: 0.5f);
        _animator.FireTrigger("Show");
        RunSeconds(0.1f);
        Assert.Equal(("Idle", "Bow"), (_animator.CurrentState.Name, _animator.NextState.Name));
        // After 0.1 s the 0.2 s fade is half done, midway between the marks 0 and 1.
        Assert.Equal(0.5f, _animator.ShownMark(), 1e-3f);

        // Bow has run for 0.1 s, so its exit at 0.5 is about 0.4 s away. The way back has no fade,
        // and the mark drops straight to 0.
        Assert.Equal(0.41f, RunUntil(() => _animator.ShownMark() == 0f), 0.03f);
        RunSeconds(0.3f);
        // Had the trigger not been used up, Idle would have gone into Bow again by now.
        Assert.Equal("Idle", _animator.NextState.Name);
    }

    [Fact]
    public void AnInterruptedCrossFadeGoesOnFromThePoseShown()
    {
        AnimationClip last = Make(7f);
        // The override swaps C's clip for one with mark 2 and length 3. The length and the last
        // mark checked below show that it is the one playing, not the clip with mark 7.
        _animator.Controller = new OverrideController(new AnimatorController("Test")
            .State("A", Make(0f, 2f)).State("B", Make(1f)).State("C", last)).Replace(last, Make(2f, 3f));
        // The 0.2 is a share of A's length of 2 s, so the fade lasts 0.4 s and is halfway, at mark
        // 0.5, when C interrupts it. CrossFadeSeconds takes real seconds instead.
        _animator.CrossFade("B", 0.2f);
        RunSeconds(0.2f);
        _animator.CrossFadeSeconds("C", 1f);
        RunFrames();
        // One step after the interruption the mark has barely left 0.5. A fade that started again
        // from A or B would show about 0 or 1.
        Assert.InRange(_animator.ShownMark(), 0.5f, 0.6f);
        Assert.Equal(3f, _animator.NextState.Length, 1e-4f);
        RunSeconds(1f);
        Assert.Equal(2f, _animator.ShownMark());
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void RootMotionReachesListenersInTheWorldAndMirrors(bool isMirrored, float side)
    {
        _animator.Controller = new AnimatorController("Test")
            .Bool("left", isMirrored).State("Step", Make(1f, travel: new(new Vector3(1f, 0f, 2f), 0f)), mirrorWhen: "left");
        _animator.Transform.Rotation = Rotations.Yaw(90f);
        _animator.Transform.LocalScale = new Vector3(2f);
        RunSeconds(2f);
        // The travel (1, 0, 2) doubles with the scale to (2, 0, 4), and the yaw of 90 degrees
        // turns it into (4, 0, -2). Mirroring flips the sideways part first, which ends in (4, 0,
        // 2).
        Assert.Equal(0f, Vector3.Distance(new Vector3(4f, 0f, -2f * side), _listener.Travelled), 1e-3f);
        Assert.Equal(side, _animator.ShownMark());
    }

    [Fact]
    public void ClipEventsComeOncePerLapWhateverTheFrames()
    {
        // Event times are shares of the clip: 0.5 of a 0.5 s lap is 0.25 s. The steps reach 0,
        // 0.25, 0.25, 0.26, 0.56, 0.89 and 0.94 s, so one frame lands exactly on an event and the
        // next, of no length, must not repeat it. The following events, at 0.5 and 0.75 s, fall
        // inside longer frames.
        Play(Make(0f, 0.5f, loops: true).WithEvents(new(0f, nameof(Listener.Hear), 1), new(0.5f, nameof(Listener.Hear), 2)));
        foreach (float seconds in new[] { 0f, 0.25f, 0f, 0.01f, 0.3f, 0.33f, 0.05f })
            World.Step(seconds);
        Assert.Equal([1, 2, 1, 2], _listener.Heard);

        _animator.FiresClipEvents = false;
        // One second is two whole laps, which would have added four more events.
        RunSeconds(1f);
        Assert.Equal(4, _listener.Heard.Count);
    }

    [Fact]
    public void SpeedIsInheritedAndALayerMovesOnlyItsMask()
    {
        // The leg is raised along with the arm, so that a layer reaching beyond its mask would
        // show.
        var raised = new Pose { [LeftUpperArm] = Rotations.Yaw(90f), [LeftUpperLeg] = Rotations.Yaw(90f) };
        var arms = new ClipNode(new AnimationClip("Arms", 1f, [raised, raised]));
        var layer = new LayerMixerNode(arms, new BodyMask(BodyParts.LeftArm))
        {
            First = new ClipNode(Make(3f, 10f)) { Speed = 3f }, Weight = 0.5f, Speed = 2f,
        };
        _ = new AnimationGraph("Test", _animator, layer);
        RunSeconds(1f);
        // The two speeds multiply: 3 * 2 over 1 s makes 6 s of clip time, inside its length of 10.
        Assert.Equal(6f, _animator.ShownTime(), 1e-3f);
        // Half the layer's weight gives half of the 90 degrees.
        Assert.Equal(45f, _animator.Bone(LeftUpperArm).LocalRotation.Angles().Y, 0.1f);
        Assert.Equal(Quaternion.Identity, _animator.Bone(LeftUpperLeg).LocalRotation);
    }

    [Fact]
    public void AFootReachesItsGoalWithTheKneeForwardAndTheHeadLooksAside()
    {
        // Turned by 180 degrees, the dancer faces -Z, so a knee bent forward has a negative Z.
        _animator.Transform.Place(new Vector3(5f, 0f, 0f), Rotations.Yaw(180f));
        var step = new Vector3(5.1f, 0.35f, -0.1f);
        // The right foot gets the same goal with a weight of -1, which must count as none: the
        // foot stays at its resting height of 0.09.
        _listener.DuringIkPass = () =>
        {
            (_animator.LeftFoot.Position, _animator.LeftFoot.PositionWeight) = (step, 1f);
            (_animator.RightFoot.Position, _animator.RightFoot.PositionWeight) = (step, -1f);
            (_animator.LookAtPosition, _animator.LookAtWeight) = (new Vector3(10f, 1.59f, -5f), 1f);
        };
        RunFrames(2);
        Assert.Equal(0f, Vector3.Distance(step, _animator.Bone(LeftFoot).Position), 1e-3f);
        Assert.True(_animator.Bone(LeftLowerLeg).Position.Z < -0.2f);
        Assert.Equal(0.09f, _animator.Bone(RightFoot).Position.Y, 1e-3f);
        // From x = 5 the target lies 5 along X and -5 along Z, a yaw of 135 degrees, which is 45
        // aside from the body's 180.
        Assert.Equal(135f, Rotations.YawOf(_animator.Bone(Head).Forward), 1f);
    }

    [Fact]
    public void CurvesDriveParametersAndAFrameOfNoTimeSpoilsNone()
    {
        var planted = new AnimationClip("Planted", 1f, [new(), new()])
        {
            Curves = new Dictionary<string, Curve> { ["foot"] = Curve.Constant(1f) },
        };
        Play(BlendTree.Along("speed", (0f, planted), (1f, Make(0f))));
        _animator.SetFloat("speed", 0.25f);
        // Damping over no time must leave the 0.25 as it is, even towards a target that is not a
        // number.
        _animator.DampFloat("speed", 1f, 0.2f, 0f);
        _animator.DampFloat("speed", float.NaN, 0.2f, 0f);
        World.Step(0f);
        // At speed 0.25 the planted clip has a share of 0.75. The other clip has no foot curve and
        // adds nothing.
        Assert.Equal(0.75f, _animator.GetFloat("foot"), 1e-4f);
    }

    [Fact]
    public void SamplingAllocatesNothing()
    {
        Play(BlendTree.Along("speed", (0f, Make(0f, loops: true)), (1f, Make(1f, 2f, loops: true))));
        _animator.SetFloat("speed", 0.5f);
        // Feeds the controller's own node into a mixer, so that the blend tree and the graph are
        // both measured.
        var mixer = new MixerNode(_animator.ControllerNode, new ClipNode(Make(2f))) { Weight = 0.5f };
        _ = new AnimationGraph("Test", _animator, mixer);
        // The first frames may allocate while things are set up, so they run before the count is
        // taken.
        RunFrames(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Wraps the tree in a controller with a single state, so no transition can affect the result.
    /// </summary>
    private void Play(BlendTree tree) => _animator.Controller = new AnimatorController("Test").State("Only", tree);

    private sealed class Listener : Component, IRootMotionListener, IIkListener
    {
        public Vector3 Travelled { get; private set; }

        public List<int> Heard { get; } = [];

        public Action? DuringIkPass { get; set; }

        /// <summary>
        /// Clip events reach it by its name, which the test passes with nameof.
        /// </summary>
        public void Hear(int number) => Heard.Add(number);

        /// <summary>
        /// Adds up the movement of each pass, so a test can compare the whole way at the end.
        /// </summary>
        public void OnRootMotionPass() => Travelled += SceneObject.Require<Animator>().DeltaPosition;

        public void OnIkPass() => DuringIkPass?.Invoke();
    }
}
