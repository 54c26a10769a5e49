using Raylib_cs;

namespace Downbeat.Desktop;

/// <summary>Passes the real mouse on to the world's, and locks or frees the cursor as the world wants it.</summary>
internal sealed class MouseReader
{
    // Locking moves the cursor, and that jump must not turn the camera.
    private const int FramesToSettle = 2;

    private readonly MouseButtonReader _left = new(Engine.MouseButton.Left, Raylib_cs.MouseButton.Left);
    private readonly MouseButtonReader _right = new(Engine.MouseButton.Right, Raylib_cs.MouseButton.Right);
    private bool _isLocked;
    private int _unsettledFrames;

    public void Read(Mouse mouse)
    {
        if (mouse.IsCaptured != _isLocked)
            Lock(mouse.IsCaptured);

        if (!_isLocked)
            mouse.MoveTo(Raylib.GetMousePosition());
        else if (_unsettledFrames > 0)
            _unsettledFrames--;
        else
            mouse.MoveBy(Raylib.GetMouseDelta());

        mouse.Scroll(Raylib.GetMouseWheelMove());
        _left.Read(mouse);
        _right.Read(mouse);
    }

    private void Lock(bool isLocked)
    {
        _isLocked = isLocked;
        _unsettledFrames = FramesToSettle;
        if (isLocked)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
