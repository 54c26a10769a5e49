namespace Downbeat.Engine;

/// <summary>A recipe for a scene object and everything on and below it.</summary>
public sealed class Template : Asset
{
    private readonly Action<SceneObject> _build;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>Makes an instance in the world. Its components are created once it is whole and in place.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, bool isActive = true) =>
        Build(null, position, rotation, isActive);

    /// <summary>Makes an instance at the origin of a parent, or of the world.</summary>
    public SceneObject Create(SceneObject? parent = null) => Build(parent, Vector3.Zero, Quaternion.Identity, isActive: true);

    private SceneObject Build(SceneObject? parent, Vector3 position, Quaternion rotation, bool isActive)
    {
        using (World.Current.LifeCycle.Gather())
        {
            var instance = new SceneObject(Name, parent) { IsActive = isActive };
            _build(instance);
            instance.Transform.PlaceLocally(position, rotation);
            return instance;
        }
    }
}
