public sealed partial class Tempano
{
    private const float NoMarker = -1f;

    public float GetBeatInterval() => beatInterval = rhythm is null ? 0f : 60f / rhythm.BPM;

    public float TimeForNextBPM() => TimeForNextBPM(1);

    /// <summary>The seconds until some beats after the last one; 0 before the first.</summary>
    public float TimeForNextBPM(int HowManyNext)
    {
        if (oldBeatTime != nextBeat)
            nextBeat = oldBeatTime + GetBeatInterval() * HowManyNext - Time;
        return nextBeat;
    }

    /// <summary>The seconds until a layer's next marker starts; -1 when there is none.</summary>
    public float TimeForNextHit(string layerName) =>
        SortedMarkers(layerName)?.Find(marker => marker.timer > Time) is { } next ? next.timer - Time : NoMarker;

    /// <summary>The seconds since a layer's latest marker started; -1 when none has.</summary>
    public float TimeFromPreviousHit(string layerName) =>
        SortedMarkers(layerName)?.FindLast(marker => marker.timer <= Time) is { } last ? Time - last.timer : NoMarker;

    private List<Rhythm.Markup>? SortedMarkers(string layerName)
    {
        List<Rhythm.Markup>? markers = rhythm?.layers?.Find(layer => layer.layerName == layerName)?.markups;
        markers?.Sort(static (a, b) => a.timer.CompareTo(b.timer));
        return markers;
    }
}
