/*
 * Lists the arenas as the menu shows them; a card's position is the index that EnvironmentPage
 * passes on and SongSummary looks up, so reordering the list changes what an index means.
 */
namespace Downbeat.Content;

/// <summary>How the menu presents an environment.</summary>
public sealed record EnvironmentCard(string Scene, string Title, string Blurb, Color Accent)
{
    /// <summary>In the order of the environment indices.</summary>
    public static readonly IReadOnlyList<EnvironmentCard> All =
    [
        new("Disco", "Disco", "Lit tiles under the mirror ball", Theme.Pink),
        new("ROOFTOP", "Rooftop", "Dusk, high above the skyline", Color.Hex(0xFF8A4C)),
        new("Music_Floor", "Music Floor", "A stage of giant piano keys", Theme.Purple),
        new("Beach_Street", "Beach Street", "Palms and a sunset over the sea", Theme.Gold),
        new("Night_Mode", "Night Alley", "Wet asphalt and buzzing signs", Theme.Cyan),
        new("Subway_Train_Station", "Subway Station", "The last train is waiting", Theme.Green),
    ];

    /// <summary>
    /// Built from the scene name, not the title: "ROOFTOP" gives Pictures/ROOFTOP.png, so the two
    /// must be renamed together.
    /// </summary>
    public string PictureFile => $"Pictures/{Scene}.png";
}
