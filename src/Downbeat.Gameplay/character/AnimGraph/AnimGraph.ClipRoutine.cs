/*
 * Runs a single clip from its push onto the stack to its end. Begin publishes the clip in
 * currentClipStateInfo and starts PlayClip, which steps and advances the playback once a frame
 * until its time is up or a newer clip covers it. EndClip then settles events and weight, GiveWay
 * fades a covered clip, and a clip that fades back is spliced out. The time scale is claimed
 * before the first step and released in the finally block.
 */
namespace Zelk_ThirdPerson;

public sealed partial class AnimGraph
{
    private const float SlowestCurveSpeed = 0.01f;

    /// <summary>The fade-in time of the last clip that ended; a covered clip waits this long before it gives way.</summary>
    private float transitionTime;

    private void Begin(ClipPlayback playback)
    {
        playback.Turn = Push(playback.Node);
        currentClipStateInfo.currentClipInfo = playback.Info;
        currentClipStateInfo.clipLength = playback.Length;
        currentClipStateInfo.normalizedTime = currentClipStateInfo.timer = 0f;
        playback.Routine = Run(PlayClip(playback));
    }

    private IEnumerator<Wait> PlayClip(ClipPlayback playback)
    {
        bool isOverridden = false;
        try
        {
            ClaimTimeScale(playback);
            // Must come before the loop: it marks the playback as on the beat, which keeps
            // StepClip from putting the speed curve over the chosen speed.
            if (IsStriking)
                TimeToBeat(playback);

            while (playback.Timer <= playback.Length)
            {
                StepClip(playback);
                isOverridden = playback.TransitionBack && StopLoopingClip && IsCovered(playback.Turn);
                if (isOverridden)
                    break;

                yield return Wait.NextFrame;
                AdvanceClip(playback);
            }

            EndClip(playback, isOverridden);
        }
        finally
        {
            // Also when the fighter is destroyed in mid-clip, or the game would stay in slow motion.
            playback.IsOver = true;
            ReleaseTimeScale(playback);
        }

        if (isOverridden)
            yield return Wait.For(GiveWay(playback));
        // Set only after GiveWay, which waits by the value that an earlier clip left here.
        transitionTime = playback.TransitionIn;

        // A node that has faded out shows nothing, so it need not wait for those above it: in a long combo it never could.
        if (playback.TransitionBack)
            SpliceOut(playback.Node);
    }

    private void AdvanceClip(ClipPlayback playback)
    {
        currentClipStateInfo.deltaTime = playback.Advance(Clock.FrameTime);
        currentClipStateInfo.timer = playback.Timer;
    }

    private void StepClip(ClipPlayback playback)
    {
        // A player outside a synced animation does not follow the curve, nor does a clip timed to
        // the beat.
        if (playback.Info.customAnimationSpeed && !playback.IsOnBeat && !IsFreePlayer)
            FollowSpeedCurve(playback);

        playback.OnUpdate?.Invoke(playback.PreviousNormalizedTime, playback.Timer);
        currentClipStateInfo.normalizedTime = playback.NormalizedTime;
        playback.Node.Weight = WeightOf(playback);
        // Looks a frame ahead: at 0.5 in a clip of 1 second at speed 1, a frame of 0.02 fires
        // events up to 0.52.
        playback.FireEventsUpTo(playback.NormalizedTime + Clock.FrameTime * playback.Speed / playback.Length, SceneObject);
    }

    private static void FollowSpeedCurve(ClipPlayback playback)
    {
        // The floor keeps the clip moving towards its end where the curve touches 0.
        float value = MathF.Max(playback.Info.speedModifier.GetValue(playback.PreviousNormalizedTime), SlowestCurveSpeed);
        if (playback.Info.useAsGlobalTimeScale)
        {
            DriveTimeScale(playback, value);
            // The time scale carries the curve here; using it as the clip's speed too would apply
            // it twice.
            playback.Speed = 1f;
        }
        else
        {
            playback.Node.Speed = playback.Speed = value;
        }
    }

    private static float WeightOf(ClipPlayback playback)
    {
        // The fade-in goes first, so in a clip too short for both fades the fade-out waits for it.
        if (playback.Timer <= playback.TransitionIn)
            return Progress(playback.Timer, playback.TransitionIn);

        // Negative until the fade-out begins: with a length of 2 and a fade of 0.2, a timer of 1.9
        // gives 0.1.
        float fadingFor = playback.Timer - (playback.Length - playback.TransitionOut);
        return playback.TransitionBack && fadingFor > 0f ? 1f - Progress(fadingFor, playback.TransitionOut) : 1f;
    }

    private void EndClip(ClipPlayback playback, bool isCutShort)
    {
        // A long frame may have leapt over the moment that somebody waits for, or over an event that ends slow motion.
        currentClipStateInfo.normalizedTime = playback.NormalizedTime;
        // A clip cut short skips its remaining timed events, but the onEndAnimation events below
        // still run.
        if (!isCutShort)
            playback.FireEventsUpTo(1f, SceneObject);

        // This clip stays on the stack, and a long frame may have ended the loop in mid-fade.
        if (!playback.TransitionBack)
            playback.Node.Weight = 1f;

        foreach (AnimationEventData clipEvent in playback.Info.onEndAnimation)
            clipEvent.InvokeCustomAnimationEvent(SceneObject);
        currentClipStateInfo.currentClipInfo = null;
    }

    private IEnumerator<Wait> GiveWay(ClipPlayback playback)
    {
        float given = playback.Node.Weight;
        for (float timer = 0f; timer <= transitionTime + playback.TransitionIn; timer += Clock.FrameTime)
        {
            if (timer > transitionTime)
            {
                given += Progress(timer, playback.TransitionIn) * (1f - given);
                playback.Node.Weight = 1f - given;
            }

            yield return Wait.NextFrame;
        }
    }
}
