/// <summary>A track's analysis. The field names are the keys of its cache file.</summary>
public sealed class AudioAnalysisData
{
    public string clipName = "";
    public float BPM;
    public float lowThreshHold;
    public float mediumThreshHold;
    public float highThreshHold;
    public double[] BeatTimes = [];
    public List<AudioFrameData> frames = [];
}
