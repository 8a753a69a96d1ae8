/*
 * Checks that a partly filled image draws the right number of shapes and covers the right area.
 * The image is shown on a canvas, drawn once into a DrawList, and the areas of the shapes are
 * added up by AreaOf.
 */
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Tests.Support;
using Hollowspire.Engine.Ui;

namespace Hollowspire.Engine.Tests.Ui;

public sealed class ImageTests
{
    /// <summary>
    /// A border cuts the sprite into 3 by 3 pieces. Filled by half from the left, the edge falls
    /// into the middle column at 100 of 200, so the right column drops out and 6 shapes remain.
    /// </summary>
    [Theory]
    [InlineData(0, FillMethod.FromLeft, 1, 1)]
    [InlineData(8, FillMethod.FromLeft, 1, 9)]
    [InlineData(8, FillMethod.FromLeft, 0.5f, 6)]
    [InlineData(0, FillMethod.FromBottom, 0.25f, 1)]
    [InlineData(0, FillMethod.Clockwise, 0.375f, 3)]
    public void An_image_covers_as_much_of_its_rectangle_as_it_is_filled(float border, FillMethod method, float amount, int shapes)
    {
        Sprite sprite = Sprite.FromPixels(32, 32, (_, _) => Color.White, border);
        var image = new Image("Image") { Size = new(200, 100), Sprite = sprite, FillMethod = method, FillAmount = amount };
        using Driver app = Stagehand.Canvas(image);

        DrawList list = app.App.Draw();

        Assert.Equal(shapes, list.Shapes.Length);
        // Three eighths clockwise, for example, must cover 7500 of the 20000 square units.
        // Overlaps or gaps between the shapes would change the sum.
        Assert.Equal(200 * 100 * amount, list.Shapes.ToArray().Sum(shape => AreaOf(list.CornersOf(shape))), 1f);
    }

    /// <summary>
    /// Splits the polygon into triangles that share corner 0 and halves the sum of their cross
    /// products. A 200 by 100 rectangle gives 20000 twice, so 20000 in the end. The sign follows
    /// the winding, so a shape wound the other way would be subtracted.
    /// </summary>
    private static float AreaOf(ReadOnlySpan<Corner> corners)
    {
        float doubled = 0;
        for (int i = 2; i < corners.Length; i++)
            doubled += Vector2.Cross(corners[i - 1].Screen - corners[0].Screen, corners[i].Screen - corners[0].Screen);
        return doubled / 2;
    }
}
