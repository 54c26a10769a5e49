/// <summary>The way listeners make things throb: a jump in size, and an easing back.</summary>
public static class ScalePulse
{
    private const float Swell = 1.2f;

    /// <summary>A tenth of the remaining way in each sixtieth of a second.</summary>
    private const float EasingPerSecond = 6f;

    public static Vector3[] RestScales(SceneObject[] things) => Array.ConvertAll(things, thing => thing.Transform.LocalScale);

    public static void Kick(SceneObject thing, Vector3 rest) => thing.Transform.LocalScale = rest * Swell;

    public static void Kick(SceneObject[] things, Vector3[] rests)
    {
        for (int i = 0; i < rests.Length; i++)
            Kick(things[i], rests[i]);
    }

    /// <summary>Returns the new scale.</summary>
    public static Vector3 Ease(SceneObject thing, Vector3 rest) =>
        thing.Transform.LocalScale += (rest - thing.Transform.LocalScale) * EasingPerSecond * Clock.FrameTime;

    /// <summary>Returns the new scale of the last one.</summary>
    public static Vector3 Ease(SceneObject[] things, Vector3[] rests)
    {
        Vector3 scale = default;
        for (int i = 0; i < rests.Length; i++)
            scale = Ease(things[i], rests[i]);
        return scale;
    }
}
