namespace Downbeat.Engine;

/// <summary>The buttons of the mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
}
