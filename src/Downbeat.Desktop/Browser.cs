using System.ComponentModel;
using System.Diagnostics;

namespace Downbeat.Desktop;

/// <summary>Shows web pages in the player's own browser.</summary>
internal static class Browser
{
    /// <summary>Opens the pages that the world asks for, and tells it of those that nothing here could open.</summary>
    public static void Serve(Links links) => links.Opened += page =>
    {
        if (!TryOpen(page))
            links.Fail(page);
    };

    private static bool TryOpen(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine($"No browser could open {page}");
            return false;
        }
    }
}
