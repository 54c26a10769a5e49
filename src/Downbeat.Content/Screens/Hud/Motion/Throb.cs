namespace Downbeat.Content;

/// <summary>Swells and shrinks its widget to catch the eye, also in slow motion.</summary>
public sealed class Throb : Component
{
    private const float SwellsPerSecond = 2f;

    public float Amount { get; init; } = 0.08f;

    protected override void OnFrame() =>
        Transform.LocalScale = new Vector3(1f + Amount * (float)Math.Sin(Clock.RealNow * Math.Tau * SwellsPerSecond));
}
