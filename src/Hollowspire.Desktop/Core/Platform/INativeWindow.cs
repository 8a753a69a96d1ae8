namespace Hollowspire.Core.Platform;

/// <summary>The calls on a Windows window that the aspect hook needs.</summary>
internal interface INativeWindow
{
    /// <summary>The window with its frame; null when it cannot be read.</summary>
    WindowRect? OuterRect { get; }

    /// <summary>The window without its frame; null when it cannot be read.</summary>
    WindowRect? ClientRect { get; }

    /// <summary>Makes the procedure at that address the window's own and returns the address of the one before.</summary>
    nint SwapProcedure(nint procedure);

    nint CallProcedure(nint procedure, uint message, nint wParam, nint lParam);
}
