/// <summary>Finds a track's tempo and beat grid from the onsets of its first 30 s, a small chunk at a time.</summary>
public sealed partial class BPMDetector_ByQ
{
    private const int Decimation = 4;
    private const int AnalysedSeconds = 30;
    private const int SmoothingHalfWidth = 4;

    public int fftSize = 2048;
    public int hopSize = 1024;
    public float downsampleOnset = 1f;
    public float minBPM = 60f;
    public float maxBPM = 200f;
    public float bpmPreferenceBias = 1f;
    public float detectedBPM;
    public double[] beatTimes = [];

    private float[] mono = [];
    private List<float[]> magFrames = [];
    private List<double> frameTimes = [];
    private float[] onsetEnv = [];
    private float[] env = [];
    private int currentFrame;
    private readonly int computeStep = 16;
    private int sampleRate;
    private int channels;
    private bool fftDone;
    private bool fluxDone;
    private bool smoothDone;

    private int FrameCount => Math.Max(1, (mono.Length - fftSize) / hopSize + 1);

    public void Init(float[] samples, int sampleRate, int channels)
    {
        this.channels = channels;
        this.sampleRate = sampleRate / Decimation;
        Reset(Downsample(samples));
    }

    /// <summary>Works on the first unfinished stage and returns the overall progress; 1 when nothing is left.</summary>
    public float ProcessChunk()
    {
        if (!fftDone)
            return 0.3f * RunChunk(AddSpectrum, ref fftDone);

        if (!fluxDone)
            return 0.3f + 0.3f * RunChunk(k => onsetEnv[k] = FluxAt(k), ref fluxDone);

        if (!smoothDone)
        {
            // In place: the earlier half of each mean is already smoothed, and stored tempi depend on that.
            return 0.6f + 0.2f * RunChunk(k => onsetEnv[k] = RectifiedMeanAround(onsetEnv, k), ref smoothDone);
        }

        return 1f;
    }

    public void Finish()
    {
        env = onsetEnv;
        detectedBPM = EstimateBPMFromOnsetEnvelope(env, sampleRate, hopSize, minBPM, maxBPM);
        beatTimes = detectedBPM > 0f ? BeatGrid(60.0 / detectedBPM) : [];
    }

    /// <summary>The whole detection in one call, on the whole signal at its full rate.</summary>
    public void Detect(float[] samples, int sampleRate, int channels)
    {
        this.channels = channels;
        this.sampleRate = sampleRate;
        Reset(MonoSignal.ToMono(samples, channels));
        ComputeMagnitudeSTFT();
        onsetEnv = SmoothAndRectify(SpectralFlux());
        Finish();
    }

    private void Reset(float[] signal)
    {
        mono = signal;
        _window = HannWindow(fftSize);
        _transform = new Complex[BitOperations.RoundUpToPowerOf2((uint)Math.Max(fftSize, 2))];
        magFrames = [];
        frameTimes = [];
        onsetEnv = new float[FrameCount];
        currentFrame = 0;
        fftDone = fluxDone = smoothDone = false;
    }

    /// <summary>Returns the finished share of the stage.</summary>
    private float RunChunk(Action<int> process, ref bool stageDone)
    {
        int end = Math.Min(currentFrame + computeStep, FrameCount);
        for (int frame = currentFrame; frame < end; frame++)
            process(frame);

        stageDone = end == FrameCount;
        currentFrame = stageDone ? 0 : end;
        return (float)end / FrameCount;
    }
}
