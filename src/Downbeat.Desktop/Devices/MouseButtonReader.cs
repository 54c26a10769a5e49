using Raylib_cs;
using MouseButton = Downbeat.Engine.MouseButton;

namespace Downbeat.Desktop;

/// <summary>Passes one real mouse button on, including a click that began and ended between two frames.</summary>
/// <remarks>
/// The library keeps no queue of clicks, only two flags a button, one as a button and one as a touch, and every event writes
/// both. So the touch flag is left contradicting the other: when they agree in the next frame, something has happened.
/// </remarks>
internal sealed class MouseButtonReader(MouseButton button, Raylib_cs.MouseButton source)
{
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    private bool _isHeld;
    private bool _isMarked;

    private bool FlagsDisagree => Raylib.IsMouseButtonDown(source) && Raylib.IsMouseButtonUp(source);

    public void Read(Mouse mouse)
    {
        if (FlagsDisagree)
            return;

        bool isDown = Raylib.IsMouseButtonDown(source);
        if (_isMarked && isDown == _isHeld)
            Report(mouse, !isDown);
        if (isDown != _isHeld)
            Report(mouse, isDown);
        Mark();
    }

    private void Report(Mouse mouse, bool isDown)
    {
        _isHeld = isDown;
        if (isDown)
            mouse.Press(button);
        else
            mouse.Release(button);
    }

    private unsafe void Mark()
    {
        var mark = new AutomationEvent { Type = _isHeld ? TouchUpEvent : TouchDownEvent };
        mark.Params[0] = (int)source;
        Raylib.PlayAutomationEvent(mark);
        _isMarked = FlagsDisagree;
    }
}
