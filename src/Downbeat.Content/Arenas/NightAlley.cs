namespace Downbeat.Content;

/// <summary>A wet alley at night.</summary>
public static class NightAlley
{
    public static Arena Arena { get; } = new("Night_Mode", Dress);

    private static void Dress(ArenaStage stage) => stage.AddPlainFloor(Theme.Blue);
}
