namespace Downbeat.Desktop;

/// <summary>
/// A small, streaked picture of the neon as a wet or polished floor gives it back. Each is drawn while the picture before
/// the one that shows it is being filled in, when the driver's threads would otherwise leave the setting-up thread to wait:
/// blurred as it is, a frame's lag is never seen. After a cut it is drawn at once. It has half as many rows as columns
/// for its width, and one pass of eight samples draws it out: the floor's smooth sampling of so few rows stretches the
/// streaks further.
/// </summary>
internal sealed class FloorMirror : IDisposable
{
    private static readonly Vector2 Scale = new(0.25f, 0.125f);

    /// <summary>Offsets of the streaking samples, in the drawn picture's pixels; each is also taken the other way.</summary>
    private static readonly Vector2[] Streak = [new(1.1f, 0.95f), new(-0.1f, 0.55f), new(0f, 1.6f), new(-0.6f, 2.9f)];

    private const float StreakGain = 1.3f;

    private readonly RenderTarget _drawn = new(hasDepth: true);
    private readonly RenderTarget[] _pictures = [new(), new()];
    private readonly Blur _streak = new(offsets: Streak.Length);
    private int _latest;
    private DrawnFor _drawnFor = DrawnFor.Nothing;

    /// <summary>The mirror image drawn in the frame before, if it was drawn for much the same view; none after a cut.</summary>
    public RenderTarget? Latest(in View view, long frame) => _drawnFor.StillShows(view, frame) ? _pictures[_latest] : null;

    public RenderTarget Draw(in View view, SurfacePass surfaces, long frame)
    {
        _latest = (_latest + 1) % _pictures.Length;
        _drawnFor = DrawnFor.Of(view, frame);
        RenderTarget picture = _pictures[_latest];

        var flip = Matrix4x4.CreateReflection(new Plane(Vectors.Up, -view.List.Atmosphere.MirrorHeight));
        _drawn.Begin(view.Size * Scale);
        GpuState.SetDepth(tests: true, writes: true);
        GpuState.Clear();
        surfaces.DrawMirrored(view with { WorldToClip = flip * view.WorldToClip, Mirror = null });

        GpuState.SetDepth(tests: false, writes: false);
        picture.Begin(_drawn.Size);
        _streak.Draw(_drawn, StreakGain, Streak);
        return picture;
    }

    public void Dispose()
    {
        Array.ForEach(_pictures, picture => picture.Dispose());
        _drawn.Dispose();
        _streak.Dispose();
    }
}
