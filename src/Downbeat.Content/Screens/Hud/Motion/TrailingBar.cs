namespace Downbeat.Content;

/// <summary>A pale bar behind another that drains after it, which shows how much a blow took.</summary>
public sealed class TrailingBar : Component
{
    private const float DrainPerSecond = 0.3f;

    public required Image Leader { get; init; }
    public required Image Trail { get; init; }

    protected override void OnFrame() =>
        Trail.FillAmount = MathF.Max(Leader.FillAmount, Trail.FillAmount - DrainPerSecond * Clock.RealFrameTime);
}
