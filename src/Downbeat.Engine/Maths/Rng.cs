namespace Downbeat.Engine;

/// <summary>The running world's seeded random numbers: every draw that affects play comes from here.</summary>
public static class Rng
{
    private static RandomSource Source => World.Current.Random;

    public static float Between(float low, float high) => Source.Between(low, high);

    /// <inheritdoc cref="RandomSource.Integer"/>
    public static int Integer(int low, int end) => Source.Integer(low, end);

    public static Vector2 InUnitCircle() => Source.InUnitCircle();
}
