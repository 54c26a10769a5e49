namespace Downbeat.Engine;

/// <summary>A window on a larger widget, moved by dragging, by the wheel and by the focus.</summary>
public sealed class ScrollView : Component
{
    private const float UnitsPerNotch = 110;
    private const float GlidePerSecond = 12;
    private const float FlingSeconds = 0.12f;
    private const float RevealMargin = 40;
    private const float ShortestThumb = 0.12f;

    private Vector2 _position;
    private Vector2 _glideLeft;
    private Vector2 _dragVelocity;
    private Widget? _toReveal;

    /// <summary>The child that moves: tied to the left edge when wider than the view, to the top when taller.</summary>
    public Widget Content { get; set; } = null!;

    /// <summary>The handle of a vertical scroll bar, a child of the bar's track.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => _position.X;
        set => Jump(_position with { X = value });
    }

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float VerticalPosition
    {
        get => _position.Y;
        set => Jump(_position with { Y = value });
    }

    internal Widget View => field ??= SceneObject.Require<Widget>();
    internal Vector2 Travel => Vector2.Max(Content.Size - View.Size, Vector2.Zero);

    // After the layouts, which size the content.
    protected internal override int Order => 1;

    /// <summary>Glides until a widget of the content is in view.</summary>
    public void Reveal(Widget widget) => _toReveal = widget;

    /// <summary>Glides some units towards the right or the bottom, whichever way the view scrolls.</summary>
    public void Glide(float units) => _glideLeft += new Vector2(units);

    /// <summary>Whether the wheel, an arrow, a fling or a reveal has it gliding, and more than half a unit is left to go.</summary>
    public bool IsGliding => _glideLeft.LengthSquared() > 0.25f;

    internal void Turn(float notches) => Glide(-notches * UnitsPerNotch);

    internal void Drag(Vector2 units)
    {
        _glideLeft = Vector2.Zero;
        _dragVelocity = Vector2.Lerp(_dragVelocity, units / MathF.Max(Clock.RealFrameTime, 1e-3f), 0.5f);
        Move(-units);
    }

    internal void LetGo()
    {
        _glideLeft = -_dragVelocity * FlingSeconds;
        _dragVelocity = Vector2.Zero;
    }

    /// <summary>Starts a wanted reveal; called when the widgets have just been laid out.</summary>
    internal void AimAtRevealed()
    {
        if (_toReveal is null || View.ScreenArea.IsEmpty)
            return;

        float pixelsPerUnit = View.ScreenArea.Width / View.Area.Width;
        Rect wanted = _toReveal.ScreenArea.Grown(RevealMargin * pixelsPerUnit);
        Vector2 before = Vector2.Min(wanted.Min - View.ScreenArea.Min, Vector2.Zero);
        Vector2 beyond = Vector2.Max(wanted.Max - View.ScreenArea.Max, Vector2.Zero);
        _glideLeft = (before + beyond) / pixelsPerUnit;
        _toReveal = null;
    }

    protected override void OnCreated()
    {
        View.ClipsChildren = true;
        View.TakesPointer = true;
        View.ScrollView = this;
        Thumb?.TakesPointer = true;
        Thumb?.PointerDragged += pointer => VerticalPosition += pointer.Delta.Y / MathF.Max(View.Size.Y - Thumb.Size.Y, 1);
    }

    protected internal override void OnLateFrame()
    {
        Vector2 glide = _glideLeft * Scalar.Clamp01(GlidePerSecond * Clock.RealFrameTime);
        _glideLeft -= glide;
        Move(glide);
        Content.Transform.LocalPosition = new Vector3(-_position * Travel, 0);

        float share = MathF.Max(View.Size.Y / (View.Size.Y + Travel.Y), ShortestThumb);
        Thumb?.SceneObject.IsActive = Travel.Y > 0;
        Thumb?.Place = Place.Span(0, _position.Y * (1 - share), 1, _position.Y * (1 - share) + share);
    }

    private void Jump(Vector2 position)
    {
        _glideLeft = Vector2.Zero;
        _position = Vector2.Clamp(position, Vector2.Zero, Vector2.One);
    }

    private void Move(Vector2 units)
    {
        Vector2 travel = Travel;
        var shares = new Vector2(travel.X > 0 ? units.X / travel.X : 0, travel.Y > 0 ? units.Y / travel.Y : 0);
        _position = Vector2.Clamp(_position + shares, Vector2.Zero, Vector2.One);
    }
}
