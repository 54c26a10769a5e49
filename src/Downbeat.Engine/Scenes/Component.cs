namespace Downbeat.Engine;

/// <summary>A behaviour attached to a scene object; the engine calls it through its life.</summary>
public abstract partial class Component
{
    /// <summary>The <see cref="Order"/> of input readers and the music service.</summary>
    protected const int Early = -100;

    private bool _isEnabled = true;
    private bool _isEnded;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>False before the component is attached and once it or its object has been destroyed.</summary>
    public bool IsAlive => !_isEnded && SceneObject is { IsAlive: true };

    /// <summary>The component's own switch. Its routines and delayed calls run on while it is off.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (!value)
                Sleep();
            else if (IsAlive)
                SceneObject.World.LifeCycle.Wake(this);
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components with a lower order are called first in every pass; equal ones, oldest first.</summary>
    protected internal virtual int Order => 0;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Takes the component off its object at once.</summary>
    public void Remove()
    {
        Deactivated();
        End();
        SceneObject.Detach(this);
    }

    internal void Attach(SceneObject owner) => SceneObject = SceneObject is null
        ? owner
        : throw new InvalidOperationException($"This {GetType().Name} is already on '{SceneObject.Name}'.");

    internal void CreateIfDue()
    {
        if (IsCreated || !IsAlive || !SceneObject.IsActiveInScene)
            return;

        IsCreated = true;
        Call(static component => component.OnCreated());
    }

    internal void EnableIfDue()
    {
        if (IsRunning || !IsCreated || !IsAlive || !_isEnabled || !SceneObject.IsActiveInScene)
            return;

        IsRunning = true;
        SceneObject.World.LifeCycle.List(this);
        Call(static component => component.OnEnabled());
    }

    internal void Deactivated()
    {
        StopAllRoutines();
        Sleep();
    }

    internal void End()
    {
        if (_isEnded)
            return;

        _isEnded = true;
        if (IsCreated)
            Call(static component => component.OnDestroyed());
    }

    /// <summary>Runs one callback; an exception in it is reported and goes no further.</summary>
    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            SceneObject.World.Report(exception);
        }
    }

    /// <summary>Once, when the object is first active, enabled or not. All that appear together are created first.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines and the animation.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    private void Sleep()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Call(static component => component.OnDisabled());
    }
}
