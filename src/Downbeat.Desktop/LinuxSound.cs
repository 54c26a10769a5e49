using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Downbeat.Desktop;

/// <summary>What Linux's sound libraries must be told before a device is opened.</summary>
internal static class LinuxSound
{
    private const int BufferMilliseconds = 70;
    private const string BufferVariable = "PULSE_LATENCY_MSEC";

    /// <summary>The sound server would grant a buffer so short that any busy moment is heard as a click.</summary>
    public static int ChooseBufferMilliseconds()
    {
        if (int.TryParse(Environment.GetEnvironmentVariable(BufferVariable), out int chosen) && chosen > 0)
            return chosen;

        _ = SetNativeVariable(BufferVariable, $"{BufferMilliseconds}", overwrite: 1);
        return BufferMilliseconds;
    }

    /// <summary>ALSA would print several lines for each device that is tried in vain.</summary>
    public static unsafe void SilenceProbing()
    {
        // Never freed: the handler would be forgotten with the library.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreMessage);
        }
    }

    // The caller clears the arguments away, so a handler that reads none need not declare them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreMessage()
    {
    }

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
