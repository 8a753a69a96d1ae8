using System.Runtime.InteropServices;

namespace Hollowspire.Core.Platform;

/// <summary>Holds a Windows window's client area at an aspect while the player drags its frame.</summary>
internal sealed class WindowAspectHook
{
    private const uint WM_SIZING = 0x0214;
    private const nint Handled = 1;

    private readonly INativeWindow _window;
    private readonly float _aspect;
    private readonly int _frameWidth;
    private readonly int _frameHeight;

    // The system holds only an address, which would not keep the delegate alive.
    private readonly WindowProcedure _procedure;
    private nint _oldProcedure;

    private WindowAspectHook(INativeWindow window, float aspect)
    {
        _window = window;
        _aspect = aspect;
        _procedure = WndProc;
        if (window is { OuterRect: { } outer, ClientRect: { } client })
            (_frameWidth, _frameHeight) = (outer.Width - client.Width, outer.Height - client.Height);
    }

    /// <summary>Hooks the window; null, with a warning, when the system refuses.</summary>
    public static WindowAspectHook? Install(INativeWindow window, float aspect)
    {
        try
        {
            var hook = new WindowAspectHook(window, aspect);
            hook._oldProcedure = window.SwapProcedure(Marshal.GetFunctionPointerForDelegate(hook._procedure));
            return hook;
        }
        catch (Exception failure)
        {
            // A missing library, a missing entry point or a refusal: the window is left as it is, and the watcher still holds it.
            Log.Warning($"AspectRatioLock hook install failed: {failure.Message}");
            return null;
        }
    }

    /// <summary>Gives the window its procedure back. It runs as the game quits, so a refusal is logged and ends nothing.</summary>
    public void Uninstall()
    {
        try
        {
            if (_oldProcedure != 0)
                _window.SwapProcedure(_oldProcedure);
        }
        catch (Exception failure)
        {
            // The window may be gone already; the procedure goes with it.
            Log.Warning($"AspectRatioLock hook uninstall failed: {failure.Message}");
        }

        _oldProcedure = 0;
    }

    private unsafe nint WndProc(nint window, uint message, nint wParam, nint lParam)
    {
        if (message != WM_SIZING)
            return _window.CallProcedure(_oldProcedure, message, wParam, lParam);

        var proposed = (WindowRect*)lParam;
        *proposed = Correct(*proposed, (SizingEdge)wParam);
        return Handled;
    }

    /// <summary>The side opposite the dragged one stays put. The width leads, unless the top or bottom edge is dragged.</summary>
    private WindowRect Correct(WindowRect rect, SizingEdge edge)
    {
        int width = rect.Width;
        int height = rect.Height;
        if (edge is SizingEdge.Top or SizingEdge.Bottom)
            width = Calc.RoundToInt(_aspect * (height - _frameHeight)) + _frameWidth;
        else
            height = Calc.RoundToInt((width - _frameWidth) / _aspect) + _frameHeight;

        int left = edge is SizingEdge.Left or SizingEdge.TopLeft or SizingEdge.BottomLeft ? rect.Right - width : rect.Left;
        int top = edge is SizingEdge.Top or SizingEdge.TopLeft or SizingEdge.TopRight ? rect.Bottom - height : rect.Top;
        return new WindowRect(left, top, left + width, top + height);
    }
}
