/// <summary>Receives the events of a <see cref="Tempano"/>.</summary>
public abstract class RhythmListener : Component
{
    public abstract void RhythmEvent(RhythmEventData data);

    public abstract void BPMEvent(RhythmEventData data);
}
