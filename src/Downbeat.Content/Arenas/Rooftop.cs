namespace Downbeat.Content;

/// <summary>A roof above the city at dusk.</summary>
public static class Rooftop
{
    public static Arena Arena { get; } = new("ROOFTOP", Dress);

    private static void Dress(ArenaStage stage) => stage.AddPlainFloor(Theme.Gold);
}
