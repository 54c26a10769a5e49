namespace Downbeat.Engine;

/// <summary>
/// Something that the player operates. It swells under the pointer or while held by other means, dips when pressed and
/// dims when off.
/// </summary>
public abstract class Control : Component
{
    private const float HoverSwell = 7;
    private const float PressDip = 5;
    private const float MostSwell = 0.06f;
    private const float HoverBrightness = 0.22f;
    private const float ResponsePerSecond = 22;

    private float _emphasis;

    public bool Interactable { get; set; } = true;
    public float DisabledOpacity { get; set; } = 0.4f;

    /// <summary>Drawn round the control while keys or the gamepad point at it.</summary>
    public Sprite? FocusRing { get; set; }

    public Widget Widget => field ??= SceneObject.Require<Widget>();
    public bool IsHovered => SceneObject.World.Ui.Hovered == this;
    public bool IsFocused => SceneObject.World.Ui.Focused == this;
    public bool IsPressed { get; internal set; }

    /// <summary>Set while what the control stands for is held by another device, as a key bound to it.</summary>
    public bool IsHeld { get; set; }

    internal bool IsUsable => Interactable && IsRunning;
    internal float Opacity => Interactable ? 1 : DisabledOpacity;
    internal float Brightness => 1 + _emphasis * HoverBrightness;

    /// <summary>A few units on the longer side, so that a wide row does not outgrow its list.</summary>
    internal virtual float Swell
    {
        get
        {
            float units = _emphasis * (_emphasis > 0 ? HoverSwell : PressDip);
            return 1 + Math.Clamp(units / MathF.Max(MathF.Max(Widget.Area.Width, Widget.Area.Height), 1), -MostSwell, MostSwell);
        }
    }

    /// <summary>A press that ended on the control, or Enter while it has the focus.</summary>
    internal virtual void Activate()
    {
    }

    /// <summary>Offers the control a step to the left or right; false moves the focus instead.</summary>
    internal virtual bool Nudge(float direction) => false;

    protected override void OnCreated()
    {
        Widget.Control = this;
        Widget.TakesPointer = true;
    }

    protected override void OnDisabled() => _emphasis = 0;

    protected internal override void OnFrame()
    {
        float target = !Interactable ? 0 : IsPressed ? -1 : IsHovered || IsFocused || IsHeld ? 1 : 0;
        _emphasis = Scalar.Mix(_emphasis, target, ResponsePerSecond * Clock.RealFrameTime);
    }
}
