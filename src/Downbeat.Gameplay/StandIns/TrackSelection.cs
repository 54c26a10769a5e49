/// <summary>
/// Offers a static instance with its beat analyzer; refreshing does nothing.
/// </summary>
public sealed class TrackSelection : Component
{
    public static TrackSelection instance = null!;
    public BeatDetectionEnergyAnalyzer BeatDetectAnalyzer = null!;

    public void RefreshTrackList() { }
}
