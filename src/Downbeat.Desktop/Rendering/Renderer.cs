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
    private Scene? _scene;

    public int Triangles => _list.Solid.Concat(_list.SeeThrough).Sum(item => item.Range == 0 ? item.Mesh.Triangles.Count / 3 : 0);

    public void Draw(World world, Vector2 pixels)
    {
        if (_scene != world.Scenes.Active)
            _surfaces.ForgetAssets();
        _scene = world.Scenes.Active;

        if (world.Graphics.ShownCamera is not { } camera)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        Quality quality = Quality.Levels[world.Graphics.QualityLevel];
        world.Graphics.Collect(camera, _list);
        DrawScene(camera, quality, pixels * quality.Scale);
        Finish(_bloom.Draw(_picture, _list.Atmosphere.Bloom), quality, pixels);
        _surfaces.EndFrame();
        GpuState.Restore();
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[_picture, _surfaces, _mirror, _sky, _bloom, _plainFinish, _smoothFinish])
            part.Dispose();
    }

    private void DrawScene(Camera camera, Quality quality, Vector2 size)
    {
        var view = new View(_list, View.Project(camera));
        if (quality.Mirrors && _list.Solid.Exists(static item => item.Material.IsMirror))
            view = view with { Mirror = _mirror.Draw(view, size, _surfaces) };

        _picture.Begin(size);
        GpuState.SetDepth(tests: true, writes: true);
        GpuState.Clear();
        _surfaces.DrawSolids(view);

        GpuState.SetDepth(tests: true, writes: false);
        _sky.Draw(_list, camera.Spread);
        _surfaces.DrawSeeThrough(view);
        GpuState.SetDepth(tests: false, writes: false);
    }

    private void Finish(RenderTarget bloom, Quality quality, Vector2 pixels)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        GpuState.Replace();
        ScreenPass pass = quality.SmoothsEdges ? _smoothFinish : _plainFinish;
        ShaderProgram program = pass.Begin();
        program.SetTexture("uScene", 0, _picture.Texture);
        program.SetTexture("uBloom", 1, bloom.Texture);
        program.Set("uSize", _picture.Size);
        pass.Draw();
    }
}
