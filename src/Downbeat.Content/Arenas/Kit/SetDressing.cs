namespace Downbeat.Content;

/// <summary>Puts things into a place.</summary>
public static class SetDressing
{
    public static SceneObject Show(
        this SceneObject parent, string name, MeshBuilder shapes,
        Material? material = null, Vector3 position = default, float yaw = 0f)
    {
        SceneObject thing = parent.Spot(name, position, yaw);
        thing.Add(new MeshRenderer { Mesh = shapes.Build(), Material = material ?? Finishes.Matt });
        return thing;
    }

    /// <summary>An unseen box that stops fighters and the camera.</summary>
    public static SceneObject Solid(this SceneObject parent, Vector3 centre, Vector3 size, float yaw = 0f) =>
        parent.Spot("Solid", centre, yaw).Add(new BoxCollider { Size = size }).SceneObject;

    /// <summary>An empty child, turned about the vertical.</summary>
    public static SceneObject Spot(this SceneObject parent, string name, Vector3 position, float yaw = 0f)
    {
        SceneObject spot = parent.AddChild(name, position);
        spot.Transform.LocalRotation = Rotations.Yaw(yaw);
        return spot;
    }
}
