/*
 * Offers an arena named Subway_Train_Station whose dressing is only a plain green floor.
 */
namespace Downbeat.Content;

/// <summary>An underground platform.</summary>
public static class SubwayStation
{
    public static Arena Arena { get; } = new("Subway_Train_Station", Dress);

    private static void Dress(ArenaStage stage) => stage.AddPlainFloor(Theme.Green);
}
