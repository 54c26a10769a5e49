namespace Downbeat.Content;

/// <summary>White noise from -1 to 1 that is the same for the same seed.</summary>
public sealed class Hiss(float seed)
{
    private readonly RandomSource _random = new((int)seed);

    public float Next() => _random.Between(-1f, 1f);
}
