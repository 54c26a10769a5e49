namespace Downbeat.Content;

/// <summary>A stage of giant piano keys.</summary>
public static class MusicFloor
{
    public static Arena Arena { get; } = new("Music_Floor", Dress);

    private static void Dress(ArenaStage stage) => stage.AddPlainFloor(Theme.Cyan);
}
