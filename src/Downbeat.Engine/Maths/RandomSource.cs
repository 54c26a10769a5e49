namespace Downbeat.Engine;

/// <summary>A stream of uniform random numbers that is the same for the same seed.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Fraction() => _random.NextSingle();

    public float Between(float low, float high) => low + (high - low) * Fraction();

    /// <summary>An integer from <paramref name="low"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Integer(int low, int end) => end > low ? _random.Next(low, end) : low;

    public Vector2 InUnitCircle()
    {
        (float sine, float cosine) = MathF.SinCos(Between(0f, MathF.Tau));
        return new Vector2(cosine, sine) * MathF.Sqrt(Fraction());
    }

    public Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }
}
