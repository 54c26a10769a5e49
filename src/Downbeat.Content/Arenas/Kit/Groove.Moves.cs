namespace Downbeat.Content;

// Every move starts from how its subject stands when the move is given. Times and offsets are in beats.
public sealed partial class Groove
{
    private const float FullWeight = 100f;

    /// <summary>Swells a thing by a share of its size.</summary>
    public void Pump(SceneObject thing, float share = 0.1f, float every = 1f, float offset = 0f) =>
        Pump(thing, new Vector3(share), every, offset);

    /// <summary>Swells a thing by a share of its size along each axis.</summary>
    public void Pump(SceneObject thing, Vector3 share, float every = 1f, float offset = 0f)
    {
        Vector3 rest = thing.Transform.LocalScale;
        Each(() => thing.Transform.LocalScale = rest * (Vector3.One + share * PulseOf(every, offset)));
    }

    /// <summary>Throws a mesh into its first blend shape.</summary>
    public void Pump(SkinnedMeshRenderer cones) => Each(() => cones.SetBlendShapeWeight(0, FullWeight * Pulse));

    /// <summary>Hops a thing so that it lands on the beat.</summary>
    public void Bounce(SceneObject thing, float height, float every = 1f, float offset = 0f)
    {
        Vector3 rest = thing.Transform.LocalPosition;
        Each(() => thing.Transform.LocalPosition = rest + Vectors.Up * height * MathF.Abs(float.SinPi((Beats - offset) / every)));
    }

    /// <summary>Swings a thing to either side about an axis of its parent, there and back in a number of beats.</summary>
    public void Sweep(SceneObject thing, Vector3 axis, float degrees, float beats = 8f, float offset = 0f)
    {
        Quaternion rest = thing.Transform.LocalRotation;
        Each(() => thing.Transform.LocalRotation = Rotations.About(axis, degrees * Swing(beats, offset)) * rest);
    }

    /// <summary>Turns a thing about an axis of its parent; a negative number of beats turns it the other way.</summary>
    public void Spin(SceneObject thing, Vector3 axis, float beatsPerTurn = 16f)
    {
        Quaternion rest = thing.Transform.LocalRotation;
        Each(() => thing.Transform.LocalRotation = Rotations.About(axis, Beats / beatsPerTurn % 1f * 360f) * rest);
    }

    /// <summary>Lights a material up, and lets it sink to a share of its colour. It must be the scene's own material.</summary>
    public void Flash(Material material, float every = 1f, float offset = 0f, float dimmest = 0.3f)
    {
        Color full = material.Color;
        Each(() => material.Color = full * Flare(every, offset, dimmest));
    }

    public void Flash(Light lamp, float every = 1f, float offset = 0f, float dimmest = 0.3f)
    {
        float full = lamp.Intensity;
        Each(() => lamp.Intensity = full * Flare(every, offset, dimmest));
    }

    /// <summary>Shows two things in turn, a beat each.</summary>
    public void Alternate(SceneObject first, SceneObject second)
    {
        first.IsActive = false;
        Lights.LightsOn = [.. Lights.LightsOn, first];
        Lights.LightsOff = [.. Lights.LightsOff, second];
    }

    /// <summary>From 1 to -1 and back in a number of beats.</summary>
    public float Swing(float beats, float offset = 0f) => float.CosPi(2f * (Beats - offset) / beats);

    private float Flare(float every, float offset, float dimmest) =>
        Scalar.Mix(dimmest, 1f, MathF.Max(PulseOf(every, offset), Accent * Accent));
}
