using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Timing;
using Silk.NET.OpenGL;

namespace Hollowspire.Rendering;

/// <summary>Draws with the OpenGL 3.3 context that is current, keeping the picture 16:9 between black bars.</summary>
public sealed class GlRenderer : IRenderer, IDisposable
{
    private const uint Opaque = 0xFF000000;

    private readonly GL _gl;
    private readonly Func<(int Width, int Height)> _pixelSize;
    private readonly PictureCache _pictures;
    private readonly SpriteBatcher _sprites;
    private readonly PostProcessor _post;
    private DrawList _lastList = new();

    /// <param name="getProcAddress">Finds the context's functions.</param>
    /// <param name="pixelSize">Tells how large the window is now.</param>
    /// <param name="clock">Tells how long a picture has been unseen, so that its texture can be given back.</param>
    public GlRenderer(Func<string, nint> getProcAddress, Func<(int Width, int Height)> pixelSize, IClock clock)
    {
        Task.Run(SvgPicture.WarmUp);
        _gl = GL.GetApi(getProcAddress);
        _pixelSize = pixelSize;
        _pictures = new PictureCache(_gl, clock);
        _sprites = new SpriteBatcher(_gl, _pictures);
        _post = new PostProcessor(_gl);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Disable(EnableCap.Dither);
    }

    /// <summary>How many calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many textures hold the pictures, and the bytes of their pixels.</summary>
    internal (int Count, long Bytes) Textures => _pictures.Textures;

    public void Render(DrawList list) => Draw(_lastList = list, waitForDetail: false);

    public Bitmap Capture() => Capture(_lastList);

    public void Dispose()
    {
        _post.Dispose();
        _sprites.Dispose();
        _pictures.Dispose();
        _gl.Dispose();
    }

    // The list is drawn again, since a buffer that has been swapped holds nothing certain.
    internal Bitmap Capture(DrawList list)
    {
        (int x, int y, int width, int height) = Draw(list, waitForDetail: true);
        var bitmap = new Bitmap(width, height);
        _gl.ReadPixels(x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels.AsSpan());
        foreach (ref uint pixel in bitmap.Pixels.AsSpan())
            pixel |= Opaque;
        return bitmap;
    }

    /// <summary>Waits until everything has really been drawn.</summary>
    internal void Finish() => _gl.Finish();

    private Viewport Draw(DrawList list, bool waitForDetail)
    {
        var viewport = Viewport.Of(_pixelSize());
        DrawCalls = 0;
        if (viewport.Width <= 0 || viewport.Height <= 0)
            return default;

        _pictures.BeginFrame(list, viewport, waitForDetail);
        int worldShapes = list.Post.IsNeutral ? 0 : list.PostProcessedShapes;
        if (worldShapes > 0)
        {
            _post.Begin(viewport);
            DrawCalls += _sprites.Draw(list, ..worldShapes);
        }

        viewport.Use(_gl);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        if (worldShapes > 0)
            DrawCalls += _post.Finish(viewport, list.Post);

        DrawCalls += _sprites.Draw(list, worldShapes..);
        return viewport;
    }
}
