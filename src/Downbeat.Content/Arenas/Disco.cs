/*
 * Defines the "Disco" arena, whose dressing is a plain pink floor.
 */
namespace Downbeat.Content;

/// <summary>The night club.</summary>
public static class Disco
{
    public static Arena Arena { get; } = new("Disco", Dress);

    private static void Dress(ArenaStage stage) => stage.AddPlainFloor(Theme.Pink);
}
