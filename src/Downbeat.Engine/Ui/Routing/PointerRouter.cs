/*
 * Turns mouse and touch input into hovering, wheel scrolling, presses, drags and clicks on the
 * widgets of the shared stack, which must be arranged before Route runs. A touch that begins on a
 * widget gets a Press, kept in _presses until the touch is over or the widget stops running.
 * Continue sends later events to that widget, or only to the scroll view once a drag has set
 * Scrolling.
 */
namespace Downbeat.Engine;

/// <summary>Hands each touch to the widget on which it began, or to the scroll view round it once it becomes a drag.</summary>
internal sealed class PointerRouter(InputDevices input, WidgetStack stack)
{
    private const float DragPixels = 10;

    private readonly List<Press> _presses = [];

    public Control? Hovered { get; private set; }

    public void Route()
    {
        Widget? underMouse = input.Mouse.IsCaptured ? null : stack.At(input.Mouse.Position);
        Hovered = underMouse?.Control;
        if (input.Mouse.Wheel != 0)
            underMouse?.SceneObject.FindAbove<ScrollView>()?.Turn(input.Mouse.Wheel);

        for (int i = 0; i < input.Touchscreen.Touches.Count; i++)
        {
            Touch touch = input.Touchscreen.Touches[i];
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (PressOf(touch) is { } press)
                Continue(press, touch);
        }
    }

    private Press? PressOf(Touch touch)
    {
        foreach (Press press in _presses)
        {
            if (press.FingerId == touch.FingerId)
                return press;
        }

        return null;
    }

    /// <summary>
    /// A touch that hits no widget leaves no press, so PressOf returns null for its later phases
    /// and they are ignored.
    /// </summary>
    private void Begin(Touch touch)
    {
        if (stack.At(touch.Position) is not { } widget)
            return;

        _presses.Add(new Press(touch.FingerId, widget));
        widget.Control?.IsPressed = true;
        widget.Notify(touch);
    }

    private void Continue(Press press, Touch touch)
    {
        if (press.Scrolling is not null)
            Scroll(press, press.Scrolling, touch);
        else if (touch.IsOver || !press.Widget.IsRunning)
            End(press, touch);
        else if (touch.Phase == TouchPhase.Moving)
            Drag(press, touch);
    }

    private void Drag(Press press, Touch touch)
    {
        // Deltas add up as a vector, so 8 pixels right and 8 back count as 0, while 6 right and 8
        // down reach 10 and pass the threshold.
        press.Travelled += touch.PositionDelta;
        press.Widget.Notify(touch);
        if (press.Widget.FollowsDrags || press.Travelled.Length() < DragPixels)
            return;

        if (press.Widget.SceneObject.FindAbove<ScrollView>() is { } view && view.Travel != Vector2.Zero)
        {
            // The widget gets its release before the view takes over, and no click follows because
            // End is not reached.
            Lift(press.Widget, touch);
            press.Scrolling = view;
            // Passing the whole travel lets the view catch up with the motion spent below the
            // threshold.
            Scroll(press, view, touch with { PositionDelta = press.Travelled });
        }
    }

    private void Scroll(Press press, ScrollView view, Touch touch)
    {
        if (!touch.IsOver)
        {
            view.Drag(view.View.EventFor(touch).Delta);
            return;
        }

        _presses.Remove(press);
        view.LetGo();
    }

    private void End(Press press, Touch touch)
    {
        // Removed first, so an exception from Notify or Activate cannot leave the press behind.
        _presses.Remove(press);
        Lift(press.Widget, touch);
        bool isClick = touch.Phase == TouchPhase.Ended && stack.At(touch.Position) == press.Widget;
        if (isClick && press.Widget.Control is { IsUsable: true } control)
            control.Activate();
    }

    private static void Lift(Widget widget, Touch touch)
    {
        widget.Control?.IsPressed = false;
        if (widget.IsAlive)
            widget.Notify(touch with { Phase = TouchPhase.Ended });
    }

    private sealed class Press(int fingerId, Widget widget)
    {
        public int FingerId => fingerId;
        public Widget Widget => widget;
        public Vector2 Travelled { get; set; }
        public ScrollView? Scrolling { get; set; }
    }
}
