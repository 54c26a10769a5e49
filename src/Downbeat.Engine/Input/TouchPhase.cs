namespace Downbeat.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moving,
    Still,
    Ended,
    Cancelled,
}
