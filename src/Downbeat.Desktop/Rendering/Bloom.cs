namespace Downbeat.Desktop;

/// <summary>
/// Spreads what glows over ever wider reaches: a tight halo in a wide one. A software driver waits for every picture to
/// be filled in before another can sample it, so there are only two: the glow picked out of the scene, and the spread
/// glow, each of whose pixels adds up every reach at once.
/// </summary>
internal sealed class Bloom : IDisposable
{
    private const float FirstScale = 0.25f;
    private const float Strength = 12f;

    /// <summary>Each reach averages a grid of smooth samples of the first picture, so many each way and so far apart.</summary>
    private static readonly (int Taps, float Spacing)[] Reaches = [(2, 2f), (3, 2.4f), (5, 2.5f)];

    private readonly RenderTarget _picked = new();
    private readonly RenderTarget _spread = new();
    private readonly Blur _pickGlow = new(switches: "GLOW_ONLY");
    private readonly ScreenPass[] _spreads =
        [.. Reaches.Select((_, i) => new ScreenPass("glow", [.. Reaches.Take(i + 1).Select((reach, j) => $"TAPS_{j} {reach.Taps}")]))];

    /// <summary>The glow last spread.</summary>
    public RenderTarget Glow => _spread;

    /// <summary>Picks what glows out of a picture, into a small picture of its own.</summary>
    public void Pick(RenderTarget scene)
    {
        GpuState.Replace();
        _picked.Begin(scene.Size * FirstScale);
        _pickGlow.Spread(scene, 1f);
    }

    /// <summary>Spreads the glow last picked over so many reaches, as strong as the scene's air would have it.</summary>
    public void Spread(int reaches, float strength)
    {
        reaches = Math.Clamp(reaches, 1, Reaches.Length);
        GpuState.Replace();
        _spread.Begin(_picked.Size);
        ShaderProgram spread = _spreads[reaches - 1].Begin();
        spread.SetTexture("uSource", 0, _picked.Texture);
        spread.Set("uSpacing", new Vector3(Reaches[0].Spacing, Reaches[1].Spacing, Reaches[2].Spacing));
        spread.Set("uPixel", _picked.PixelSize);
        spread.Set("uGain", Strength * strength / (reaches + 1));
        _spreads[reaches - 1].Draw();
    }

    public void Dispose()
    {
        IDisposable[] parts = [_picked, _spread, _pickGlow, .. _spreads];
        foreach (IDisposable part in parts)
            part.Dispose();
    }
}
