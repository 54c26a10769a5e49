namespace Downbeat.Engine;

/// <summary>
/// A rectangle of the interface, one to a scene object. The transform's local position is its offset from its anchors, in canvas
/// units with y down; it scales and rolls about its centre. Children are drawn over it, in their order.
/// </summary>
public partial class Widget : Component
{
    private Place _place = Place.Fill;

    public event Action<PointerEvent>? PointerDown;
    public event Action<PointerEvent>? PointerDragged;

    /// <summary>Follows every <see cref="PointerDown"/>, also when the touch is cancelled or the widget is hidden.</summary>
    public event Action<PointerEvent>? PointerUp;

    /// <summary>Can be set once the widget is on its object.</summary>
    public Place Place
    {
        get => _place with { Offset = Transform.LocalPosition.AsVector2() };
        set
        {
            _place = value;
            Transform.LocalPosition = new Vector3(value.Offset, 0);
        }
    }

    /// <summary>Fades this widget and everything on it.</summary>
    public float Opacity { get; set; } = 1;

    public bool ClipsChildren { get; set; }

    /// <summary>Whether presses stop here; otherwise they pass to what lies beneath.</summary>
    public bool TakesPointer { get; set; }

    public virtual Vector2 Size => _place.SizeIn(SceneObject.Parent?.FindAbove<Widget>()?.Size ?? Vector2.Zero);

    /// <summary>Where the widget was last laid out, in window pixels.</summary>
    public Rect ScreenArea => Area.Through(ToScreen);

    internal bool FollowsDrags => PointerDragged is not null;

    internal void Notify(Touch touch)
    {
        Action<PointerEvent>? listeners =
            touch.IsOver ? PointerUp : touch.Phase == TouchPhase.Began ? PointerDown : PointerDragged;
        listeners?.Invoke(EventFor(touch));
    }

    internal PointerEvent EventFor(Touch touch)
    {
        Matrix3x2 toLocal = Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? inverse : default;
        Vector2 delta = Vector2.TransformNormal(touch.PositionDelta, toLocal);
        return new PointerEvent(touch.FingerId, Vector2.Transform(touch.Position, toLocal), delta);
    }
}
