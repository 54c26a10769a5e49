using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>Draws the world as its shown camera sees it, into the window.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly DrawList _list = new();
    private readonly RenderTarget[] _pictures = [new(hasDepth: true), new(hasDepth: true)];
    private readonly SurfacePass _surfaces = new();
    private readonly FloorMirror _mirror = new();
    private readonly SkyPass _sky = new();
    private readonly Bloom _bloom = new();
    private readonly ScreenPass _plainFinish = new("finish");
    private readonly ScreenPass _smoothFinish = new("finish", "SMOOTH_EDGES");
    private readonly ScreenPass _bareFinish = new("finish", "NO_GLOW");
    private readonly WarmUp _warmUp = new();
    private Scene? _scene;
    private long _frame;

    public int Triangles => _surfaces.Triangles;

    /// <summary>
    /// Draws a picture of the world, calling <paramref name="showBefore"/> to show the picture before it as soon as this
    /// one's scene has been handed over.
    /// </summary>
    public void Draw(World world, Vector2 pixels, Action? showBefore)
    {
        _frame++;
        if (_scene != world.Scenes.Active)
            _surfaces.ForgetAssets();

        Quality quality = Quality.Of(world);
        if (world.Graphics.ShownCamera is { } camera)
        {
            world.Graphics.Collect(camera, _list);
            Draw(new View(_list, camera.WorldToClip, camera.Spread), quality, pixels, showBefore);
        }
        else
        {
            showBefore?.Invoke();

            // Never in the very first frame, which the player is waiting for.
            if (_scene is not null && _warmUp.Next() is { } sample)
                Draw(new View(sample, Matrix4x4.Identity, Vector2.One), quality, pixels, showBefore: null);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        _scene = world.Scenes.Active;
    }

    public void Dispose()
    {
        IDisposable[] parts = [.. _pictures, _surfaces, _mirror, _sky, _bloom, _plainFinish, _smoothFinish, _bareFinish];
        foreach (IDisposable part in parts)
            part.Dispose();
    }

    /// <summary>
    /// A software driver fills in what it is handed in turn, and waits to sample a picture until it is filled in. So the
    /// picture before is shown only once this one's scene is handed over, and the driver fills in the end of one frame
    /// while the next is set up: each frame draws into the other of two pictures, and spreads the glow picked two frames
    /// before, laid where this view sees it. Blurred as it is, the lag is never seen. After a cut the glow is spread from
    /// this picture.
    /// </summary>
    private void Draw(View view, Quality quality, Vector2 pixels, Action? showBefore)
    {
        view = view with { Size = pixels * quality.Scale, HasFewLamps = quality.HasFewLamps };
        RenderTarget picture = _pictures[_frame % _pictures.Length];
        bool glows = quality.BloomSteps > 0;
        float strength = view.List.Atmosphere.Bloom;
        bool glowLags = glows && _bloom.SpreadLagging(view, _frame, quality.BloomSteps, strength);

        DrawScene(view, quality, picture);
        showBefore?.Invoke();
        if (glows)
        {
            _bloom.Pick(picture, DrawnFor.Of(view, _frame));
            if (!glowLags)
                _bloom.SpreadLatest(quality.BloomSteps, strength);
        }

        Finish(picture, glows ? _bloom.Glow : null, quality, pixels);
        _surfaces.EndFrame();
        GpuState.Restore();
    }

    private void DrawScene(View view, Quality quality, RenderTarget picture)
    {
        bool mirrors = quality.Mirrors && view.List.Solid.Exists(static item => item.Material.IsMirror);
        RenderTarget? mirror = mirrors ? _mirror.Latest(view, _frame) : null;
        bool drawsMirrorLate = mirror is not null;
        if (mirrors)
            view = view with { Mirror = mirror ?? _mirror.Draw(view, _surfaces, _frame) };

        picture.Begin(view.Size);
        GpuState.SetDepth(tests: true, writes: true);
        GpuState.Clear();
        _surfaces.DrawSolids(view);

        GpuState.SetDepth(tests: true, writes: false);
        _sky.Draw(view.List, view.Spread);
        _surfaces.DrawVeiled(view);
        GpuState.SetDepth(tests: true, writes: false);
        _surfaces.DrawSeeThrough(view);
        GpuState.SetDepth(tests: false, writes: false);
        if (drawsMirrorLate)
            _mirror.Draw(view, _surfaces, _frame);
    }

    private void Finish(RenderTarget picture, RenderTarget? glow, Quality quality, Vector2 pixels)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        GpuState.Replace();
        ScreenPass pass = glow is null ? _bareFinish : quality.SmoothsEdges ? _smoothFinish : _plainFinish;
        ShaderProgram program = pass.Begin();
        program.SetTexture("uScene", 0, picture.Texture);
        if (glow is not null)
            program.SetTexture("uBloom", 1, glow.Texture);
        program.Set("uSize", picture.Size);
        pass.Draw();
        SoftwareDriver.StartFilling();
    }
}
