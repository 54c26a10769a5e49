namespace Downbeat.Engine;

/// <summary>A source of poses in an animation graph.</summary>
public abstract class AnimationNode
{
    /// <summary>Scales the time of this node and of everything below it.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Time passes for a node whatever its weight.</summary>
    internal abstract void Advance(float seconds, AnimationPass pass);

    /// <summary>Writes the node's pose, and adds its root motion and curves to the pass at the given weight.</summary>
    internal abstract void Sample(Pose into, float weight, AnimationPass pass);
}
