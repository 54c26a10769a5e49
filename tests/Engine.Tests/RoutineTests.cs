/*
 * Checks when routines and delayed calls resume, in what order, and what ends them. An Idle
 * component on a scene object owns them all. Say builds a routine that waits once and then adds a
 * word to _calls, and Ring does the same for delayed calls, so most tests compare that list after
 * running frames.
 */
namespace Downbeat.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    private readonly List<string> _calls = [];
    private readonly Component _owner = new Idle();

    public RoutineTests() => new SceneObject("Owner").Add(_owner);

    /// <summary>
    /// A frame lasts 1/60 s, or 1/120 s of game time at half speed. Half a game second therefore
    /// takes 60 frames and half a real second 30. The physics step falls due in the third frame,
    /// after 3/120 s of game time. The inner routine of "steps" ends in frame 1, and the outer one
    /// resumes in that same frame.
    /// </summary>
    [Theory]
    [InlineData("frame", 1)]
    [InlineData("physics step", 3)]
    [InlineData("seconds", 60)]
    [InlineData("real seconds", 30)]
    [InlineData("condition", 7)]
    [InlineData("steps", 1)]
    public void AtHalfSpeedEachWaitEndsInItsFrame(string kind, int frame)
    {
        Clock.TimeScale = 0.5f;
        Routine routine = _owner.Run(Say("done", kind switch
        {
            "frame" => Wait.NextFrame,
            "physics step" => Wait.PhysicsStep,
            "seconds" => Wait.Seconds(0.5f),
            "real seconds" => Wait.RealSeconds(0.5f),
            "condition" => Wait.Until(() => Clock.Frame == 7),
            _ => Wait.For(Say("inner", Wait.NextFrame)),
        }));

        RunUntil(() => !routine.IsRunning);
        Assert.Equal(frame, Clock.Frame);
    }

    [Fact]
    public void RoutinesResumeInTheOrderInWhichTheyBeganToWaitAndWaitersFollowAtOnce()
    {
        Routine first = _owner.Run(Say("first", Wait.NextFrame));
        _owner.Run(Say("second", Wait.NextFrame));
        // The waiter hangs on the first routine, not on the frame, so it resumes as soon as that
        // one ends and overtakes the second.
        _owner.Run(Say("waiter", Wait.For(first)));
        RunFrames();

        Assert.Equal(["first", "waiter", "second"], _calls);
    }

    [Fact]
    public void DeactivatingEndsRoutinesButOnlyDestroyingEndsDelayedCalls()
    {
        _owner.Run(Say("routine", Wait.NextFrame));
        // The call at 0.1 s rings although the object is inactive; the one at 1 s is lost because
        // the object is destroyed at 0.5 s.
        _owner.CallAfter(0.1f, Ring);
        _owner.CallAfter(1f, Ring);
        _owner.SceneObject.IsActive = false;
        _owner.SceneObject.Destroy(0.5f);
        RunSeconds(2f);

        Assert.Equal(["ring"], _calls);
    }

    [Fact]
    public void DelayedCallsAreKnownByNameAndHeldByAFreeze()
    {
        _owner.CallOnceAfter(0.1f, Ring);
        // Asking again while the same method is pending adds no second call, so one ring is
        // expected once time runs again.
        _owner.CallOnceAfter(0.1f, Ring);
        Clock.TimeScale = 0f;
        RunSeconds(1f);
        Assert.True(_owner.IsCallPending(nameof(Ring)));

        Clock.TimeScale = 1f;
        RunSeconds(1f);
        _owner.CallAfter(0.1f, Ring);
        _owner.CancelCall(nameof(Ring));
        RunSeconds(1f);
        Assert.Equal(["ring"], _calls);
    }

    private void Ring() => _calls.Add("ring");

    private IEnumerator<Wait> Say(string word, Wait after)
    {
        yield return after;
        _calls.Add(word);
    }

    private sealed class Idle : Component;
}
