namespace Downbeat.Content;

/// <summary>The sea front at sunset.</summary>
public static class BeachStreet
{
    public static Arena Arena { get; } = new("Beach_Street", Dress);

    private static void Dress(ArenaStage stage) => stage.AddPlainFloor(Theme.Red);
}
