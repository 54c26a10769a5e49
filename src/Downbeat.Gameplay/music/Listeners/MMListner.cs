/// <summary>Pulses the menu's icons, notes and speakers on the music service's beats.</summary>
public sealed class MMListner : BeatListner
{
    /// <summary>How fast the speakers fall back, in weight per second. They do so after every second beat.</summary>
    public float BlendDecValue = 10f;

    public SceneObject PlayeIcon = null!;
    public SceneObject[] OtherIcons = [];
    public Vector3 logoScale;
    public Vector3[] logoScale1 = [];
    public SkinnedMeshRenderer[] BooferMeshes = [];
    public SceneObject[] MusicNotes = [];
    public bool HitCheck;
    public Vector3 logoScl;
    public Vector3 logoScl1;
    public float BlendVal;

    public override void BPMEvent()
    {
        ScalePulse.Kick(PlayeIcon, logoScale);
        ScalePulse.Kick(OtherIcons, logoScale1);
        BeatProps.KickAlike(MusicNotes, logoScale);
        BeatProps.Pump(BooferMeshes, BlendVal = BeatProps.FullPump);
        HitCheck = !HitCheck;
    }

    protected override void OnStarted()
    {
        logoScale = PlayeIcon.Transform.LocalScale;
        logoScale1 = ScalePulse.RestScales(OtherIcons);
        SceneObject.Find<AudioSource>()?.Play();
    }

    protected override void OnFrame()
    {
        logoScl = ScalePulse.Ease(PlayeIcon, logoScale);
        BeatProps.Resize(MusicNotes, logoScale);
        logoScl1 = ScalePulse.Ease(OtherIcons, logoScale1);
        if (BlendVal > 1f && HitCheck)
            BeatProps.Pump(BooferMeshes, BlendVal -= Clock.FrameTime * BlendDecValue);
    }
}
