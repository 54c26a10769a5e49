/*
 * Refreshes three texts from the stored track, arena and mode progress each time it is enabled, so
 * choices made on earlier pages appear.
 */
namespace Downbeat.Content;

/// <summary>Writes the player's choices on the song mode's page whenever it opens.</summary>
public sealed class SongSummary : Component
{
    public required Text Track { get; init; }
    public required Text Arena { get; init; }
    public required Text Wave { get; init; }

    protected override void OnEnabled()
    {
        int selected = TrackSelection.StoredSelection;
        // A stored index outside the list gives an empty title, whereas the arena lookup below
        // needs a valid index.
        Track.Value = TrackSelection.instance.Tracks.ElementAtOrDefault(selected)?.Title ?? "";
        Arena.Value = EnvironmentCard.All[MainMenuManager.SelectedEnv].Title;
        // Stored progress counts from zero, so 0 reads "Round 1".
        Wave.Value = $"Round {Preferences.ReadInt(GameMode.UnlockKey(MainMenuManager.SelectedMode)) + 1}";
    }
}
