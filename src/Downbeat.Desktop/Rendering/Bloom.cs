namespace Downbeat.Desktop;

/// <summary>
/// Spreads what glows over ever wider reaches: a tight halo in a wide one. A software driver waits for every picture to
/// be filled in before another can sample it, so there are only two: the glow picked out of the scene, and the spread
/// glow, each of whose pixels adds up every reach at once. Each comes twice, so that a frame's own is never one that a
/// frame still being filled in reads.
/// </summary>
internal sealed class Bloom : IDisposable
{
    private const float FirstScale = 0.25f;
    private const float Strength = 12f;

    /// <summary>A frame spreads the glow picked in the frame before the one before, which is filled in by then.</summary>
    private const int FramesOfLag = 2;

    /// <summary>Each reach averages a grid of smooth samples of the first picture, so many each way and so far apart.</summary>
    private static readonly (int Taps, float Spacing)[] Reaches = [(2, 2f), (3, 2.4f), (5, 2.5f)];

    private readonly RenderTarget[] _picked = [new(), new()];
    private readonly DrawnFor[] _pickedFor = [DrawnFor.Nothing, DrawnFor.Nothing];
    private readonly RenderTarget[] _spread = [new(), new()];
    private readonly Blur _pickGlow = new(switches: "GLOW_ONLY");
    private readonly ScreenPass[] _spreads =
        [.. Reaches.Select((_, i) => new ScreenPass("glow", [.. Reaches.Take(i + 1).Select((reach, j) => $"TAPS_{j} {reach.Taps}")]))];

    private int _latestPick;
    private int _latestSpread;

    /// <summary>The glow last spread.</summary>
    public RenderTarget Glow => _spread[_latestSpread];

    /// <summary>Picks what glows out of a picture drawn for a view, into a small picture of its own.</summary>
    public void Pick(RenderTarget scene, in DrawnFor drawnFor)
    {
        _latestPick = (_latestPick + 1) % _picked.Length;
        _pickedFor[_latestPick] = drawnFor;
        GpuState.Replace();
        _picked[_latestPick].Begin(scene.Size * FirstScale);
        _pickGlow.Spread(scene, 1f);
    }

    /// <summary>
    /// Spreads the glow picked a few frames before, laid where this view would see it, if that frame still shows much the
    /// same; otherwise leaves the glow as it was, and says so.
    /// </summary>
    public bool SpreadLagging(in View view, long frame, int reaches, float strength)
    {
        int before = (_latestPick + 1) % _picked.Length;
        if (!_pickedFor[before].StillShows(view, frame, FramesOfLag))
            return false;

        Spread(before, _pickedFor[before].ShiftFor(view), reaches, strength);
        return true;
    }

    /// <summary>Spreads the glow last picked over so many reaches, as strong as the scene's air would have it.</summary>
    public void SpreadLatest(int reaches, float strength) => Spread(_latestPick, Vector2.Zero, reaches, strength);

    public void Dispose()
    {
        IDisposable[] parts = [.. _picked, .. _spread, _pickGlow, .. _spreads];
        foreach (IDisposable part in parts)
            part.Dispose();
    }

    private void Spread(int pick, Vector2 shift, int reaches, float strength)
    {
        reaches = Math.Clamp(reaches, 1, Reaches.Length);
        RenderTarget picked = _picked[pick];
        _latestSpread = (_latestSpread + 1) % _spread.Length;
        GpuState.Replace();
        _spread[_latestSpread].Begin(picked.Size);
        ShaderProgram spread = _spreads[reaches - 1].Begin();
        spread.SetTexture("uSource", 0, picked.Texture);
        spread.Set("uSpacing", new Vector3(Reaches[0].Spacing, Reaches[1].Spacing, Reaches[2].Spacing));
        spread.Set("uPixel", picked.PixelSize);
        spread.Set("uShift", shift);
        spread.Set("uGain", Strength * strength / (reaches + 1));
        _spreads[reaches - 1].Draw();
    }
}
