/// <summary>One spawn set: the points at which enemies appear, in the order in which they are tried.</summary>
public sealed class SpawnPoints
{
    public Transform?[] EnemeyPoints = [];
}
