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

    private void Draw(View view, Quality quality, Vector2 pixels)
    {
        DrawScene(view, quality, pixels * quality.Scale);
        RenderTarget? glow = quality.BloomSteps > 0
            ? _bloom.Draw(_picture, quality.BloomSteps, view.List.Atmosphere.Bloom)
            : null;
        Finish(glow, quality, pixels);
        _surfaces.EndFrame();
        GpuState.Restore();
    }

    private void DrawScene(View view, Quality quality, Vector2 size)
    {
        view = view with { Size = size, HasFewLamps = quality.HasFewLamps };
        bool mirrors = quality.Mirrors && view.List.Solid.Exists(static item => item.Material.IsMirror);
        RenderTarget? mirror = mirrors ? _mirror.Latest(view, _frame) : null;
        bool drawsMirrorLate = mirror is not null;
        if (mirrors)
            view = view with { Mirror = mirror ?? _mirror.Draw(view, _surfaces, _frame) };

        _picture.Begin(size);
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

    private void Finish(RenderTarget? bloom, Quality quality, Vector2 pixels)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        GpuState.Replace();
        ScreenPass pass = bloom is null ? _bareFinish : quality.SmoothsEdges ? _smoothFinish : _plainFinish;
        ShaderProgram program = pass.Begin();
        program.SetTexture("uScene", 0, _picture.Texture);
        if (bloom is not null)
            program.SetTexture("uBloom", 1, bloom.Texture);
        program.Set("uSize", _picture.Size);
        pass.Draw();
        SoftwareDriver.StartFilling();
    }
}
