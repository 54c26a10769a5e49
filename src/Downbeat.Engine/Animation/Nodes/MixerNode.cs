/*
 * Advances both inputs but samples only those that count. Sample settles the cases where one input
 * is enough and leaves the true mix to Blend, which subclasses can replace.
 */
namespace Downbeat.Engine;

/// <summary>Blends two inputs by their weights. An input of weight 0 is not sampled.</summary>
public class MixerNode(AnimationNode? first = null, AnimationNode? second = null) : AnimationNode
{
    public AnimationNode? First { get; set; } = first;

    public AnimationNode? Second { get; set; } = second;

    /// <summary>The second input's weight, 0 to 1; the first has the rest.</summary>
    public float Weight { get; set; }

    /// <summary>
    /// Clip nodes queue their events here, so an input of weight 0 still delivers them.
    /// </summary>
    internal override void Advance(float seconds, AnimationPass pass)
    {
        First?.Advance(seconds * Speed, pass);
        Second?.Advance(seconds * Speed, pass);
    }

    internal override void Sample(Pose into, float weight, AnimationPass pass)
    {
        // A lone input gets the whole weight, not its share of it.
        if (Second is null || Weight <= 0f)
        {
            First?.Sample(into, weight, pass);
        }
        else if (First is null)
        {
            Second.Sample(into, weight, pass);
        }
        else
        {
            Blend(First, Second, into, weight, pass);
        }
    }

    private protected virtual void Blend(AnimationNode from, AnimationNode to, Pose into, float weight, AnimationPass pass)
    {
        if (Weight >= 1f)
        {
            to.Sample(into, weight, pass);
            return;
        }

        // The two shares add up to the given weight: 0.8 with Weight 0.25 gives 0.6 and 0.2.
        from.Sample(into, weight * (1f - Weight), pass);
        Pose other = pass.BorrowPose();
        to.Sample(other, weight * Weight, pass);
        into.Blend(into, other, Weight);
        pass.ReturnPose();
    }
}
