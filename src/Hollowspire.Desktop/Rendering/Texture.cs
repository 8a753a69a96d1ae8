/*
 * Owns one texture handle with a fixed size and a single level of detail. The constructor only
 * reserves the storage; pixels arrive later through Write or by drawing to a RenderTarget that
 * holds the texture. Creating, binding and writing all change what is bound to a texture unit.
 */
using Silk.NET.OpenGL;

namespace Hollowspire.Rendering;

/// <summary>Premultiplied pixels on the graphics card, filtered and clamped.</summary>
internal sealed class Texture : IDisposable
{
    private readonly GL _gl;

    public unsafe Texture(GL gl, int width, int height)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default minifying filter expects mipmaps, and without them the texture would count
        // as incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>When a frame last drew from it, in seconds of its owner's clock.</summary>
    public double LastDrawn { get; set; }

    public bool IsDeleted { get; private set; }

    /// <summary>
    /// The chosen unit stays the active one afterwards.
    /// </summary>
    public void Bind(TextureUnit unit = TextureUnit.Texture0)
    {
        _gl.ActiveTexture(unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>
    /// Each pixel is one uint whose bytes lie in memory as red, green, blue and alpha, row after
    /// row without gaps.
    /// </summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        Bind();
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        _gl.DeleteTexture(Handle);
        // Lets whoever still holds this object tell that its handle is gone.
        IsDeleted = true;
    }
}
