namespace Downbeat.Desktop;

/// <summary>Draws whole pictures of a world into a window: the 3D scene, then the interface.</summary>
public sealed class Screen(Window window) : IDisposable
{
    private readonly Renderer _renderer = new();
    private readonly Painter _painter = new();

    public Window Window { get; } = window;

    /// <summary>How many the last 3D picture had in view.</summary>
    public int Triangles => _renderer.Triangles;

    /// <summary>Tells a world how large its picture is; call it before the world's frame.</summary>
    public void Fit(World world) => world.Graphics.ScreenSize = Window.Size;

    public void Draw(World world)
    {
        _renderer.Draw(world, Window.Pixels);
        _painter.Paint(world.Ui, Quality.Of(world).Halos);
    }

    /// <summary>Draws the world and writes the picture to an image file.</summary>
    public void Save(World world, string path)
    {
        Draw(world);
        Window.Save(path);
        Window.Present();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _renderer.Dispose();
        Window.Dispose();
    }
}
