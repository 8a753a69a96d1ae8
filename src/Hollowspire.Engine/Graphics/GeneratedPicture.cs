/*
 * Calls a function for each pixel to fill a bitmap at its fixed size, whatever scale is asked for.
 */
namespace Hollowspire.Engine.Graphics;

/// <summary>A picture computed pixel by pixel.</summary>
internal sealed class GeneratedPicture(int width, int height, Func<int, int, Color> pixel) : Picture(new Vector2(width, height))
{
    public override Bitmap Rasterise(float scale)
    {
        var bitmap = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Color color = pixel(x, y);
                // Bitmaps hold premultiplied colour; the clamp keeps alpha outside 0 to 1 from
                // overdriving it.
                bitmap.Row(y)[x] = color.Scaled(Calc.Clamp01(color.A)).Pack();
            }
        }

        return bitmap;
    }
}
