namespace Downbeat.Content;

/// <summary>The game's particle effects. Each template has a particle system on its root that plays when it is enabled.</summary>
public static partial class Effects
{
    /// <summary>Makes an effect under a parent, switched off, for a component that activates and plays it at need.</summary>
    public static ParticleSystem Dormant(this Template effect, SceneObject parent, Vector3 localPosition = default)
    {
        SceneObject instance = effect.Create(localPosition, Quaternion.Identity, isActive: false);
        instance.Transform.AttachTo(parent.Transform, keepWorldPlacement: false);
        return instance.Require<ParticleSystem>();
    }

    /// <summary>The streak that a weapon leaves between two of its points. It starts switched off.</summary>
    public static Template Trail(Color color, Vector3 from, Vector3 tip) => new("Trail", trail =>
    {
        trail.IsActive = false;
        trail.Add(new RibbonTrail { Color = color, Base = from, Tip = tip });
    });

    private static Template Once(string name, Lamp? flash, params Emitter[] emitters) =>
        new(name, effect => effect.Add(new ParticleSystem { Emitters = emitters, Flash = flash }));

    private static Template Looping(string name, Lamp? light, params Emitter[] emitters) =>
        new(name, effect => effect.Add(new ParticleSystem { Emitters = emitters, Flash = light, Loops = true }));

    private static Lamp Lamp(Color color, float range, float intensity, float height = 0f) =>
        new(Vectors.Up * height, range, color, intensity);
}
