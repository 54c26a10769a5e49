/// <summary>
/// Holds tempo and beat times; 120 BPM gives 0.5 seconds, while TimeForNextBPM answers 0.
/// </summary>
public sealed class BeatDetectionEnergyAnalyzer : Component
{
    public AudioSource audioSource = null!;
    public float BPM = 120f;
    public float BPMdelay;
    public float oldBeatTime;

    public float GetBeatInterval() => 60f / BPM;

    public float TimeForNextBPM(int HowManyNext = 1) => 0f;
}
