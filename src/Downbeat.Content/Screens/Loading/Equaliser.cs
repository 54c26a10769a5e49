namespace Downbeat.Content;

/// <summary>Bounces a row of bars to an imagined drum, for screens that show while there may be no music.</summary>
public sealed class Equaliser : Component
{
    private const float BeatsPerSecond = 2;

    public IReadOnlyList<Image> Bars { get; init; } = [];

    protected override void OnEnabled() => Bounce();

    protected override void OnFrame() => Bounce();

    private void Bounce()
    {
        float time = (float)(Clock.RealNow % 3600);
        float kick = MathF.Exp(-5 * (time * BeatsPerSecond % 1));
        for (int i = 0; i < Bars.Count; i++)
        {
            float wave = 0.5f + 0.3f * MathF.Sin(i * 0.63f + time * 3.1f) + 0.2f * MathF.Sin(i * 2.2f - time * 5.3f);
            Bars[i].FillAmount = 0.18f + wave * (0.6f + 0.22f * kick);
        }
    }
}
