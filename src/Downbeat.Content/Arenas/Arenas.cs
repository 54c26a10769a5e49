namespace Downbeat.Content;

/// <summary>The six environments, in the order of the menu's cards.</summary>
public static class Arenas
{
    public static IReadOnlyList<Arena> All { get; } =
        [Disco.Arena, Rooftop.Arena, MusicFloor.Arena, BeachStreet.Arena, NightAlley.Arena, SubwayStation.Arena];

    /// <summary>The practice yard as a place to fight in. No menu leads to it.</summary>
    public static Arena Practice { get; } = new("PracticeFight", _ => PracticeYard.BuildGrounds())
    {
        Size = new Vector2(2f * PracticeYard.Reach),
        IsBoxedIn = false,
    };
}
