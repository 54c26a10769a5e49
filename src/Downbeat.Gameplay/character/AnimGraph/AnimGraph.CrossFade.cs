using Zelk_CombatSystem;

namespace Zelk_ThirdPerson;

public sealed partial class AnimGraph
{
    private const float UsualFade = 0.2f;
    private const string NoClipFound = "no clip found";

    /// <summary>Ends the looping clip. While it is set, a clip that fades back also ends once a newer one covers it.</summary>
    public bool StopLoopingClip { get; set; }

    /// <summary>Plays a clip over whatever plays now. Fade times in <paramref name="clipInfo"/> replace those given.</summary>
    /// <param name="onAnimationUpdate">Gets the previous frame's normalized time and this frame's time in seconds.</param>
    /// <returns>The playback, or none when there is no clip.</returns>
    public ClipPlayback? CrossFade(
        AnimationClip? clip, float transitionIn = UsualFade, bool transitionBack = true, float transitionOut = UsualFade,
        float animationSpeed = 1f, Action<float, float>? onAnimationUpdate = null, Action? OnComplete = null,
        AnimGraphClipInfo? clipInfo = null)
    {
        clip ??= clipInfo?.clip;
        if (clip is null)
        {
            Log.Info(NoClipFound);
            return null;
        }

        if (clipInfo?.clip is not null)
            (transitionIn, transitionOut) = (clipInfo.TranistionInAndOut.X, clipInfo.TranistionInAndOut.Y);

        var playback = new ClipPlayback(new ClipNode(clip) { Speed = animationSpeed }, clip, clipInfo)
        {
            TransitionIn = transitionIn,
            TransitionBack = transitionBack,
            TransitionOut = transitionOut,
            Speed = animationSpeed,
            OnUpdate = onAnimationUpdate,
        };
        Begin(playback);
        if (OnComplete is not null)
            Run(AwaitCompletion(playback, OnComplete));
        return playback;
    }

    /// <summary>Like <see cref="CrossFade"/>; the routine ends once the clip has ended and nothing covers it.</summary>
    public IEnumerator<Wait> CrossFadeAsync(
        AnimationClip? clip, float transitionIn = UsualFade, bool transitionBack = true, float transitionOut = UsualFade,
        float animationSpeed = 1f, Action<float, float>? onAnimationUpdate = null, Action? OnComplete = null,
        AnimGraphClipInfo? clipInfo = null)
    {
        if (CrossFade(clip, transitionIn, transitionBack, transitionOut, animationSpeed, onAnimationUpdate, null, clipInfo)
            is { } playback)
        {
            yield return Wait.For(AwaitCompletion(playback, OnComplete));
        }
    }

    /// <summary>Plays a fixed blend of two clips for the length of the first.</summary>
    public IEnumerator<Wait> CrossfadeBlendAnimationAsync(
        AnimationClip? clip1, AnimationClip? clip2, float clip1Weight, float transitionIn = UsualFade,
        bool transitionBack = true, float transitionOut = UsualFade)
    {
        if (clip1 is null || clip2 is null)
        {
            Log.Info(NoClipFound);
            yield break;
        }

        var playback = new ClipPlayback(BlendOf(clip1, clip2, clip1Weight), clip1, null)
        {
            TransitionIn = transitionIn,
            TransitionBack = transitionBack,
            TransitionOut = transitionOut,
        };
        Begin(playback);
        yield return Wait.For(AwaitCompletion(playback, null));
    }

    /// <summary>Holds a looping clip until <see cref="StopLoopingClip"/> is set.</summary>
    public void CrossFadeAndLoop(
        AnimationClip? clip, float transitionIn = UsualFade, bool transitionBack = true, float transitionOut = UsualFade)
    {
        StopLoopingClip = false;
        if (clip is null)
            Log.Info(NoClipFound);
        else
            Run(Loop(new MixerNode(second: new ClipNode(clip)), transitionIn, transitionBack, transitionOut));
    }

    private static MixerNode BlendOf(AnimationClip clip1, AnimationClip clip2, float clip1Weight) =>
        new(new ClipNode(clip1), new ClipNode(clip2)) { Weight = 1f - clip1Weight };

    private static IEnumerator<Wait> FadeIn(MixerNode node, float duration)
    {
        for (float timer = 0f; timer < duration; timer += Clock.FrameTime)
        {
            node.Weight = timer / duration;
            yield return Wait.NextFrame;
        }

        node.Weight = 1f;
    }

    private IEnumerator<Wait> AwaitCompletion(ClipPlayback playback, Action? onComplete)
    {
        yield return Wait.For(playback.Routine);

        // Whatever covers a death clip stays for good, and the death must still be reported.
        while (IsCovered(playback.Turn) && Fighter?.State != FighterState.Dead)
            yield return Wait.NextFrame;
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> Loop(MixerNode node, float transitionIn, bool transitionBack, float transitionOut)
    {
        Push(node);
        yield return Wait.For(FadeIn(node, transitionIn));
        while (!StopLoopingClip)
            yield return Wait.NextFrame;

        for (float timer = 0f; timer <= transitionOut; timer += Clock.FrameTime)
        {
            if (transitionBack)
                node.Weight = 1f - Progress(timer, transitionOut);
            yield return Wait.NextFrame;
        }

        SpliceOut(node);
    }
}
