using Hollowspire.Engine.Graphics;

namespace Hollowspire.Rendering;

/// <summary>A moving picture, whose texture is written again whenever it shows another frame.</summary>
internal sealed class CachedClip(Atlas atlas, Picture picture) : CachedPicture(atlas)
{
    private int? _frame = picture.Frame;

    public override Tile TileFor(float density, bool silhouette)
    {
        Tile tile = base.TileFor(density, silhouette: false);
        if (_frame != picture.Frame)
            tile.Texture.Write(0, 0, tile.Texture.Width, tile.Texture.Height, BitmapAt(0).Pixels);

        _frame = picture.Frame;
        return tile;
    }

    protected override int LevelFor(float density) => 0;

    protected override Bitmap BitmapAt(int level) => picture.Rasterise(1);

    // A later frame may have holes where the first has none.
    protected override Tile Store(Atlas target, Bitmap bitmap) => target.AddAlone(bitmap) with { IsOpaque = false };
}
