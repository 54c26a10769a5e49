/// <summary>The folder that holds the game's copies of imported songs. Nothing outside it is ever written or deleted.</summary>
public static class UserSongFolder
{
    public const string Name = "UserSongs";

    public static string FullPath => Path.GetFullPath(Path.Combine(World.Current.Folders.Persistent, Name));

    public static string CopyPathOf(string picked) => Path.Combine(FullPath, Path.GetFileName(picked));

    /// <summary>Whether a song of this file name, in any case, has been imported and is still there.</summary>
    public static bool Holds(string picked) =>
        File.Exists(CopyPathOf(picked)) || File.Exists(UserSongStorage.FindByName(Path.GetFileName(picked)));

    public static Task Copy(string picked, string copy) => World.Current.Workers.Run(() =>
    {
        using FileStream source = ForeignFile.WithContent(picked).OpenRead();
        WholeFile.Write(copy, source.CopyTo);
    });

    /// <summary>Stores a copy's path at the end of the list, in place of a namesake whose file has gone.</summary>
    public static void Record(string copy)
    {
        if (UserSongStorage.FindByName(Path.GetFileName(copy)) is { } stale)
            UserSongStorage.RemoveSong(stale);
        UserSongStorage.AddSong(copy);
    }

    /// <summary>Takes a path off the stored list, and deletes its file if that lies in this folder. False if it stays.</summary>
    public static bool Discard(string storedPath)
    {
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(storedPath)) == FullPath)
                File.Delete(storedPath);
        }
        catch (Exception exception) when (WholeFile.IsRefusal(exception))
        {
            Log.Error($"Cannot delete {storedPath}: {exception.Message}");
            return false;
        }

        UserSongStorage.RemoveSong(storedPath);
        return true;
    }
}
