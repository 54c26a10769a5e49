namespace Downbeat.Engine;

/// <summary>Looks at a file from outside the game before it is read.</summary>
public static class ForeignFile
{
    /// <summary>The file that a path leads to, through any links.</summary>
    /// <exception cref="IOException">It is missing or has no length: reading a pipe or a device might never end.</exception>
    public static FileInfo WithContent(string path)
    {
        var file = (FileInfo?)File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        return file.Length > 0 ? file : throw new IOException($"{path} is empty.");
    }
}
