using System.Runtime.CompilerServices;
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Timing;
using Silk.NET.OpenGL;

namespace Hollowspire.Rendering;

/// <summary>Finds each picture's pixels in the atlas, with as much detail as its size on the screen calls for.</summary>
internal sealed class PictureCache(GL gl, IClock clock) : IDisposable
{
    // Drawings are not rasterised anew for every size that a window passes through while it is dragged.
    private const int FramesToSettle = 15;

    private readonly Atlas _atlas = new(gl, clock);
    private readonly ConditionalWeakTable<Picture, CachedPicture> _pictures = [];
    private int _artSeen;
    private float _windowScale;
    private float _settledScale;
    private int _steadyFrames;
    private bool _waitForDetail;

    /// <inheritdoc cref="Atlas.Textures"/>
    public (int Count, long Bytes) Textures => _atlas.Textures;

    /// <param name="list">What is about to be drawn.</param>
    /// <param name="viewport">What it is drawn on.</param>
    /// <param name="waitForDetail">Whether to wait for a sharper picture instead of showing the one at hand meanwhile.</param>
    public void BeginFrame(DrawList list, Viewport viewport, bool waitForDetail)
    {
        _steadyFrames = viewport.PixelsPerUnit == _windowScale ? Math.Min(_steadyFrames + 1, FramesToSettle) : 0;
        (_windowScale, _waitForDetail) = (viewport.PixelsPerUnit, waitForDetail);
        if (waitForDetail || _settledScale == 0 || _steadyFrames == FramesToSettle)
            _settledScale = _windowScale;

        _atlas.Tidy(viewport);
        if (_artSeen == Art.Requested.Count)
            return;

        // What this frame shows goes to the workers first.
        foreach (ref readonly Shape shape in list.Shapes)
            Prefetch(shape.Sprite.Picture);

        foreach (Picture picture in Art.Requested.Skip(_artSeen))
        {
            Prefetch(picture);
            _artSeen++;
        }
    }

    /// <summary>The tile for a sprite whose picture covers <paramref name="zoom"/> screen units with each of its own.</summary>
    public Tile TileOf(Sprite sprite, float zoom, bool silhouette)
    {
        // The middle of a sliced sprite is meant to be stretched, and gains nothing from more pixels.
        if (sprite.Border != default)
            zoom = MathF.Min(zoom, 1);

        CachedPicture cached = Find(sprite.Picture);
        if (cached is CachedStill still)
        {
            still.Collect(_waitForDetail);
            still.Request(_settledScale, zoom);
            still.Collect(_waitForDetail);
        }

        Tile tile = cached.TileFor(_windowScale * zoom, silhouette);
        return tile with { Region = new Rect(tile.Region.At(sprite.Region.Min), tile.Region.Size * sprite.Region.Size) };
    }

    public void Dispose() => _atlas.Dispose();

    private void Prefetch(Picture picture) => (Find(picture) as CachedStill)?.Request(_settledScale, zoom: 1);

    private CachedPicture Find(Picture picture)
    {
        if (_pictures.TryGetValue(picture, out CachedPicture? cached))
            return cached;

        cached = picture switch
        {
            { IsGlyph: true } => new CachedGlyph(_atlas, picture),
            { Frame: not null } => new CachedClip(_atlas, picture),
            _ => new CachedStill(_atlas, picture),
        };
        _pictures.Add(picture, cached);
        return cached;
    }
}
