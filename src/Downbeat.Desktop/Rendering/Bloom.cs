using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>
/// Spreads what glows over ever wider reaches and gathers them again: a tight halo in a wide one. A software driver pays
/// dearly for every picture that waits on the one before it, so there are three: the glow picked out of the scene, its
/// wider levels side by side in one picture, each shrunk straight from the first, and the levels gathered.
/// </summary>
internal sealed class Bloom : IDisposable
{
    private const float FirstScale = 0.25f;
    private const float Strength = 12f;

    /// <summary>Each level halves the one before; it averages a grid of smooth samples of the first, so far apart.</summary>
    private static readonly (int Taps, float Spacing)[] Shrinking = [(2, 2f), (3, 2.4f), (5, 2.5f)];

    private readonly RenderTarget _picked = new();
    private readonly RenderTarget _levels = new();
    private readonly RenderTarget _gathered = new();
    private readonly Blur _pickGlow = new(switches: "GLOW_ONLY");
    private readonly ScreenPass[] _shrinks = [.. Shrinking.Select(level => new ScreenPass("glow", "SHRINK", $"TAPS {level.Taps}"))];
    private readonly ScreenPass[] _gathers = [.. Shrinking.Select((_, i) => new ScreenPass("glow", $"LEVELS {i + 1}"))];
    private readonly Vector4[] _placesOfLevels = new Vector4[Shrinking.Length];

    public RenderTarget Draw(RenderTarget scene, int steps, float strength)
    {
        steps = Math.Clamp(steps, 1, Shrinking.Length);
        GpuState.Replace();
        _picked.Begin(scene.Size * FirstScale);
        _pickGlow.Spread(scene, 1f);

        Span<(Vector2 Corner, Vector2 Size)> levels = stackalloc (Vector2, Vector2)[steps];
        Vector2 size = _picked.Size;
        float across = 0f;
        for (int i = 0; i < steps; i++)
        {
            size = Vector2.Max(Vector2.Round(size / 2f), Vector2.One);
            levels[i] = (new Vector2(across, 0f), size);
            across += size.X;
        }

        _levels.Begin(new Vector2(across, levels[0].Size.Y));
        for (int i = 0; i < steps; i++)
        {
            (Vector2 corner, Vector2 levelSize) = levels[i];
            Rlgl.Viewport((int)corner.X, (int)corner.Y, (int)levelSize.X, (int)levelSize.Y);
            ShaderProgram shrink = _shrinks[i].Begin();
            shrink.SetTexture("uSource", 0, _picked.Texture);
            shrink.Set("uSpacing", Shrinking[i].Spacing * _picked.PixelSize);
            _shrinks[i].Draw();
        }

        for (int i = 0; i < steps; i++)
        {
            (Vector2 corner, Vector2 share) = (levels[i].Corner * _levels.PixelSize, levels[i].Size * _levels.PixelSize);
            _placesOfLevels[i] = new Vector4(corner.X, corner.Y, share.X, share.Y);
        }
        _gathered.Begin(_picked.Size);
        ShaderProgram gather = _gathers[steps - 1].Begin();
        gather.SetTexture("uSource", 0, _levels.Texture);
        gather.Set("uLevels", _placesOfLevels.AsSpan(0, steps));
        gather.Set("uPixel", _levels.PixelSize);
        gather.Set("uGain", Strength * strength / (steps + 1));
        _gathers[steps - 1].Draw();
        return _gathered;
    }

    public void Dispose()
    {
        IDisposable[] parts = [_picked, _levels, _gathered, _pickGlow, .. _shrinks, .. _gathers];
        foreach (IDisposable part in parts)
            part.Dispose();
    }
}
