/*
 * Ties the game's fixed screen units to real pixels. Of fits the picture into a window, cutting
 * its offset to whole pixels and rounding its size. Use leaves any RenderTarget by binding
 * framebuffer 0, the window's own.
 */
using Hollowspire.Core.Platform;
using Silk.NET.OpenGL;

namespace Hollowspire.Rendering;

/// <summary>The window's pixels that show the 16:9 picture.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => Width / Screen.Width;

    public static Viewport Of((int Width, int Height) window)
    {
        Rect picture = AspectRatioViewport.Within(new Vector2(window.Width, window.Height));
        return new Viewport((int)picture.X, (int)picture.Y, Calc.RoundToInt(picture.Width), Calc.RoundToInt(picture.Height));
    }

    public void Use(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}
