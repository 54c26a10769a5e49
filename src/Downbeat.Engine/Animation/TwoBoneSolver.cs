namespace Downbeat.Engine;

/// <summary>Bends an arm or a leg so that its end reaches a goal.</summary>
public static class TwoBoneSolver
{
    /// <summary>A limb never locks quite straight, which would make its joint snap.</summary>
    private const float MostExtension = 0.998f;
    private const float LeastExtension = 0.2f;

    /// <summary>
    /// Where the middle joint and the end come to lie; the joint points as near to <paramref name="bend"/> as it can.
    /// </summary>
    public static (Vector3 Joint, Vector3 End) Solve(Vector3 root, Vector3 goal, Vector3 bend, float upper, float lower)
    {
        Vector3 along = (goal - root).IsZero() ? Vectors.Down : (goal - root).Unit();
        float reach = Math.Clamp(Vector3.Distance(root, goal), LeastExtension * (upper + lower), MostExtension * (upper + lower));
        float toJoint = (upper * upper - lower * lower + reach * reach) / (2f * reach);
        float outwards = MathF.Sqrt(MathF.Max(upper * upper - toJoint * toJoint, 0f));
        return (root + along * toJoint + bend.OnPlane(along).Unit() * outwards, root + along * reach);
    }
}
