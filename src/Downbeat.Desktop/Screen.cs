namespace Downbeat.Desktop;

/// <summary>
/// Draws whole pictures of a world into a window: the 3D scene, then the interface. Each is shown while the next is drawn,
/// once its scene has been handed over, so that a driver that fills pictures in on other threads has the end of one to
/// fill in while the game's thread sets up the next.
/// </summary>
public sealed class Screen(Window window) : IDisposable
{
    private readonly Renderer _renderer = new();
    private readonly Painter _painter = new();
    private readonly Action _present = window.Present;
    private bool _isUnshown;

    public Window Window { get; } = window;

    /// <summary>How many the last 3D picture had in view.</summary>
    public int Triangles => _renderer.Triangles;

    /// <summary>Tells a world how large its picture is; call it before the world's frame.</summary>
    public void Fit(World world) => world.Graphics.ScreenSize = Window.Size;

    /// <summary>Draws a picture of the world, and on the way shows the one drawn before it, if it is not shown yet.</summary>
    public void Draw(World world)
    {
        _renderer.Draw(world, Window.Pixels, _isUnshown ? _present : null);
        _painter.Paint(world.Ui, Quality.Of(world).Halos);
        _isUnshown = true;
    }

    /// <summary>Shows the picture drawn last, if it is not shown yet, and takes in the window's events.</summary>
    public void Show()
    {
        if (_isUnshown)
            Window.Present();
        else
            Window.TakeEvents();
        _isUnshown = false;
    }

    /// <summary>Draws the world, writes the picture to an image file, and shows it.</summary>
    public void Save(World world, string path)
    {
        Draw(world);
        Window.Save(path);
        Show();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _renderer.Dispose();
        Window.Dispose();
    }
}
