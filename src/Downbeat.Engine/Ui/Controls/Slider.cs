/*
 * Turns pointer positions and nudges into a number between two bounds. Both routes go through the
 * setter of the value, which limits it and raises the event only on a change. The handle is placed
 * from the value in the late frame, so it also follows changes made by code.
 */
namespace Downbeat.Engine;

/// <summary>A control that picks a number by where along its width it is held.</summary>
public sealed class Slider : Control
{
    private const float NudgeShare = 0.1f;

    private float _value;

    public event Action<float>? ValueChanged;

    public float Minimum { get; set; }
    public float Maximum { get; set; } = 1;

    /// <summary>A child widget that is kept at the value's place.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            // A NaN fails the comparison and so becomes the minimum.
            _value = value > Minimum ? MathF.Min(value, Maximum) : Minimum;
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    internal override float Swell => 1;

    internal override bool Nudge(float direction)
    {
        Value += direction * NudgeShare * (Maximum - Minimum);
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Widget.PointerDown += Follow;
        Widget.PointerDragged += Follow;
    }

    protected internal override void OnLateFrame()
    {
        var anchor = new Vector2(Scalar.FractionBetween(Minimum, Maximum, Value), 0.5f);
        Handle?.Place = Handle.Place with { AnchorMin = anchor, AnchorMax = anchor };
    }

    private void Follow(PointerEvent pointer)
    {
        // The local X counts from the widget's centre: 50 in a width of 200 gives 0.25 + 0.5 =
        // 0.75 of the range.
        if (Interactable)
            Value = Scalar.Mix(Minimum, Maximum, pointer.Local.X / Widget.Area.Width + 0.5f);
    }
}
