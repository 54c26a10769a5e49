/// <summary>One entry of the track list.</summary>
public sealed class AudioData
{
    public string Title = "";
    public AudioClip? audioClip;
    public float BPM;

    /// <summary>An imported song's path as it is stored; empty for the others.</summary>
    public string filePath = "";
}
