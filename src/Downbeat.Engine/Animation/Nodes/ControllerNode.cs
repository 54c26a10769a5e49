/*
 * Keeps a stack of state visits, oldest first, and blends them into one pose. Advance takes at
 * most one transition, moves every visit on, and drops those that a fully faded-in one covers.
 * Sample then folds the remaining visits together from the oldest up. Finished visits go to a
 * spare stack for Enter to reuse.
 */
namespace Downbeat.Engine;

/// <summary>Runs a controller's state machine. With no controller it shows the rest pose.</summary>
public sealed class ControllerNode : AnimationNode
{
    /// <summary>
    /// Shared by all nodes and only read: Sample copies it by blending it with itself.
    /// </summary>
    private static readonly Pose Rest = new();

    private readonly AnimatorParameterSet _parameters;

    // Oldest first. Each fades in over all before it, so that a fade which interrupts another does not jump.
    private readonly List<StatePlayback> _playing = [];
    private readonly Stack<StatePlayback> _spare = [];

    internal ControllerNode(AnimatorController? controller, AnimatorParameterSet parameters)
    {
        Controller = controller;
        _parameters = parameters;
        foreach ((string name, (ParameterKind kind, float initial)) in controller?.Parameters ?? [])
            parameters.Declare(name, kind, initial);
        if (controller is { States: [var first, ..] })
            Enter(first, 0f);
    }

    public AnimatorController? Controller { get; }

    /// <summary>
    /// During a fade this is the state just before the newest; otherwise it equals NextState.
    /// </summary>
    internal StateInfo CurrentState => _playing.Count > 1 ? _playing[^2].Info : NextState;

    internal StateInfo NextState => _playing.Count > 0 ? _playing[^1].Info : new StateInfo("", 0f, 0f);

    internal void FadeTo(string state, float seconds)
    {
        // States are playing only if the constructor was given a controller, so Controller is not
        // null past this check.
        if (_playing.Count > 0)
            Enter(Controller!.StateNamed(state), seconds);
    }

    internal override void Advance(float seconds, AnimationPass pass)
    {
        if (_playing.Count == 0)
            return;

        // Comes before the time step, so exits are tested at the phase the last frame reached, and
        // a state entered now already advances in this frame.
        TakeDueTransition();
        foreach (StatePlayback playback in _playing)
            playback.Advance(seconds * Speed);
        _playing[^1].PassEvents(pass);
        DropHiddenStates();
    }

    internal override void Sample(Pose into, float weight, AnimationPass pass)
    {
        if (_playing.Count == 0)
            into.Blend(Rest, Rest, 0f);
        else
            SampleUpTo(_playing.Count - 1, into, weight, pass);
    }

    /// <summary>
    /// Each visit takes its weight of what the newer ones leave. With weights 1, 0.5 and 0.25 from
    /// oldest to newest, the shares are 0.375, 0.375 and 0.25, for pose and root motion alike.
    /// </summary>
    private void SampleUpTo(int index, Pose into, float weight, AnimationPass pass)
    {
        StatePlayback playback = _playing[index];
        if (index == 0)
        {
            playback.Sample(into, weight, pass);
            return;
        }

        SampleUpTo(index - 1, into, weight * (1f - playback.Weight), pass);
        Pose newer = pass.BorrowPose();
        playback.Sample(newer, weight * playback.Weight, pass);
        into.Blend(into, newer, playback.Weight);
        pass.ReturnPose();
    }

    private void TakeDueTransition()
    {
        StatePlayback newest = _playing[^1];
        foreach (StateTransition exit in newest.State.Exits)
        {
            if (exit.TryTake(newest.Phase, _parameters))
            {
                Enter(exit.Target, exit.Fade);
                return;
            }
        }
    }

    private void Enter(ControllerState state, float fade)
    {
        StatePlayback playback = _spare.TryPop(out StatePlayback? spare) ? spare : new StatePlayback(Controller!, _parameters);
        playback.Begin(state, fade);
        _playing.Add(playback);
    }

    private void DropHiddenStates()
    {
        // A state entered with fade 0 has full weight at once, as the first one does, so the
        // search finds a match; -1 would make RemoveRange throw.
        int hidden = _playing.FindLastIndex(static playback => playback.Weight >= 1f);
        for (int i = 0; i < hidden; i++)
            _spare.Push(_playing[i]);
        _playing.RemoveRange(0, hidden);
    }
}
