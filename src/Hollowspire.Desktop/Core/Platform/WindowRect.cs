using System.Runtime.InteropServices;

namespace Hollowspire.Core.Platform;

/// <summary>A rectangle of pixels as Windows lays it out in memory, y down.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct WindowRect(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;

    public int Height => Bottom - Top;
}
