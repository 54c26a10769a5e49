namespace Downbeat.Engine;

/// <summary>A group of scene objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The scene's place in the game's scene table; -1 for one that is not in it.</summary>
    public int Index { get; }

    public bool IsLoaded { get; private set; } = true;

    internal List<SceneObject> Roots { get; } = [];

    internal void Unload()
    {
        // Destroying one object can detach or destroy others, so the list is read afresh each time.
        while (Roots.Count > 0)
        {
            SceneObject root = Roots[0];
            Roots.RemoveAt(0);
            root.DestroyNow();
        }

        IsLoaded = false;
    }
}
