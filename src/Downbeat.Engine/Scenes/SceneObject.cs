namespace Downbeat.Engine;

/// <summary>A named thing in a scene: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    /// <summary>Makes an object under a parent or, with none, at the top of the scene being built or played.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        World = World.Current;
        Name = name;
        Transform = new Transform(this);
        Transform.Link(parent?.Transform);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Layer = parent?.Layer ?? 0;
        if (parent is null)
            JoinScene(World.Scenes.Receiving);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; a new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public Scene Scene => Parent?.Scene ?? HomeScene;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch. Switching it off ends the routines of everything on and below it.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether this object and all its parents are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    internal World World { get; }

    /// <summary>The scene that lists this object while it has no parent.</summary>
    private Scene HomeScene { get; set; } = null!;

    /// <summary>
    /// Attaches a component. It is created and enabled at once or, while a scene or template is being built, when
    /// that is complete; on an inactive object, when the object first becomes active.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        World.LifeCycle.Wake(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { Transform = { LocalPosition = localPosition } };

    /// <summary>Destroys the object and all below it at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0f) => World.LifeCycle.DestroyLater(this, delay);

    /// <summary>Destroys the object and all below it before this call returns.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        IsActive = false;
        Dismantle();
        if (Parent is null)
            HomeScene.Roots.Remove(this);
        Transform.Link(null);
    }

    /// <summary>Lets the object outlive every scene load.</summary>
    public void KeepAcrossScenes()
    {
        Transform.AttachTo(null);
        JoinScene(World.Scenes.Lasting);
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => _components.Remove(component);

    internal void Reparented()
    {
        if (Parent is null)
            JoinScene(HomeScene is { IsLoaded: true } ? HomeScene : World.Scenes.Receiving);
        else
            HomeScene?.Roots.Remove(this);
        RefreshActivity();
    }

    private void JoinScene(Scene scene)
    {
        HomeScene?.Roots.Remove(this);
        HomeScene = scene;
        scene.Roots.Add(this);
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        // The whole branch changes before any component hears of it.
        using (World.LifeCycle.Gather())
            SpreadActivity();
    }

    private bool ShouldBeActive() => IsAlive && _isActive && (Parent?.IsActiveInScene ?? true);

    private void SpreadActivity()
    {
        if (IsActiveInScene == ShouldBeActive())
            return;

        IsActiveInScene = !IsActiveInScene;
        for (int i = 0; i < _components.Count; i++)
        {
            if (IsActiveInScene)
                World.LifeCycle.Wake(_components[i]);
            else
                _components[i].Deactivated();
        }

        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadActivity();
    }

    private void Dismantle()
    {
        IsAlive = false;
        HomeScene ??= Scene;
        for (int i = 0; i < _components.Count; i++)
            _components[i].End();
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Dismantle();
    }
}
