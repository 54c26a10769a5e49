namespace Downbeat.Engine;

/// <summary>Opens web pages in the host's browser.</summary>
public sealed class Links
{
    /// <summary>Raised with each accepted address, for the host to open.</summary>
    public event Action<Uri>? Opened;

    /// <summary>Raised when the host could not open a page, so that the player is told rather than left waiting.</summary>
    public event Action<Uri>? Failed;

    /// <summary>Refuses anything but an http or https address: the system would run a file as readily as show a page.</summary>
    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https")
            Opened?.Invoke(page);
        else
            Log.Warning($"Not a web address: {address}");
    }

    /// <summary>The host says that it has nothing to open the page with.</summary>
    public void Fail(Uri page) => Failed?.Invoke(page);
}
