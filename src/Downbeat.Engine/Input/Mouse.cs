namespace Downbeat.Engine;

/// <summary>The mouse. While the pointer is free its left button is a finger; captured, it looks around and presses.</summary>
public sealed class Mouse(Touchscreen touchscreen) : ButtonSet<MouseButton>
{
    /// <summary>The finger id of the touches that the free pointer makes.</summary>
    public const int FingerId = 100;

    private Vector2 _unseenMotion;
    private float _unseenWheel;
    private bool _isTouching;
    private double _deafUntil;

    /// <summary>Where the free pointer is, in window pixels from the top left.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>This frame's motion of the captured pointer in pixels, with y up as on a stick.</summary>
    public Vector2 LookDelta { get; private set; }

    /// <summary>This frame's turn of the wheel in notches, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsCaptured { get; private set; }

    public void Capture()
    {
        CancelTouch();
        IsCaptured = true;
    }

    /// <summary>
    /// Captures the pointer for a press that began as a touch, and keeps the press: the left button goes on being held if it
    /// still is, and one that has already let go makes a click.
    /// </summary>
    public void CaptureWithPress()
    {
        bool isHeld = _isTouching;
        Capture();
        this[MouseButton.Left].Press();
        if (!isHeld)
            this[MouseButton.Left].Release();
    }

    /// <summary>Drops the free pointer's presses for a while, in real seconds.</summary>
    public void IgnorePresses(float seconds) => _deafUntil = Clock.RealNow + seconds;

    public void Free()
    {
        IsCaptured = false;
        _unseenMotion = Vector2.Zero;
        this[MouseButton.Left].Release();
    }

    public void MoveTo(Vector2 position) => MoveBy(position - Position);

    public void MoveBy(Vector2 pixels)
    {
        if (IsCaptured)
        {
            _unseenMotion += pixels;
            return;
        }

        Position += pixels;
        if (_isTouching && pixels != Vector2.Zero)
            touchscreen.Move(FingerId, Position);
    }

    public void Scroll(float notches) => _unseenWheel += notches;

    public void Press(MouseButton button)
    {
        if (IsCaptured || button != MouseButton.Left)
        {
            this[button].Press();
        }
        else if (!_isTouching && Clock.RealNow >= _deafUntil)
        {
            _isTouching = true;
            touchscreen.Begin(FingerId, Position);
        }
    }

    public void Release(MouseButton button)
    {
        this[button].Release();
        if (button == MouseButton.Left && _isTouching)
        {
            _isTouching = false;
            touchscreen.End(FingerId);
        }
    }

    public void Click(MouseButton button = MouseButton.Left)
    {
        Press(button);
        Release(button);
    }

    public override void ReleaseAll()
    {
        base.ReleaseAll();
        CancelTouch();
    }

    internal override void Poll()
    {
        base.Poll();
        LookDelta = _unseenMotion with { Y = -_unseenMotion.Y };
        Wheel = _unseenWheel;
        _unseenMotion = Vector2.Zero;
        _unseenWheel = 0;
    }

    private void CancelTouch()
    {
        if (_isTouching)
            touchscreen.Cancel(FingerId);
        _isTouching = false;
    }
}
