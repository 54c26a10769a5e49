namespace Downbeat.Engine;

/// <summary>A small ad at an edge of the screen. It shows once it has loaded, unless it has been hidden.</summary>
public interface IBanner
{
    event Action? Loaded;

    event Action? Impression;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
