namespace Downbeat.Engine;

/// <summary>Feeds a vector action with the finger's offset from the centre of its widget.</summary>
public sealed class OnScreenStick : OnScreenControl
{
    /// <summary>A centred child that follows the finger.</summary>
    public required Transform Knob { get; init; }

    /// <summary>The offset at full tilt, in canvas units.</summary>
    public required float Reach { get; init; }

    protected override void Hold(PointerEvent pointer) => Tilt(pointer.Local / MathF.Max(Reach, pointer.Local.Length()));

    protected override void LetGo() => Tilt(Vector2.Zero);

    private void Tilt(Vector2 tilt)
    {
        Knob.LocalPosition = new Vector3(tilt * Reach, 0f);
        Feeds.Stick(Action).Move(tilt with { Y = -tilt.Y });
    }
}
