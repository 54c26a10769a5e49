namespace Downbeat.Desktop;

/// <summary>A small, streaked picture of the neon as a wet or polished floor gives it back.</summary>
internal sealed class FloorMirror : IDisposable
{
    private const float Scale = 0.25f;

    private readonly RenderTarget _picture = new(hasDepth: true);
    private readonly RenderTarget _halfway = new();
    private readonly Blur _blur = new();

    public RenderTarget Draw(View view, Vector2 size, SurfacePass surfaces)
    {
        var flip = Matrix4x4.CreateReflection(new Plane(Vectors.Up, -view.List.Atmosphere.MirrorHeight));
        _picture.Begin(size * Scale);
        GpuState.SetDepth(tests: true, writes: true);
        GpuState.Clear();
        surfaces.DrawMirrored(view with { WorldToClip = flip * view.WorldToClip });

        GpuState.SetDepth(tests: false, writes: false);
        _halfway.Begin(_picture.Size);
        _blur.Draw(_picture, new Vector2(0.5f, 1.5f), new Vector2(-0.3f, 4.5f));
        _picture.Begin(_picture.Size);
        _blur.Draw(_halfway, new Vector2(0.6f, 0.4f), new Vector2(-0.3f, 1.3f), gain: 1.3f);
        return _picture;
    }

    public void Dispose()
    {
        _picture.Dispose();
        _halfway.Dispose();
        _blur.Dispose();
    }
}
