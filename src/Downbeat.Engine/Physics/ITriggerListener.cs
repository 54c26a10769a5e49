namespace Downbeat.Engine;

/// <summary>
/// A component beside a trigger collider that is told, in the physics step, of solid colliders coming and going.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    /// <summary>Not called for a collider that was switched off or destroyed while inside.</summary>
    void OnTriggerLeft(Collider other)
    {
    }
}
