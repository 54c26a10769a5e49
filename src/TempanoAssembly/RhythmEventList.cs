/// <summary>Calls, wired up with the scene, that each take a timeline's event.</summary>
public sealed class RhythmEventList
{
    public List<Action<RhythmEventData>> Calls { get; private init; } = [];

    public void Raise(RhythmEventData data)
    {
        foreach (Action<RhythmEventData> call in Calls)
            call(data);
    }

    public RhythmEventList Clone() => new() { Calls = [.. Calls] };
}
