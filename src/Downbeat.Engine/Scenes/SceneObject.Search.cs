namespace Downbeat.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface on this object, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or its parents.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or below it, depth first, active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].SceneObject.FindBelow<T>();
        return found;
    }

    /// <summary>Every such component on this object and below it, depth first, active or not.</summary>
    public IEnumerable<T> FindAllBelow<T>() where T : class => Branch().SelectMany(each => each._components).OfType<T>();

    /// <summary>The first object of a name among this one and those below it.</summary>
    public SceneObject? FindNamed(string name) => Branch().FirstOrDefault(each => each.Name == name);

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Branch()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.Transform.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Transform.Children[i].SceneObject);
        }
    }
}
