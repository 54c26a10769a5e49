namespace Downbeat.Content;

/// <summary>Fills a bar to the percentage that a text shows.</summary>
internal sealed class PercentageBar(Text percentage, Image bar) : Component
{
    protected override void OnLateFrame() =>
        bar.FillAmount = float.TryParse(percentage.Value.AsSpan().TrimEnd('%'), out float value) ? value / 100 : 0;
}
