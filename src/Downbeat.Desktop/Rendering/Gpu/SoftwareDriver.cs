using System.Runtime.InteropServices;

namespace Downbeat.Desktop;

/// <summary>
/// Linux's software driver sets triangles up on the calling thread, and leaves its other threads idle until it is told to
/// fill them in. A graphics card needs no telling, and some are slowed by it.
/// </summary>
internal static unsafe partial class SoftwareDriver
{
    private const uint RendererName = 0x1F01;
    private const string FillingThreads = "LP_NUM_THREADS";

    private static readonly delegate* unmanaged<void> Flush = FindFlush();

    /// <summary>
    /// Leaves a quarter of the cores to the game's own threads. By itself the driver fills in with a thread on every core,
    /// and the thread that sets triangles up then waits its turn: with eleven threads on fifteen cores, a fight drew 6 to
    /// 11% faster than with fifteen. Call it before the window opens; a choice made in the environment stands.
    /// </summary>
    public static void ShareCores()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(FillingThreads) is not null)
            return;

        // The driver reads the process's own environment, which the runtime's copy does not reach.
        int threads = Math.Max(1, Environment.ProcessorCount * 3 / 4);
        SetEnvironment(FillingThreads, threads.ToString(), overwrite: 0);
        Environment.SetEnvironmentVariable(FillingThreads, threads.ToString());
    }

    /// <summary>Has what was drawn so far filled in while the rest is being set up. The window must be open.</summary>
    public static void StartFilling()
    {
        if (Flush is not null)
            Flush();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    private static delegate* unmanaged<void> FindFlush()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint library))
            return null;

        var getString = (delegate* unmanaged<uint, nint>)NativeLibrary.GetExport(library, "glGetString");
        bool isSoftware = Marshal.PtrToStringUTF8(getString(RendererName))?.Contains("llvmpipe") == true;
        return isSoftware ? (delegate* unmanaged<void>)NativeLibrary.GetExport(library, "glFlush") : null;
    }
}
