namespace Downbeat.Engine;

/// <summary>File URLs. What follows "file://" is a path as it stands: "%", "#" and "?" are ordinary characters.</summary>
public static class FileUrl
{
    private const string Scheme = "file://";

    public static string Of(string path) => Scheme + path;

    /// <exception cref="IOException">The URL has another scheme.</exception>
    public static string ToPath(string url)
    {
        if (!url.StartsWith(Scheme, StringComparison.Ordinal))
            throw new IOException($"Not a file URL: {url}");

        string path = url[Scheme.Length..];
        return OperatingSystem.IsWindows() && path is ['/', _, ':', ..] ? path[1..] : path;
    }
}
