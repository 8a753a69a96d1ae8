/*
 * Carries the aspect hook's calls to one window through user32. A rectangle that cannot be read
 * becomes null, and a refused swap becomes an exception, which WindowAspectHook catches and logs.
 */
using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Hollowspire.Core.Platform;

internal sealed partial class Win32Window(nint handle) : INativeWindow
{
    private const string User32 = "user32.dll";
    private const int GWLP_WNDPROC = -4;

    public WindowRect? OuterRect => GetWindowRect(handle, out WindowRect rect) != 0 ? rect : null;

    public WindowRect? ClientRect => GetClientRect(handle, out WindowRect rect) != 0 ? rect : null;

    /// <summary>
    /// A window always has a procedure, so zero in place of the previous one means failure. The
    /// exception takes its message from the last Win32 error, which is kept only because the import
    /// sets SetLastError.
    /// </summary>
    public nint SwapProcedure(nint procedure) =>
        SetWindowLongPtrW(handle, GWLP_WNDPROC, procedure) is not 0 and nint previous ? previous : throw new Win32Exception();

    public nint CallProcedure(nint procedure, uint message, nint wParam, nint lParam) =>
        CallWindowProcW(procedure, handle, message, wParam, lParam);

    [LibraryImport(User32)]
    private static partial int GetWindowRect(nint window, out WindowRect rect);

    [LibraryImport(User32)]
    private static partial int GetClientRect(nint window, out WindowRect rect);

    [LibraryImport(User32, SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport(User32)]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
