/// <summary>Pulses the menu's main icon, notes and speakers on a timeline's beats, and the other icons on its markers.</summary>
public sealed class MainMenuListner : RhythmListener
{
    public const string IconLayer = "clubMusic";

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

    public override void RhythmEvent(RhythmEventData data)
    {
        if (data.layer?.layerName == IconLayer)
            ScalePulse.Kick(OtherIcons, logoScale1);
    }

    public override void BPMEvent(RhythmEventData data)
    {
        ScalePulse.Kick(PlayeIcon, logoScale);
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
        if (BlendVal > 0f && HitCheck)
            BeatProps.Pump(BooferMeshes, BlendVal -= Clock.FrameTime * BlendDecValue);
    }
}
