using System.Runtime.InteropServices;

namespace Downbeat.Desktop;

/// <summary>
/// Linux's software driver sets triangles up on the calling thread, and leaves its other threads idle until it is told to
/// fill them in. A graphics card needs no telling, and some are slowed by it.
/// </summary>
internal static unsafe class SoftwareDriver
{
    private const uint RendererName = 0x1F01;

    private static readonly delegate* unmanaged<void> Flush = FindFlush();

    /// <summary>Has what was drawn so far filled in while the rest is being set up. The window must be open.</summary>
    public static void StartFilling()
    {
        if (Flush is not null)
            Flush();
    }

    private static delegate* unmanaged<void> FindFlush()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint library))
            return null;

        var getString = (delegate* unmanaged<uint, nint>)NativeLibrary.GetExport(library, "glGetString");
        bool isSoftware = Marshal.PtrToStringUTF8(getString(RendererName))?.Contains("llvmpipe") == true;
        return isSoftware ? (delegate* unmanaged<void>)NativeLibrary.GetExport(library, "glFlush") : null;
    }
}
