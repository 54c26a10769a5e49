/// <summary>Alternates two lights and pulses notes and speakers on a timeline's beats.</summary>
public sealed class MusicFloorListner : RhythmListener
{
    private const float FallPerSecond = 60f;

    public SceneObject? PlayeIcon;
    public Vector3[] logoScale1 = [];
    public SceneObject PinkLight = null!;
    public SceneObject YellowLilght = null!;
    public SkinnedMeshRenderer[] BooferMeshes = [];
    public SceneObject[] MusicNotes = [];
    public bool HitCheck;
    public float BlendVal;
    public Vector3 logoScl;

    public override void RhythmEvent(RhythmEventData data)
    {
    }

    public override void BPMEvent(RhythmEventData data)
    {
        // Flipped before use, so from false the first beat shows the yellow light and hides the
        // pink one, and the second does the reverse.
        HitCheck = !HitCheck;
        BeatProps.Alternate(YellowLilght, PinkLight, HitCheck);
        ScalePulse.Kick(MusicNotes, logoScale1);
        BeatProps.Pump(BooferMeshes, BlendVal = BeatProps.FullPump);
    }

    protected override void OnStarted()
    {
        // Both Kick and Ease work from these scales, so they are read before any beat has changed
        // the notes.
        logoScale1 = ScalePulse.RestScales(MusicNotes);
        SceneObject.Find<AudioSource>()?.Play();
    }

    protected override void OnFrame()
    {
        logoScl = ScalePulse.Ease(MusicNotes, logoScale1);
        // From 100 at 60 per second the fall takes about 1.7 seconds. The last step may end just
        // below zero, which stops it until the next beat.
        if (BlendVal > 0f)
            BeatProps.Pump(BooferMeshes, BlendVal -= Clock.FrameTime * FallPerSecond);
    }
}
