namespace Downbeat.Engine;

/// <summary>A component beside an animator that sets its IK goals, once the bones show the frame's pose.</summary>
public interface IIkListener
{
    void OnIkPass();
}
