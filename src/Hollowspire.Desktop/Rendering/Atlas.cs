using System.Buffers;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Timing;
using Silk.NET.OpenGL;

namespace Hollowspire.Rendering;

/// <summary>Packs bitmaps into one large texture, so that many sprites are drawn in one call.</summary>
/// <param name="clock">Tells how long a picture alone has been unseen, whatever the frame rate.</param>
internal sealed class Atlas(GL gl, IClock clock) : IDisposable
{
    private const int LargestSharedHeight = 512;

    // A page that fills up again within this many frames is too small for what is in use.
    private const int FewFrames = 600;

    // How much the textures outside the page may hold, in screenfuls.
    private const int ScreensInBudget = 16;

    /// <summary>A picture alone that has not been drawn for this many seconds belongs to a screen that has gone.</summary>
    internal const double UnseenSeconds = 10;

    private readonly int _pageWidth = Math.Min(4096, gl.GetInteger(GetPName.MaxTextureSize));
    private readonly int _greatestPageHeight = Math.Min(8192, gl.GetInteger(GetPName.MaxTextureSize));
    private readonly List<Texture> _pages = [];
    private readonly List<Texture> _alone = [];
    private Skyline? _skyline;
    private Texture? _page;
    private int _pageHeight = 2048;
    private bool _hasSpilled;
    private long _looseArea;
    private long _framesSinceClearing;
    private double _now;

    /// <summary>How many textures it holds, pages and pictures alone, and the bytes of their pixels.</summary>
    public (int Count, long Bytes) Textures =>
        (_pages.Count + _alone.Count, _pages.Concat(_alone).Sum(texture => Area(texture) * sizeof(uint)));

    /// <summary>
    /// Call between frames. A tile of a page is never freed alone: a full page starts again, and refills with what is still drawn.
    /// A picture alone is freed once it is long unseen.
    /// </summary>
    public void Tidy(Viewport viewport)
    {
        _now = clock.Elapsed;
        FreeUnseen();
        bool isYoung = ++_framesSinceClearing < FewFrames;
        if (_hasSpilled && isYoung && _pageHeight < _greatestPageHeight)
        {
            _pageHeight *= 2;
            Clear();
        }
        else if (!isYoung && (_hasSpilled || _looseArea > (long)ScreensInBudget * viewport.Width * viewport.Height))
        {
            Clear();
        }
    }

    /// <summary>Marks a tile as drawn in this frame. False when its texture has been freed, and it must be made again.</summary>
    public bool Keep(in Tile tile)
    {
        tile.Texture.LastDrawn = _now;
        return !tile.Texture.IsDeleted;
    }

    public Tile Add(Bitmap bitmap)
    {
        if (bitmap.Height > LargestSharedHeight || bitmap.Width > _pageWidth / 2)
            return AddAlone(bitmap);

        (int width, int height) = (bitmap.Width + 2, bitmap.Height + 2);
        (Texture page, int x, int y) = Reserve(width, height);

        // The edge pixels are repeated all round, or filtering would mix in the neighbours.
        uint[] padded = ArrayPool<uint>.Shared.Rent(width * height);
        for (int row = 0; row < height; row++)
        {
            Span<uint> from = bitmap.Row(Math.Clamp(row - 1, 0, bitmap.Height - 1));
            Span<uint> to = padded.AsSpan(row * width, width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        page.Write(x, y, width, height, padded);
        ArrayPool<uint>.Shared.Return(padded);
        var region = new Rect(new Vector2(x + 1, y + 1) / page.Size, new Vector2(bitmap.Width, bitmap.Height) / page.Size);
        return new Tile(page, region, bitmap.IsOpaque());
    }

    /// <summary>Gives a bitmap a texture of its own.</summary>
    public Tile AddAlone(Bitmap bitmap)
    {
        Texture texture = NewTexture(_alone, bitmap.Width, bitmap.Height);
        texture.Write(0, 0, bitmap.Width, bitmap.Height, bitmap.Pixels);
        _looseArea += bitmap.Pixels.Length;
        return new Tile(texture, Rect.Unit, bitmap.IsOpaque());
    }

    public void Dispose() => Clear();

    private static long Area(Texture texture) => (long)texture.Width * texture.Height;

    private void Clear()
    {
        foreach (Texture texture in _pages.Concat(_alone))
            texture.Dispose();
        _pages.Clear();
        _alone.Clear();
        (_page, _skyline, _hasSpilled, _looseArea, _framesSinceClearing) = (null, null, false, 0, 0);
        NativeHeap.GiveBack();
    }

    private void FreeUnseen()
    {
        int count = _alone.Count;
        for (int i = _alone.Count - 1; i >= 0; i--)
        {
            if (_now - _alone[i].LastDrawn <= UnseenSeconds)
                continue;

            _looseArea -= Area(_alone[i]);
            _alone[i].Dispose();
            _alone.RemoveAt(i);
        }

        if (_alone.Count < count)
            NativeHeap.GiveBack();
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (_page is not null && _skyline!.TryPlace(width, height) is (int x, int y))
            return (_page, x, y);

        (_hasSpilled, _skyline) = (_page is not null, new Skyline(_pageWidth, _pageHeight));
        _page = NewTexture(_pages, _pageWidth, _pageHeight);
        (x, y) = _skyline.TryPlace(width, height) ?? throw new InvalidOperationException($"A {width} × {height} bitmap exceeds a page.");
        return (_page, x, y);
    }

    private Texture NewTexture(List<Texture> kind, int width, int height)
    {
        kind.Add(new Texture(gl, width, height) { LastDrawn = _now });
        return kind[^1];
    }
}
