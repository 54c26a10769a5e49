namespace Downbeat.Engine;

/// <summary>What a file is expected to hold. It only picks the decoder that is tried first: the content decides.</summary>
public enum AudioTypeHint
{
    Unknown,
    Mpeg,
    Wav,
    OggVorbis,
    Aac,
    Aiff,
    AudioQueue,
}
