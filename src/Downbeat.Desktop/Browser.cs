using System.ComponentModel;
using System.Diagnostics;

namespace Downbeat.Desktop;

/// <summary>Shows web pages in the player's own browser.</summary>
internal static class Browser
{
    public static void Open(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine($"No browser could open {page}");
        }
    }
}
