namespace Downbeat.Engine;

/// <summary>
/// Runs slow work, such as decoding, beside the frames. A world on a manual clock does it on the spot instead, so that
/// results arrive in the same frame on every run.
/// </summary>
public sealed class Workers
{
    public Action<Action> Dispatch { get; set; } = work => work();

    /// <summary>For a host that runs in real time.</summary>
    public void UseThreads() => Dispatch = work => Task.Run(work);

    public Task<T> Run<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        Dispatch(task.RunSynchronously);
        return task;
    }

    public Task Run(Action work)
    {
        var task = new Task(work);
        Dispatch(task.RunSynchronously);
        return task;
    }
}
