public sealed class BeatDetectionEnergyAnalyzer : Component
{
    public AudioSource audioSource = null!;
}
