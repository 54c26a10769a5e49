using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>Draws the world as its shown camera sees it, into the window.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly DrawList _list = new();
    private readonly RenderTarget _picture = new(hasDepth: true);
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
    private DrawnFor _pictureDrawnFor = DrawnFor.Nothing;
    private long _pickedInFrame = long.MinValue;

    public int Triangles => _surfaces.Triangles;

    public void Draw(World world, Vector2 pixels)
    {
        _frame++;
        if (_scene != world.Scenes.Active)
            _surfaces.ForgetAssets();

        Quality quality = Quality.Of(world);
        if (world.Graphics.ShownCamera is { } camera)
        {
            world.Graphics.Collect(camera, _list);
            Draw(new View(_list, camera.WorldToClip, camera.Spread), quality, pixels);
        }
        else
        {
            // Never in the very first frame, which the player is waiting for.
            if (_scene is not null && _warmUp.Next() is { } sample)
                Draw(new View(sample, Matrix4x4.Identity, Vector2.One), quality, pixels);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        _scene = world.Scenes.Active;
    }

    public void Dispose()
    {
        IDisposable[] parts = [_picture, _surfaces, _mirror, _sky, _bloom, _plainFinish, _smoothFinish, _bareFinish];
        foreach (IDisposable part in parts)
            part.Dispose();
    }

    /// <summary>
    /// The glow is spread from what was picked out of the picture before, while nothing waits on it: a software driver
    /// would otherwise wait for the pick to be filled in, once this picture is done. Blurred as it is, a frame's lag is
    /// never seen. After a cut it is spread from this picture.
    /// </summary>
    private void Draw(View view, Quality quality, Vector2 pixels)
    {
        view = view with { Size = pixels * quality.Scale, HasFewLamps = quality.HasFewLamps };
        bool glows = quality.BloomSteps > 0;
        bool glowLags = glows && _pickedInFrame == _frame - 1 && _pictureDrawnFor.StillShows(view, _frame);
        if (glowLags)
            _bloom.Spread(quality.BloomSteps, view.List.Atmosphere.Bloom);

        DrawScene(view, quality);
        _pictureDrawnFor = DrawnFor.Of(view, _frame);
        if (glows)
        {
            _bloom.Pick(_picture);
            _pickedInFrame = _frame;
            if (!glowLags)
                _bloom.Spread(quality.BloomSteps, view.List.Atmosphere.Bloom);
        }

        Finish(glows ? _bloom.Glow : null, quality, pixels);
        _surfaces.EndFrame();
        GpuState.Restore();
    }

    private void DrawScene(View view, Quality quality)
    {
        bool mirrors = quality.Mirrors && view.List.Solid.Exists(static item => item.Material.IsMirror);
        RenderTarget? mirror = mirrors ? _mirror.Latest(view, _frame) : null;
        bool drawsMirrorLate = mirror is not null;
        if (mirrors)
            view = view with { Mirror = mirror ?? _mirror.Draw(view, _surfaces, _frame) };

        _picture.Begin(view.Size);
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

    private void Finish(RenderTarget? glow, Quality quality, Vector2 pixels)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        GpuState.Replace();
        ScreenPass pass = glow is null ? _bareFinish : quality.SmoothsEdges ? _smoothFinish : _plainFinish;
        ShaderProgram program = pass.Begin();
        program.SetTexture("uScene", 0, _picture.Texture);
        if (glow is not null)
            program.SetTexture("uBloom", 1, glow.Texture);
        program.Set("uSize", _picture.Size);
        pass.Draw();
        SoftwareDriver.StartFilling();
    }
}
