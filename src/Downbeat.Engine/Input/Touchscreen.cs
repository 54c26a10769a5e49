/*
 * Begin, Move, End and Cancel only queue changes; Poll applies them to the list of touches that
 * the game reads. Changes are taken in order, and the first that cannot be shown yet stays queued
 * and holds back those behind it, even from other fingers. A finished touch stays listed until the
 * next Poll removes it.
 */
namespace Downbeat.Engine;

/// <summary>The fingers on the screen. A touch is seen to begin in one frame and to end in a later one, however short.</summary>
public sealed class Touchscreen
{
    private readonly List<Touch> _touches = [];
    private readonly Queue<Touch> _unseen = new();

    public IReadOnlyList<Touch> Touches => _touches;

    public bool AnyBeganThisFrame { get; private set; }

    public void Begin(int fingerId, Vector2 position) => Report(fingerId, TouchPhase.Began, position);

    public void Move(int fingerId, Vector2 position) => Report(fingerId, TouchPhase.Moving, position);

    public void End(int fingerId) => Report(fingerId, TouchPhase.Ended, default);

    public void Cancel(int fingerId) => Report(fingerId, TouchPhase.Cancelled, default);

    internal void Poll()
    {
        AnyBeganThisFrame = false;
        _touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Still, PositionDelta = Vector2.Zero };

        while (_unseen.TryPeek(out var change) && TryApply(change))
            _unseen.Dequeue();
    }

    private void Report(int fingerId, TouchPhase phase, Vector2 position) =>
        _unseen.Enqueue(new Touch(fingerId, phase, position, Vector2.Zero));

    // False when the change would hide what the same finger has already done in this frame.
    private bool TryApply(Touch change)
    {
        var index = IndexOf(change.FingerId);
        // Changes to an unlisted finger, other than a beginning, are dropped; returning true keeps
        // them from blocking the queue.
        if (index < 0)
        {
            if (change.Phase == TouchPhase.Began)
            {
                _touches.Add(change);
                AnyBeganThisFrame = true;
            }

            return true;
        }

        var touch = _touches[index];
        // With Begin and End queued together, one Poll shows Began and stops; the next makes the
        // touch Still and then accepts the end.
        if (touch.Phase == TouchPhase.Began || touch.IsOver || (touch.Phase == TouchPhase.Moving && change.IsOver))
            return false;

        // An end carries no position, so the last one is kept. Moves within a frame add up: from
        // 10 to 14 to 20 gives 4 + 20 - 14 = 10.
        _touches[index] = change.IsOver
            ? touch with { Phase = change.Phase }
            : change with { Phase = TouchPhase.Moving, PositionDelta = touch.PositionDelta + change.Position - touch.Position };
        return true;
    }

    private int IndexOf(int fingerId)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId == fingerId)
                return i;
        }

        return -1;
    }
}
