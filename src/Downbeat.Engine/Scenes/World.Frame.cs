/*
 * Runs one frame in a fixed order: input and posted actions, physics steps, frame callbacks, due
 * routines and tweens, animation, late callbacks, then destruction and scene loads. Newcomers are
 * started before each round of callbacks that may have to include them. A paused world stops after
 * input, posted actions and saving.
 */
namespace Downbeat.Engine;

public sealed partial class World
{
    private const int MostPhysicsStepsPerFrame = 8;

    private double _physicsBacklog;

    /// <summary>Runs one frame, given the real time since the previous one.</summary>
    public void Step(float realSeconds)
    {
        Input.Poll();
        Ui.Route();
        Input.OnScreen.Poll();
        RunPosted();
        if (!_isMinimised)
            Ticked?.Invoke(realSeconds);
        if (IsPaused)
        {
            PreferenceFile.SaveChanges();
            return;
        }

        Clock.Advance(realSeconds);
        Graphics.DebugLines.Clear();
        Audio.Advance(realSeconds);
        LifeCycle.StartNewcomers();
        RunPhysicsSteps();

        LifeCycle.StartNewcomers();
        LifeCycle.ForEachRunning(static component => component.OnFrame());

        DelayedCalls.RunDue();
        Routines.ResumeDue();
        Tweens.Advance();
        Navigation.Step(Clock.FrameTime);

        LifeCycle.ForEachRunning(static component => (component as Animator)?.Animate());

        LifeCycle.StartNewcomers();
        LifeCycle.ForEachRunning(static component => component.OnLateFrame());

        LifeCycle.DestroyDue();
        Scenes.LoadRequested();
        PreferenceFile.SaveChanges();
    }

    private void RunPosted()
    {
        // The count is taken once, so an action that posts another leaves it for the next frame.
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out Action? action); count--)
            Guard(action);
    }

    private void RunPhysicsSteps()
    {
        float frameTime = Clock.FrameTime;
        // The cap drops time after a long frame: a backlog of 20 steps runs 8 and forgets 12.
        _physicsBacklog = Math.Min(_physicsBacklog + frameTime, MostPhysicsStepsPerFrame * Clock.PhysicsStep);
        // Code called from a physics step reads the step's length as the frame time; the real one
        // is put back after the loop.
        Clock.FrameTime = Clock.PhysicsStep;
        for (; _physicsBacklog >= Clock.PhysicsStep - Routine.TimeTolerance; _physicsBacklog -= Clock.PhysicsStep)
        {
            LifeCycle.ForEachRunning(static component => component.OnPhysicsStep());
            Physics.ReportTriggerContacts();
            Routines.ResumeAfterPhysicsStep();
        }

        Clock.FrameTime = frameTime;
    }
}
