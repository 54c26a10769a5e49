/*
 * Steps each routine as soon as it starts and queues it if it still has to wait. The two resume
 * passes differ only in their test: one takes physics waits, the other whatever is due. An
 * exception from a step or a test is reported and stops that routine alone.
 */
namespace Downbeat.Engine;

/// <summary>Resumes waiting routines in the order in which they began to wait.</summary>
internal sealed class RoutineRunner(World world)
{
    // A routine that resumes leaves a gap and queues again at the end; the gaps are closed after each pass.
    private readonly List<Routine?> _waiting = [];
    /// <summary>
    /// Routines now inside a step, innermost last. They are not in the waiting list, so StopAll has
    /// to look here as well.
    /// </summary>
    private readonly List<Routine> _stepping = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Step(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (Routine routine in _stepping)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }

        for (int i = 0; i < _waiting.Count; i++)
        {
            if (_waiting[i] is { } routine && routine.Owner == owner)
                routine.Stop();
        }
    }

    public void ResumeAfterPhysicsStep() => ResumeWhere(static routine => routine.AwaitsPhysicsStep);

    public void ResumeDue() => ResumeWhere(static routine => routine.IsDue());

    private void ResumeWhere(Func<Routine, bool> isReady)
    {
        // The count is fixed before the pass, so a routine that queues again during it is not
        // tested a second time.
        int count = _waiting.Count;
        for (int i = 0; i < count; i++)
        {
            if (_waiting[i] is not { IsRunning: true } routine)
                continue;

            try
            {
                if (isReady(routine))
                    Resume(i);
            }
            catch (Exception exception)
            {
                Fail(routine, exception);
            }
        }

        _waiting.RemoveAll(static routine => routine is not { IsRunning: true });
    }

    private void Resume(int index)
    {
        Routine routine = _waiting[index]!;
        _waiting[index] = null;
        Step(routine);
        // Routines waiting for one that has just ended resume at once, wherever they stand. If
        // slot 3 awaits slot 5, it runs in this pass although the loop has already gone by it.
        for (int i = 0; !routine.IsRunning && i < _waiting.Count; i++)
        {
            if (_waiting[i] is { IsRunning: true } waiter && waiter.Awaits(routine))
                Resume(i);
        }
    }

    private void Step(Routine routine)
    {
        _stepping.Add(routine);
        try
        {
            routine.Step();
        }
        catch (Exception exception)
        {
            Fail(routine, exception);
        }

        // Steps nest when a routine starts another, and the inner one finishes first, so the last
        // entry is this routine.
        _stepping.RemoveAt(_stepping.Count - 1);
        if (routine.IsRunning)
            _waiting.Add(routine);
    }

    private void Fail(Routine routine, Exception exception)
    {
        world.Report(exception);
        routine.Stop();
    }
}
