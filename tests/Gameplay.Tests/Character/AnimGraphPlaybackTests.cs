/*
 * Drives an AnimGraph through crossfades, loops, masked layers and a controller swap, then reads
 * the result back from the animator. Clips made by RulerClips carry a mark, so the shown mark
 * tells which clip is on top or, midway through a fade, how strongly it is blended over the idle
 * mark 0. Each test queues clips, lets frames run and compares stack depth, timers and completion
 * callbacks. The time scale and its owner are shared beyond the graph, so the test that changes
 * them also checks that both are handed back.
 */
using Zelk_ThirdPerson;
using static Downbeat.Testing.RulerClips;

namespace Downbeat.Gameplay.Tests;

public sealed class AnimGraphPlaybackTests : AnimGraphTest
{
    /// <summary>
    /// The clip has mark 1 and lies over idle at 0, so the shown mark equals its weight. The info
    /// fades in over 0.3 and out over 0.1: at 0.15 the weight is 0.15 / 0.3 = 0.5, and at 0.95 it
    /// is (1 - 0.95) / 0.1 = 0.5. The 0 and 0.9 passed to the call would give other weights.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.5f)]
    [InlineData(0.4f, 1f)]
    [InlineData(0.95f, 0.5f)]
    [InlineData(1.05f, 0f)]
    public void TheClipInfosFadesReplaceThoseOfTheCall(float time, float weight)
    {
        bool isComplete = false;
        var info = new AnimGraphClipInfo { clip = Make(1f), TranistionInAndOut = new Vector2(0.3f, 0.1f) };
        Graph.CrossFade(null, 0f, true, 0.9f, OnComplete: () => isComplete = true, clipInfo: info);
        RunSeconds(time);
        Assert.Equal(weight, Animator.ShownMark(), 1e-3f);
        Assert.Equal(time > 1f, isComplete);
        Assert.Equal(MathF.Min(time, 1f), Graph.currentClipStateInfo.timer, 0.02f);
        Assert.Equal(time < 1f, Graph.currentClipStateInfo.isPlayingAnimation);
    }

    [Fact]
    public void ThePoseFollowsTheTimerUnderAndOverOtherSpeeds()
    {
        Graph.CrossFade(null, clipInfo: WithSpeed(3f, isGlobal: false, length: 9f));
        RunFrames(5);
        ClipPlayback? playback = null;
        // Starting the clip from a callback puts its first moment inside a frame, where the pose
        // and the timer could drift apart by a step.
        Graph.CallAfter(0f, () => playback = Graph.CrossFade(Make(2f, 5f), transitionIn: 0f, animationSpeed: 1.7f));
        foreach (float seconds in new[] { 0.02f, 0.01f, 0f, 0.2f, 0.007f })
        {
            World.Step(seconds);
            Assert.Equal(playback!.Timer, Animator.ShownTime(), 1e-4f);
        }

        // The steps add up to 0.237, but the first 0.02 merely triggers the callback, so the clip
        // has run for 0.217 at speed 1.7. The clip at speed 3 beneath has no part in it.
        Assert.Equal(0.217f * 1.7f, playback!.Timer, 1e-4f);
    }

    [Fact]
    public void AClipThatStaysHoldsUpThoseItCoversButAMaskedLayerDoesNot()
    {
        var completed = new List<string>();
        Graph.CrossFade(Make(1f), OnComplete: () => completed.Add("under a layer"));
        Graph.CrossfadeAvatarMaskAnimation(Make(5f));
        RunSeconds(1.1f);
        // This clip lasts 1 second and the test waits 3, so its missing completion below is due to
        // the staying clip on top and not to a lack of time.
        Graph.CrossFade(Make(1f), OnComplete: () => completed.Add("covered"));
        Graph.CrossFade(Make(2f), transitionBack: false, OnComplete: () => completed.Add("stays"));
        Assert.Null(Graph.CrossFade(null, OnComplete: () => completed.Add("no clip")));
        RunSeconds(3f);
        Assert.Equal(["under a layer", "stays"], completed);
        Assert.Equal(2f, Animator.ShownMark());

        // Releasing the staying clip lets the covered one finish at last, which shows that its
        // callback was held back and not lost.
        Graph.TransitionBack();
        RunFrames();
        Assert.Equal("covered", completed[^1]);
    }

    /// <summary>
    /// A strike comes every 0.6 seconds while its clip lasts longer, so covered clips have to leave
    /// before their own end or the depth would grow with each strike.
    /// </summary>
    [Fact]
    public void AnEndlessComboKeepsTheStackShallow()
    {
        for (int strike = 0; strike < 50; strike++)
        {
            Graph.CrossFade(Make(1f));
            RunSeconds(0.6f);
            Assert.InRange(Graph.StackDepth, 1, 2);
        }
    }

    [Fact]
    public void ALoopLeavesAfterItsFadeWithoutDisturbingTheClipAbove()
    {
        Graph.CrossFadeAndLoop(Make(1f, loops: true), transitionBack: false);
        RunSeconds(3f);
        Assert.Equal(1f, Animator.ShownMark());

        Graph.StopLoopingClip = true;
        // The clip above lasts just 0.05 seconds but stays. At 0.15 the loop is still fading
        // beneath it, and by 0.3 it has gone, leaving the upper clip in place.
        Graph.CrossFade(Make(2f, 0.05f), 0f, transitionBack: false);
        RunSeconds(0.15f);
        Assert.Equal(2, Graph.StackDepth);
        RunSeconds(0.15f);
        Assert.Equal((1, 2f), (Graph.StackDepth, Animator.ShownMark()));
    }

    [Fact]
    public void TheNewestClipOwnsTheTimeScaleAndGivesBackTheFirstScale()
    {
        Clock.TimeScale = 0.8f;
        ClipPlayback first = Graph.CrossFade(null, clipInfo: WithSpeed(0.5f, isGlobal: true, length: 0.2f))!;
        Assert.Equal(0.4f, Clock.TimeScale);
        ClipPlayback second = Graph.CrossFade(null, clipInfo: WithSpeed(0.25f, isGlobal: true, length: 0.5f))!;
        RunUntil(() => first.IsOver);
        // The second speed multiplies the scale found before either clip: 0.8 * 0.25 = 0.2.
        // Building on the first clip's 0.4 would give 0.1, and the end of the first clip must not
        // restore anything while the second owns the scale.
        Assert.Equal(0.2f, Clock.TimeScale);
        RunUntil(() => second.IsOver);
        Assert.Equal((0.8f, ""), (Clock.TimeScale, AnimGraph.TimeScaleOwner.Key));

        Graph.CrossFade(null, clipInfo: WithSpeed(0f, isGlobal: true));
        // A speed of zero does not stop the clock: the result is 0.8 * 0.01 = 0.008. Destroying
        // the character midway must still restore 0.8.
        Assert.Equal(0.008f, Clock.TimeScale, 1e-6f);
        Character.DestroyNow();
        Assert.Equal((0.8f, ""), (Clock.TimeScale, AnimGraph.TimeScaleOwner.Key));
    }

    /// <summary>Each step is "+" to add a layer, "-" to remove one, "0" to remove all, or "." for a frame.</summary>
    [Theory]
    [InlineData("+-", 0)]
    [InlineData("-+", 1)]
    [InlineData("+.-.+.-.+", 1)]
    [InlineData("++....-", 1)]
    [InlineData("++....--", 0)]
    [InlineData("+++..0", 0)]
    public void LayersComeAndGoInTheOrderAsked(string steps, int layersLeft)
    {
        foreach (char step in steps)
        {
            if (step == '+')
                Graph.CrossfadeAvatarMaskAnimation(Make(1f));
            else if (step == '.')
                RunFrames();
            else
                Graph.RemoveAvatarMask(0.2f, removeAllLayer: step == '0');
        }

        // The second is for pending additions and fades to settle. "-+" must leave one layer,
        // since a removal with nothing to remove may not swallow a later addition, and both flags
        // must be down or a request would still be hanging.
        RunSeconds(1f);
        Assert.Equal((layersLeft, false, false), (Graph.StackDepth, Graph.maskAdding, Graph.maskRemoving));
    }

    [Fact]
    public void AControllerSwapDropsOlderClipsButKeepsNewerOnesAndParameters()
    {
        Animator.Controller!.Bool("combatMode");
        Graph.CrossFade(Make(1f), transitionBack: false);
        var armed = new OverrideController(Animator.Controller).Replace(Idle, Make(4f));
        Graph.Run(Graph.CrosseFadeOverrideController(armed, 0.2f));
        // The parameter is set while the swap is under way, so it has to survive the change of
        // controller. Mark 4 at the end is the replaced idle clip.
        Animator.SetBool("combatMode", true);
        Graph.CrossFade(Make(2f));
        RunSeconds(0.5f);
        Assert.Equal((1, 2f, true), (Graph.StackDepth, Animator.ShownMark(), Animator.GetBool("combatMode")));
        RunSeconds(1f);
        Assert.Equal((0, 4f), (Graph.StackDepth, Animator.ShownMark()));
    }
}
