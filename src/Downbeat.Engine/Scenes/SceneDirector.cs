namespace Downbeat.Engine;

/// <summary>Loads scenes by name. A requested load happens at the end of the frame.</summary>
public sealed class SceneDirector
{
    private readonly World _world;
    private readonly List<SceneDefinition> _table;
    private readonly List<Scene> _loaded = [new Scene("", -1)];
    private readonly Queue<(int Index, bool IsAdditive)> _requests = [];
    private Scene? _building;

    internal SceneDirector(World world, IEnumerable<SceneDefinition> table)
    {
        _world = world;
        _table = [.. table];
    }

    /// <summary>Raised when a scene's components have been created and enabled.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>The scene that was last loaded as the only one.</summary>
    public Scene Active => _loaded[0];

    internal Scene Lasting { get; } = new("Lasting", -1);

    /// <summary>The scene that new objects without a parent go to.</summary>
    internal Scene Receiving => _building ?? Active;

    /// <summary>Replaces all loaded scenes.</summary>
    public void Load(string name) => _requests.Enqueue((IndexOf(name), false));

    public void LoadAdditive(string name) => _requests.Enqueue((IndexOf(name), true));

    /// <summary>Adds objects to the running scene as a scene load would: none is created until all are made.</summary>
    public void Assemble(Action build)
    {
        using (_world.LifeCycle.Gather())
            build();
    }

    /// <summary>The first component of a type on an active object, or none. Too slow for every frame.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : class =>
        AllObjects().Where(each => each.IsActiveInScene).SelectMany(each => each.Components).OfType<T>();

    /// <summary>Every object of every scene, active or not.</summary>
    public IEnumerable<SceneObject> AllObjects() =>
        _loaded.Append(Lasting).SelectMany(scene => scene.Roots).ToArray().SelectMany(root => root.Branch());

    internal void LoadRequested()
    {
        while (_requests.TryDequeue(out (int Index, bool IsAdditive) request))
        {
            if (!request.IsAdditive)
            {
                UnloadAll();
                _loaded.Clear();
            }

            SceneDefinition definition = _table[request.Index];
            var scene = new Scene(definition.Name, request.Index);
            _loaded.Add(scene);
            _building = scene;
            _world.Guard(() => Assemble(definition.Build));
            _building = null;
            Loaded?.Invoke(scene);
        }
    }

    internal void UnloadAll()
    {
        for (int i = _loaded.Count - 1; i >= 0; i--)
            _loaded[i].Unload();
    }

    private int IndexOf(string name)
    {
        int index = _table.FindIndex(definition => definition.Name == name);
        return index >= 0 ? index : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
    }
}
