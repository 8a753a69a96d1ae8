using System.Runtime.InteropServices;

namespace Hollowspire.Rendering;

/// <summary>The C library's heap, from which the graphics driver, Skia and SDL take their memory.</summary>
internal static partial class NativeHeap
{
    private static bool _canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// On Linux, gives what glibc's heaps hold free back to the system. glibc keeps a freed block below a size that grows
    /// with the largest block freed so far, and keeps reusing it, which is quick; but what a screen that has gone took stays
    /// resident for the rest of a session. Windows and macOS give large blocks back on their own.
    /// </summary>
    public static void GiveBack()
    {
        if (!_canTrim)
            return;

        try
        {
            Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc, which keeps to its own rules.
            _canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
