using Hollowspire.Engine.Graphics;

namespace Hollowspire.Rendering;

/// <summary>The tiles of one picture: one for each level of detail at which it has been drawn.</summary>
internal abstract class CachedPicture(Atlas atlas)
{
    private readonly List<(int Level, bool Silhouette, Tile Tile)> _tiles = [];

    /// <summary>The tile that suits a picture drawn with <paramref name="density"/> pixels to each of its units.</summary>
    public virtual Tile TileFor(float density, bool silhouette)
    {
        int level = LevelFor(density);
        for (int i = 0; i < _tiles.Count; i++)
        {
            (int Level, bool Silhouette, Tile Tile) known = _tiles[i];
            if (known.Level != level || known.Silhouette != silhouette)
                continue;
            if (atlas.Keep(known.Tile))
                return known.Tile;

            // The atlas has been cleared, or the picture was drawn alone and has long been unseen.
            _tiles.RemoveAt(i);
            break;
        }

        Bitmap bitmap = BitmapAt(level);
        Tile tile = Store(atlas, silhouette ? bitmap.Whitened() : bitmap);
        _tiles.Add((level, silhouette, tile));
        return tile;
    }

    protected abstract int LevelFor(float density);

    protected abstract Bitmap BitmapAt(int level);

    protected virtual Tile Store(Atlas target, Bitmap bitmap) => target.Add(bitmap);

    protected void ForgetTiles() => _tiles.Clear();
}
