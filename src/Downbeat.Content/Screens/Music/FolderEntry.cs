/*
 * Supplies the file browser with what it lists: Shortcuts gives the starting places that exist on
 * this machine, and In reads one folder. Both go to the disk when called. The browser runs In on a
 * worker, and a folder that can't be read makes it throw, which the browser turns into a note. A
 * file is judged by its extension alone, never by its content.
 */
namespace Downbeat.Content;

/// <summary>A folder or a file as the file browser offers it.</summary>
internal sealed record FolderEntry(string Name, string Path, bool IsFolder, long Bytes = 0)
{
    /// <summary>
    /// Case is ignored, so .MP3 counts as .mp3. A file whose extension is missing here isn't
    /// listed, whatever types are asked for.
    /// </summary>
    private static readonly Dictionary<string, string> MimeTypeByExtension = new(StringComparer.OrdinalIgnoreCase)
    {
        [".mp3"] = "audio/mpeg",
        [".wav"] = "audio/wav",
        [".ogg"] = "audio/ogg",
        [".oga"] = "audio/ogg",
        [".opus"] = "audio/ogg",
        [".m4a"] = "audio/mp4",
        [".mp4"] = "audio/mp4",
        [".aac"] = "audio/aac",
        [".aif"] = "audio/aiff",
        [".aiff"] = "audio/aiff",
        [".flac"] = "audio/flac",
        [".wma"] = "audio/x-ms-wma",
    };

    /// <summary>Where songs are likely to be, the likeliest first; then the drives.</summary>
    public static FolderEntry[] Shortcuts()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        (string Name, string Path)[] places =
        [
            ("Music", Environment.GetFolderPath(Environment.SpecialFolder.MyMusic)),
            ("Home", home),
            ("Downloads", System.IO.Path.Combine(home, "Downloads")),
            ("Desktop", Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory)),
            .. OperatingSystem.IsWindows() ? Directory.GetLogicalDrives().Select(drive => (drive, drive)) : [("Computer", "/")],
        ];
        // Places that don't exist, such as a drive with no disc in it, drop out, and the rest keep
        // their order; the browser falls back to the first one left.
        return [.. places.Where(place => Directory.Exists(place.Path))
            .Select(place => new FolderEntry(place.Name, place.Path, true))];
    }

    /// <summary>A folder's visible folders, then its files of the wanted types, each by name.</summary>
    public static FolderEntry[] In(string folder, IReadOnlyList<string> mimeTypes) =>
    [
        .. new DirectoryInfo(folder).EnumerateFileSystemInfos("*", new EnumerationOptions { IgnoreInaccessible = true })
            .Where(entry => entry is DirectoryInfo || IsWanted(entry.Extension, mimeTypes))
            .Select(entry =>
                new FolderEntry(entry.Name, entry.FullName, entry is DirectoryInfo, (entry as FileInfo)?.Length ?? 0))
            .OrderBy(entry => !entry.IsFolder)
            .ThenBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase),
    ];

    private static bool IsWanted(string extension, IReadOnlyList<string> mimeTypes) =>
        MimeTypeByExtension.TryGetValue(extension, out string? type)
        && mimeTypes.Any(wanted => type.StartsWith(wanted.TrimEnd('*'), StringComparison.Ordinal));
}
