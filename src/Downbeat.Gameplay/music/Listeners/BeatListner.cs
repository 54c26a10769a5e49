/// <summary>Makes a scene move with the music: the music service calls its listener on every beat.</summary>
public abstract class BeatListner : Component
{
    public abstract void BPMEvent();
}
