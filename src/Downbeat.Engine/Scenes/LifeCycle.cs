/*
 * Moves a component from a batch, through a list of newcomers, to the list that the passes walk.
 * Releasing the outermost gathering creates and enables the batch, and enabling lists each
 * component as a newcomer. StartNewcomers then admits it to the passes, and DestroyDue drops it
 * once it has stopped running.
 */
namespace Downbeat.Engine;

/// <summary>Takes components from creation through the per-frame passes to destruction.</summary>
internal sealed class LifeCycle
{
    private readonly List<Component> _running = [];
    private readonly List<Component> _unlisted = [];
    private readonly Stack<List<Component>> _spareBatches = [];
    private readonly List<(SceneObject Target, double Due)> _doomed = [];
    private List<Component>? _batch;

    /// <summary>Holds back creation and enabling until the outermost gathering is disposed.</summary>
    public Gathering Gather()
    {
        // A nested gathering has no owner, so its disposal does nothing and the batch waits for
        // the outermost one.
        if (_batch is not null)
            return default;

        _batch = _spareBatches.TryPop(out List<Component>? spare) ? spare : [];
        return new Gathering(this);
    }

    public void Wake(Component component)
    {
        using (Gather())
            InsertInOrder(_batch!, component);
    }

    public void List(Component component)
    {
        if (component.IsListed)
            return;

        component.IsListed = true;
        InsertInOrder(_unlisted, component);
    }

    /// <summary>Starts newly enabled components and admits them to the passes.</summary>
    public void StartNewcomers()
    {
        // The head is read afresh each time, because OnStarted may enable further components; they
        // are started in this same call.
        while (_unlisted.Count > 0)
        {
            Component component = _unlisted[0];
            _unlisted.RemoveAt(0);
            if (!component.IsRunning)
            {
                component.IsListed = false;
                continue;
            }

            InsertInOrder(_running, component);
            if (!component.IsStarted)
            {
                component.IsStarted = true;
                component.Call(static each => each.OnStarted());
            }
        }
    }

    public void ForEachRunning(Action<Component> callback)
    {
        for (int i = 0; i < _running.Count; i++)
        {
            // A component that was disabled stays in the list until DestroyDue, so it has to be
            // skipped here.
            if (_running[i].IsRunning)
                _running[i].Call(callback);
        }
    }

    public void DestroyLater(SceneObject target, float delay) => _doomed.Add((target, Clock.Now + delay));

    public void DestroyDue()
    {
        for (int i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].Due <= Clock.Now)
                _doomed[i].Target.DestroyNow();
        }

        _doomed.RemoveAll(static entry => !entry.Target.IsAlive);
        // The assignment is intended: it copies IsRunning into IsListed while it prunes. A
        // component switched off and on again before this point keeps its place and is not listed
        // twice.
        _running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    /// <summary>
    /// Walks back past higher orders only, so equals keep their order of arrival: a new 0 put into
    /// -100, 0, 5 lands at index 2.
    /// </summary>
    private static void InsertInOrder(List<Component> components, Component component)
    {
        int order = component.Order;
        int index = components.Count;
        while (index > 0 && components[index - 1].Order > order)
            index--;
        components.Insert(index, component);
    }

    private void Release()
    {
        List<Component> batch = _batch!;
        // Cleared before the callbacks run, so that a component woken by one of them opens a batch
        // of its own instead of changing the list being enumerated. Two loops make every creation
        // in the batch precede its first enabling.
        _batch = null;
        foreach (Component component in batch)
            component.CreateIfDue();
        foreach (Component component in batch)
            component.EnableIfDue();
        batch.Clear();
        _spareBatches.Push(batch);
    }

    public readonly struct Gathering(LifeCycle? owner) : IDisposable
    {
        public void Dispose() => owner?.Release();
    }
}
