namespace Downbeat.Desktop;

/// <summary>
/// The view that a picture was drawn for, so that the next frame can tell whether it still shows much the same: what is
/// too blurred for a frame's lag to be seen can then be drawn from the frame before.
/// </summary>
internal readonly record struct DrawnFor(long Frame, Vector3 Eye, Vector3 Forward, Vector2 Size)
{
    /// <summary>Moves of the eye beyond these, in a frame, are cuts.</summary>
    private const float FarthestStep = 0.75f;
    private const float LeastFacingAlike = 0.97f;

    public static DrawnFor Nothing { get; } = new(long.MinValue, default, default, default);

    public static DrawnFor Of(in View view, long frame) => new(frame, view.List.Eye, view.List.Forward, view.Size);

    /// <summary>Whether this was drawn in the frame just before, at the same size, and no cut came since.</summary>
    public bool StillShows(in View view, long frame) =>
        Frame == frame - 1
        && Size == view.Size
        && Vector3.Distance(Eye, view.List.Eye) <= FarthestStep
        && Vector3.Dot(Forward, view.List.Forward) >= LeastFacingAlike;
}
