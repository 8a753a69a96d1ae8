using Hollowspire.Engine.Graphics;

namespace Hollowspire.Rendering;

/// <summary>The tiles of one picture: one for each level of detail at which it has been drawn.</summary>
internal abstract class CachedPicture(Atlas atlas)
{
    private readonly List<(int Level, bool Silhouette, Tile Tile)> _tiles = [];
    private int _generation;

    /// <summary>The tile that suits a picture drawn with <paramref name="density"/> pixels to each of its units.</summary>
    public virtual Tile TileFor(float density, bool silhouette)
    {
        if (_generation != atlas.Generation)
            ForgetTiles();

        int level = LevelFor(density);
        foreach ((int Level, bool Silhouette, Tile Tile) known in _tiles)
        {
            if (known.Level == level && known.Silhouette == silhouette)
                return known.Tile;
        }

        Bitmap bitmap = BitmapAt(level);
        Tile tile = Store(atlas, silhouette ? bitmap.Whitened() : bitmap);
        _tiles.Add((level, silhouette, tile));
        return tile;
    }

    protected abstract int LevelFor(float density);

    protected abstract Bitmap BitmapAt(int level);

    protected virtual Tile Store(Atlas target, Bitmap bitmap) => target.Add(bitmap);

    protected void ForgetTiles()
    {
        _tiles.Clear();
        _generation = atlas.Generation;
    }
}
