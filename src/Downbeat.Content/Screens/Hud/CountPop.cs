namespace Downbeat.Content;

/// <summary>Shakes a counter that has just gone up, so that a success is felt and not only read.</summary>
public sealed class CountPop : Component
{
    private const float Seconds = 0.35f;
    private const float Strength = 0.6f;

    private string? _shown;

    public required Text Counter { get; init; }

    protected override void OnFrame()
    {
        string now = Counter.Value;
        if (_shown is not null && now != _shown && !now.StartsWith('0'))
            Counter.ShakeScale(Seconds, Strength, randomness: 0f);
        _shown = now;
    }
}
