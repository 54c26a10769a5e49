namespace Downbeat.Engine;

/// <summary>Opens web pages in the host's browser.</summary>
public sealed class Links
{
    /// <summary>Raised with each accepted address, for the host to open.</summary>
    public event Action<Uri>? Opened;

    /// <summary>Refuses anything but an http or https address: the system would run a file as readily as show a page.</summary>
    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https")
            Opened?.Invoke(page);
        else
            Log.Warning($"Not a web address: {address}");
    }
}
