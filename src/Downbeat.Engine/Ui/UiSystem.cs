/*
 * Keeps the canvases sorted by SortOrder and flattens them into one widget stack, which both
 * routers, PressableButtons and Paint share. Each of these entry points arranges the stack anew
 * before reading it. Route lets the pointer act first and the focus second on the same
 * arrangement, and Paint draws the stack from back to front.
 */
namespace Downbeat.Engine;

/// <summary>A world's interface: lays out its canvases, routes the devices to them, and hands them to a painter.</summary>
public sealed class UiSystem
{
    private const float FocusRingMargin = 6;

    private readonly List<Canvas> _canvases = [];
    private readonly WidgetStack _stack = new();
    private readonly World _world;
    private readonly PointerRouter _pointer;
    private readonly FocusRouter _focus;

    internal UiSystem(World world)
    {
        _world = world;
        _pointer = new PointerRouter(world.Input, _stack);
        _focus = new FocusRouter(world.Input, _stack);
    }

    public Vector2 ScreenSize => _world.Graphics.ScreenSize;

    /// <summary>Whether a panel was open when this frame began.</summary>
    public bool HasOpenPanel => _stack.Panel is not null;

    internal Panel? TopPanel => _stack.Panel;
    /// <summary>
    /// Hovering gives way while a control wears the focus ring, so the two never show together.
    /// </summary>
    internal Control? Hovered => Focused is null ? _pointer.Hovered : null;
    internal Control? Focused => _focus.Focused;

    /// <summary>The buttons that are usable, uncovered and not scrolled out of view.</summary>
    public IReadOnlyList<PressableButton> PressableButtons()
    {
        _stack.Arrange(_canvases);
        // The press position is the centre of the part left by clipping: a button from 100 to 200
        // clipped at 140 is tested at 120, and dropped if another widget is hit there.
        return
        [
            .. _stack.Controls.OfType<Button>()
                .Select(button => new PressableButton(button, button.Widget.ScreenArea.Within(button.Widget.Clip).Centre))
                .Where(pressable => _stack.At(pressable.Position) == pressable.Button.Widget),
        ];
    }

    public void Paint(IPainter painter)
    {
        _stack.Arrange(_canvases);
        foreach (Widget widget in _stack.Widgets)
        {
            if (!widget.IsEnabled || widget.ShownOpacity <= 0 || !widget.IsInView)
                continue;

            painter.Begin(widget.ToScreen, widget.Clip, widget.ShownOpacity);
            widget.Paint(painter);
            if (widget.Control is { IsFocused: true, FocusRing: { } ring })
                ring.Paint(painter, widget.Area.Grown(FocusRingMargin), Color.White, gap: 0);
        }
    }

    /// <summary>
    /// A canvas goes after those of equal order, so a new 0 among 0, 0, 5 lands at index 2; with
    /// none lower or equal, -1 + 1 puts it first.
    /// </summary>
    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Route()
    {
        _stack.Arrange(_canvases);
        // An exception in the pointer's turn also skips the focus router for this call; it is
        // reported, not passed on.
        try
        {
            _pointer.Route();
            _focus.Route();
        }
        catch (Exception exception)
        {
            _world.Report(exception);
        }
    }
}
