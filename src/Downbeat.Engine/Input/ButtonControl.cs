namespace Downbeat.Engine;

/// <summary>One key or button. A host presses it between frames; the game sees the change in the next frame.</summary>
public sealed class ButtonControl
{
    private const int ChangesPerFrame = 2;

    private bool _isDown;
    private int _unseenChanges;

    public bool IsHeld { get; private set; }
    public bool PressedThisFrame { get; private set; }
    public bool ReleasedThisFrame { get; private set; }

    public void Press() => Set(true);

    public void Release() => Set(false);

    public void Tap()
    {
        Press();
        Release();
    }

    public void Set(bool isDown)
    {
        if (isDown == _isDown)
            return;

        _isDown = isDown;
        _unseenChanges++;
    }

    // A frame can show one press and one release; further taps wait for the next frame rather than getting lost.
    internal void Poll()
    {
        PressedThisFrame = false;
        ReleasedThisFrame = false;
        for (int i = 0; i < ChangesPerFrame && _unseenChanges > 0; i++)
        {
            _unseenChanges--;
            IsHeld = !IsHeld;
            PressedThisFrame |= IsHeld;
            ReleasedThisFrame |= !IsHeld;
        }
    }
}
