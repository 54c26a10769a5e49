/// <summary>Shows what a timeline can do: three objects follow the pitch of three voices.</summary>
public sealed class HittinListener : RhythmListener
{
    private const int MiddleNote = 60;
    private const float MetresPerNote = 0.25f;
    private const float ShareOfWayPerFrame = 0.1f;

    public SceneObject lead = null!;
    public SceneObject lead2 = null!;
    public SceneObject bass = null!;
    public Vector3 leadTarget;
    public Vector3 lead2Target;
    public Vector3 bassTarget;

    /// <summary>
    /// Moves only the targets; OnFrame brings the objects after them. Markers without a leading
    /// number and layers other than the three named here change nothing.
    /// </summary>
    public override void RhythmEvent(RhythmEventData data)
    {
        if (data.Note is not { } note)
            return;

        // Note 64 gives (64 - 60) * 0.25 = 1, and note 60 gives 0.
        float value = (note - MiddleNote) * MetresPerNote;
        switch (data.layer?.layerName)
        {
            case "h1":
                leadTarget.Y = value;
                break;
            case "h6":
                bassTarget.Y = value;
                break;
            case "h7":
                lead2Target.X = value;
                break;
        }
    }

    public override void BPMEvent(RhythmEventData data)
    {
    }

    /// <summary>
    /// Each target starts at its object's own place, so nothing moves before the first note, and
    /// the axes that notes do not set keep their values.
    /// </summary>
    protected override void OnStarted() =>
        (leadTarget, lead2Target, bassTarget) = (lead.Transform.Position, lead2.Transform.Position, bass.Transform.Position);

    protected override void OnFrame()
    {
        Follow(lead.Transform, leadTarget);
        Follow(lead2.Transform, lead2Target);
        Follow(bass.Transform, bassTarget);
    }

    /// <summary>
    /// Covers a tenth of what is left in each frame: a distance of 1 becomes 0.9, then 0.81.
    /// </summary>
    private static void Follow(Transform voice, Vector3 target) =>
        voice.Position += (target - voice.Position) * ShareOfWayPerFrame;
}
