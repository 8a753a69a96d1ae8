using Hollowspire.Engine.Graphics;

namespace Hollowspire.Rendering;

/// <summary>A letter, rasterised afresh for each half octave of size.</summary>
internal sealed class CachedGlyph(Atlas atlas, Picture picture) : CachedPicture(atlas)
{
    private const int LeastLevel = -8;
    private const int GreatestLevel = 6;

    // Up to twice the detail that is needed keeps small letters sharp wherever they fall between pixels.
    protected override int LevelFor(float density) =>
        Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(density)) + (density < 1 ? 1 : 0), LeastLevel, GreatestLevel);

    protected override Bitmap BitmapAt(int level) => picture.Rasterise(MathF.Pow(2, level / 2f));
}
