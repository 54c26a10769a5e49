namespace Downbeat.Desktop;

/// <summary>Spreads what glows through ever smaller pictures and gathers them again: a tight halo in a wide one.</summary>
internal sealed class Bloom : IDisposable
{
    private const float FirstScale = 0.25f;
    private const float Strength = 12f;

    private readonly RenderTarget[] _levels = [new(), new(isPrecise: true), new(isPrecise: true), new(isPrecise: true)];
    private readonly Blur _pickGlow = new("GLOW_ONLY");
    private readonly Blur _blur = new();
    private readonly Blur _rollOff = new("ROLL_OFF");

    public RenderTarget Draw(RenderTarget scene, int steps, float strength)
    {
        GpuState.Replace();
        _levels[0].Begin(scene.Size * FirstScale);
        _pickGlow.Spread(scene, 1f);
        for (int i = 1; i <= steps; i++)
        {
            _levels[i].Begin(_levels[i - 1].Size / 2f);
            _blur.Spread(_levels[i - 1], 0.9f);
        }

        GpuState.Add();
        for (int i = steps - 1; i > 0; i--)
        {
            _levels[i].Begin(_levels[i].Size);
            _blur.Spread(_levels[i + 1], 0.7f);
        }

        GpuState.Replace();
        _levels[0].Begin(_levels[0].Size);
        _rollOff.Spread(_levels[1], 0.5f, Strength * strength / (steps + 1));
        return _levels[0];
    }

    public void Dispose()
    {
        Array.ForEach(_levels, level => level.Dispose());
        _pickGlow.Dispose();
        _blur.Dispose();
        _rollOff.Dispose();
    }
}
