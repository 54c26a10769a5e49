/*
 * Keeps the list as one JSON text in the preferences and caches nothing: lookups parse it afresh
 * through LoadSongs, and AddSong and RemoveSong load it, change it and write it back whole through
 * Save. Songs are told apart by file name without regard to case, but taken off only by their
 * exact stored path.
 */
using System.Text.Json;

/// <summary>Remembers the paths of the imported songs, in the order in which they were added.</summary>
public static class UserSongStorage
{
    public const string KEY = "USER_SONG_LIST";

    /// <summary>A damaged list reads as an empty one.</summary>
    public static List<string> LoadSongs()
    {
        try
        {
            UserSongData? stored =
                JsonSerializer.Deserialize(Preferences.ReadString(KEY, "{}"), UserSongJson.Default.UserSongData);
            // A stored JSON null, a null list and null or empty entries are all dropped here, so
            // the next Save writes the list without them.
            return stored?.songPaths?.FindAll(path => !string.IsNullOrEmpty(path)) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public static void AddSong(string path)
    {
        string name = Path.GetFileName(path).ToLowerInvariant();
        // The folder plays no part: with a/Song.mp3 stored, b/song.MP3 is turned away.
        if (ExistsByName(name))
        {
            Log.Info($"Already Exists: {name}");
            return;
        }

        Save([.. LoadSongs(), path]);
        Log.Info($"Added: {name}");
    }

    public static void RemoveSong(string path)
    {
        List<string> songs = LoadSongs();
        // The match is exact, case included, so pass a path as LoadSongs or FindByName returned
        // it.
        if (!songs.Remove(path))
        {
            Log.Info($"Not Found: {path}");
            return;
        }

        Save(songs);
        Log.Info($"Removed: {path}");
    }

    public static string Normalize(string path) => Path.GetFullPath(path).Replace('\\', '/').ToLowerInvariant();

    public static bool ExistsByName(string fileName) => FindByName(fileName) is not null;

    /// <summary>The stored path with this file name, in any case.</summary>
    public static string? FindByName(string fileName) =>
        LoadSongs().Find(path => Path.GetFileName(path).ToLowerInvariant() == fileName.ToLowerInvariant());

    public static void Save(List<string> list) =>
        Preferences.Store(
            KEY, JsonSerializer.Serialize(new UserSongData { songPaths = list }, UserSongJson.Default.UserSongData));
}
