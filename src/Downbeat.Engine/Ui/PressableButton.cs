namespace Downbeat.Engine;

/// <summary>A button that a click at a window pixel would press now.</summary>
public readonly record struct PressableButton(Button Button, Vector2 Position)
{
    public string Name => Button.SceneObject.Name;
}
