namespace Downbeat.Engine;

/// <summary>A component beside an animator that may move the character by the frame's root motion; nothing else does.</summary>
public interface IRootMotionListener
{
    void OnRootMotionPass();
}
