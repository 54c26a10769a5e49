namespace Downbeat.Engine;

/// <summary>The running tweens of a world, advanced in the order in which they began.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public Tween Start(Tween tween)
    {
        foreach (Tween other in _tweens)
        {
            if (other.Owner == tween.Owner && other.Channel == tween.Channel)
                other.Stop();
        }

        _tweens.Add(tween);
        return tween;
    }

    public void Advance()
    {
        // A tween that a completion starts waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Advance();
        _tweens.RemoveAll(static tween => tween.IsOver);
    }
}
