namespace Downbeat.Engine;

/// <summary>Drives an animator from a tree of nodes, in game time, until it is destroyed.</summary>
public sealed class AnimationGraph
{
    private readonly Animator _animator;

    public AnimationGraph(string name, Animator animator, AnimationNode source)
    {
        (Name, _animator, Source) = (name, animator, source);
        animator.Graph = this;
    }

    public string Name { get; }

    public AnimationNode Source { get; }

    /// <summary>Call this with a clip node that has left the tree: the events it had not reached are still delivered.</summary>
    public void Retire(ClipNode node) => _animator.FinishEventsOf(node);

    public void Destroy()
    {
        if (_animator.Graph == this)
            _animator.Graph = null;
    }
}
