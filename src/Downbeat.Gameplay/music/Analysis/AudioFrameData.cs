/// <summary>One slice of a track. Its mean square sample value stands in the field of its class; the others are 0.</summary>
public sealed class AudioFrameData
{
    private const float MediumFrom = 0.02f;
    private const float HighFrom = 0.1f;

    public float time;
    public float low;
    public float medium;
    public float high;

    internal float Energy => low + medium + high;

    internal static AudioFrameData Of(float time, float energy) => energy switch
    {
        < MediumFrom => new AudioFrameData { time = time, low = energy },
        < HighFrom => new AudioFrameData { time = time, medium = energy },
        _ => new AudioFrameData { time = time, high = energy },
    };
}
