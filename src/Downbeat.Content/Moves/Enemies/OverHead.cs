namespace Downbeat.Content;

/// <summary>
/// Keeps an enemy's health bar just over its head, wherever the head goes. At a fixed height, the bar of a fighter that had
/// been knocked down hung in the air far above the body, and sat inside the head of one taller than most.
/// </summary>
public sealed class OverHead : Component
{
    private const float Lift = 0.38f;

    /// <summary>Long enough to leave out the bob of a step, short enough to keep up with a fall.</summary>
    private const float SmoothSeconds = 0.12f;

    private Vector3 _velocity;
    private bool _isPlaced;

    public required Transform Head { get; init; }

    protected override void OnEnabled() => _isPlaced = false;

    protected override void OnLateFrame()
    {
        Vector3 above = Head.Position + Vectors.Up * Lift;
        Transform.Position = _isPlaced
            ? Vectors.Damp(Transform.Position, above, ref _velocity, SmoothSeconds, Clock.FrameTime)
            : above;
        _isPlaced = true;
    }
}
