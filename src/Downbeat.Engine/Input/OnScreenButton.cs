namespace Downbeat.Engine;

/// <summary>Holds a button action down for as long as a finger is on its widget.</summary>
public sealed class OnScreenButton : OnScreenControl
{
    protected override void Hold(PointerEvent pointer) => Feeds.Button(Action).Press();

    protected override void LetGo() => Feeds.Button(Action).Release();
}
