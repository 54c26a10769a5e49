namespace Downbeat.Engine;

/// <summary>An analogue stick: x right, y up, at most 1 long.</summary>
public sealed class StickControl
{
    // A worn stick neither rests at exactly zero nor reaches its rim.
    private const float DeadZone = 0.15f;
    private const float FullTilt = 0.92f;

    private Vector2 _tilt;

    public Vector2 Value { get; private set; }

    /// <summary>Tilts the stick, which stays there until it is moved again.</summary>
    public void Move(Vector2 tilt) => _tilt = tilt;

    internal void Poll()
    {
        var length = _tilt.Length();
        Value = length > DeadZone ? _tilt / length * MathF.Min(1, (length - DeadZone) / (FullTilt - DeadZone)) : Vector2.Zero;
    }
}
