/*
 * Pairs a framebuffer with the texture attached as its colour output, so that one pass can draw
 * into it and a later one can sample it through Texture. Constructing a target leaves it bound,
 * and Use also fits the GL viewport to the whole texture.
 */
using Silk.NET.OpenGL;

namespace Hollowspire.Rendering;

/// <summary>A texture that can be drawn on.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _framebuffer;

    public RenderTarget(GL gl, int width, int height)
    {
        (_gl, _framebuffer, Texture) = (gl, gl.GenFramebuffer(), new Texture(gl, width, height));
        Use();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
    }

    public Texture Texture { get; }

    public void Use()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Texture.Width, (uint)Texture.Height);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        Texture.Dispose();
    }
}
