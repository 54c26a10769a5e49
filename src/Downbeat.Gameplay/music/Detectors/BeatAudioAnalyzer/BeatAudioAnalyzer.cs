/// <summary>Listens to a playing source and reports beats, drops and hits in three bands as they happen.</summary>
public sealed partial class BeatAudioAnalyzer : Component
{
    private const int DefaultSampleSize = 512;
    /// <summary>
    /// The lower limit for the energy history, whatever energyHistorySize says; it also keeps the
    /// length above 0 for the modulo and the average.
    /// </summary>
    private const int ShortestHistory = 8;

    public AudioSource? source;
    /// <summary>
    /// Read in OnCreated only, where the buffer gets its size. A value below 1 is replaced by the
    /// default.
    /// </summary>
    public int sampleSize = DefaultSampleSize;
    public SpectrumWindow fftWindow = SpectrumWindow.BlackmanHarris;
    /// <summary>
    /// The share is applied once per frame, so the same value smooths faster at a higher frame
    /// rate.
    /// </summary>
    public float bandSmooth = 0.2f;
    public float lowMul = 12f;
    public float midMul = 12f;
    public float highMul = 12f;
    public float peakSensitivity = 1.45f;
    /// <summary>
    /// Counted in frames, not seconds: 64 frames are about one second at 60 frames per second.
    /// </summary>
    public int energyHistorySize = 64;
    /// <summary>
    /// A beat must pass both this and minBeatGap, so the larger of the two decides. With the
    /// defaults, gaps from 0.18 to 1.2 seconds count, which is about 333 down to 50 beats per
    /// minute.
    /// </summary>
    public float beatCooldown = 0.18f;
    public float minBeatGap = 0.15f;
    public float maxBeatGap = 1.2f;
    /// <summary>
    /// A share of the rolling average that the energy must fall below, unlike the other thresholds,
    /// which must be exceeded.
    /// </summary>
    public float dropThreshold = 0.6f;
    public float dropCooldown = 0.5f;
    public float lowHitThreshold = 0.9f;
    public float midHitThreshold = 0.9f;
    public float highHitThreshold = 0.9f;
    public float bandHitCooldown = 0.12f;

    public float low;
    public float mid;
    public float high;
    public float estimatedBpm;

    public Action<float>? OnBeatAction;
    public Action? OnDropAction;
    public Action<float>? OnLowHitAction;
    public Action<float>? OnMidHitAction;
    public Action<float>? OnHighHitAction;

    // For a scene's wiring; each is raised after the action of its name.
    public FloatEvent? OnBeatEvent;
    public Action? OnDropEvent;
    public FloatEvent? OnLowHitEvent;
    public FloatEvent? OnMidHitEvent;
    public FloatEvent? OnHighHitEvent;

    private float[] spectrum = [];
    private float[] energyHistory = [];
    /// <summary>
    /// The slot the next frame writes to; it wraps around, so the oldest value is the one replaced.
    /// </summary>
    private int histIndex;
    private float totalEnergy;
    private float rollingAvg;
    private double lastBeatTime;
    private double lastDropTime;
    private double lastLowHit;
    private double lastMidHit;
    private double lastHighHit;
    private float lowSmooth;
    private float midSmooth;
    private float highSmooth;

    public delegate void FloatEvent(float value);

    /// <summary>
    /// Forgets the music heard so far, so the next loud frame counts as a first beat. The times of
    /// the last band hits are kept, and those cooldowns run on across a reset.
    /// </summary>
    public void ResetAnalysis()
    {
        Array.Clear(energyHistory);
        histIndex = 0;
        estimatedBpm = lowSmooth = midSmooth = highSmooth = 0f;
        lastBeatTime = lastDropTime = 0;
    }

    protected override void OnCreated()
    {
        // A source that is already set wins over the one found in the scene.
        source ??= SceneObject.Find<AudioSource>();
        if (sampleSize < 1)
            sampleSize = DefaultSampleSize;
        spectrum = new float[sampleSize];
    }

    protected override void OnFrame()
    {
        // Without a source the buffer keeps its last content, which is zeros if nothing was ever
        // read. The measuring has to come before the detectors, since they compare this frame's
        // levels with this frame's average.
        source?.ReadSpectrum(spectrum, channel: 0, fftWindow);
        MeasureBands();
        MeasureEnergy();
        DetectBeat();
        DetectDrop();
        DetectHit(low, lowHitThreshold, ref lastLowHit, OnLowHitAction, OnLowHitEvent);
        DetectHit(mid, midHitThreshold, ref lastMidHit, OnMidHitAction, OnMidHitEvent);
        DetectHit(high, highHitThreshold, ref lastHighHit, OnHighHitAction, OnHighHitEvent);
    }
}
