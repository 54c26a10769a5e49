namespace Downbeat.Desktop;

/// <summary>
/// The view that a picture was drawn for, so that a later frame can tell whether it still shows much the same: what is
/// too blurred for a frame's lag to be seen can then be drawn from a frame before.
/// </summary>
internal readonly record struct DrawnFor(long Frame, Vector3 Eye, Vector3 Forward, Vector2 Size, Matrix4x4 WorldToClip)
{
    /// <summary>Moves of the eye beyond these, between the two frames, are cuts.</summary>
    private const float FarthestStep = 0.75f;
    private const float LeastFacingAlike = 0.97f;

    /// <summary>How far ahead of the eye the middle of the view is taken to be, for <see cref="ShiftFor"/>.</summary>
    private const float FarAhead = 50f;

    public static DrawnFor Nothing { get; } = new(long.MinValue, default, default, default, default);

    public static DrawnFor Of(in View view, long frame) =>
        new(frame, view.List.Eye, view.List.Forward, view.Size, view.WorldToClip);

    /// <summary>Whether this was drawn so many frames before, at the same size, and no cut came since.</summary>
    public bool StillShows(in View view, long frame, int framesAgo = 1) =>
        Frame == frame - framesAgo
        && Size == view.Size
        && Vector3.Distance(Eye, view.List.Eye) <= FarthestStep
        && Vector3.Dot(Forward, view.List.Forward) >= LeastFacingAlike;

    /// <summary>
    /// Where the middle of a later view lay in this picture, from its middle, as a share of its size: added to a place in
    /// the later picture, it finds the same direction here, as near as a turn of the camera between the two allows.
    /// </summary>
    public Vector2 ShiftFor(in View view)
    {
        Vector4 clip = Vector4.Transform(new Vector4(view.List.Eye + view.List.Forward * FarAhead, 1f), WorldToClip);
        return clip.W > 0f ? new Vector2(clip.X, clip.Y) / clip.W * 0.5f : Vector2.Zero;
    }
}
