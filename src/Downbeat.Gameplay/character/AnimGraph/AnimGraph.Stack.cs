namespace Zelk_ThirdPerson;

public sealed partial class AnimGraph
{
    // Oldest first. A node's turn is its place in the order of all that were ever pushed, and outlives the node.
    private readonly List<(MixerNode Node, int Turn)> _stack = [];
    private AnimationNode? _bottom;
    private int _lastTurn;

    /// <summary>How many nodes lie over the controller.</summary>
    public int StackDepth => _stack.Count;

    /// <summary>Removes the node on top at once.</summary>
    public void TransitionBack()
    {
        if (_stack.Count > 0)
            SpliceOut(_stack[^1].Node);
    }

    /// <summary>Removes every node at once, which leaves the controller.</summary>
    public void TransitionBackFully()
    {
        while (_stack.Count > 0)
            TransitionBack();
        _bottom = animatorOutput;
        Relink();
    }

    private int Push(MixerNode node)
    {
        _stack.Add((node, ++_lastTurn));
        Relink();
        return _lastTurn;
    }

    private void SpliceOut(MixerNode node)
    {
        int index = IndexOf(node);
        if (index < 0)
            return;

        _stack.RemoveAt(index);
        Relink();
        if (node is LayerMixerNode layer)
            layerMixerList.Remove(layer);
        else if (node.Second is ClipNode clip)
            graph?.Retire(clip);
    }

    private void Relink()
    {
        AnimationNode? below = _bottom;
        foreach ((MixerNode node, _) in _stack)
        {
            node.First = below;
            below = node;
        }

        actionMixer.First = below;
    }

    private int IndexOf(AnimationNode node)
    {
        int index = _stack.Count - 1;
        while (index >= 0 && _stack[index].Node != node)
            index--;
        return index;
    }

    /// <summary>Masked layers don't count: a weapon's grip stays for good, and would hold up a dodge for as long.</summary>
    private bool IsCovered(int turn)
    {
        foreach ((MixerNode node, int nodeTurn) in _stack)
        {
            if (nodeTurn > turn && node is not LayerMixerNode)
                return true;
        }

        return false;
    }

    /// <summary>How far a fade has come; one without a duration is complete at once.</summary>
    private static float Progress(float timer, float duration) => duration > 0f ? Scalar.Clamp01(timer / duration) : 1f;
}
