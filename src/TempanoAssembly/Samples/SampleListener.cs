/// <summary>Shows what a timeline can do: it pulses three logos and lets a note fly for every other marker.</summary>
public sealed class SampleListener : RhythmListener
{
    private const string DrumLayer = "h5";
    private const string LeadLayer = "h1";
    private const int FirstDrum = 52;
    private const int MiddleNote = 65;
    private const float HeightPerNote = 0.5f;
    private const float Aside = 8f;

    /// <summary>Two for the drums, and one for the beat.</summary>
    public SceneObject[] logo = [];

    public Template noteRight = null!;
    public Template noteLeft = null!;
    public Vector3[] logoScale = [];

    public override void RhythmEvent(RhythmEventData data)
    {
        // A drum needs a number to kick a logo, but other layers add a note without one: a missing
        // Note makes the whole product null, and the height 0. Note 67 gives (67 - 65) * 0.5 = 1.
        if (data.layer?.layerName != DrumLayer)
            AddNote(data.layer?.layerName == LeadLayer, (data.Note - MiddleNote) * HeightPerNote ?? 0f);
        else if (data.Note is { } drum)
            Kick(drum == FirstDrum ? 0 : 1);
    }

    /// <summary>
    /// Index 2 is the beat's logo, so the array needs at least three entries.
    /// </summary>
    public override void BPMEvent(RhythmEventData data) => Kick(2);

    protected override void OnStarted()
    {
        // Must be read before the first kick. Kicks start from these scales, so quick repeats do
        // not add up.
        logoScale = ScalePulse.RestScales(logo);
        SceneObject.Find<AudioSource>()?.Play();
    }

    protected override void OnFrame() => ScalePulse.Ease(logo, logoScale);

    private void Kick(int index) => ScalePulse.Kick(logo[index], logoScale[index]);

    /// <summary>
    /// The lead's noteRight starts 8 to the left of this object, the other layers' noteLeft 8 to
    /// the right.
    /// </summary>
    private void AddNote(bool isLead, float height)
    {
        Vector3 position = Transform.Position + new Vector3(isLead ? -Aside : Aside, height, 0f);
        (isLead ? noteRight : noteLeft).Create(position, Quaternion.Identity);
    }
}
