/*
 * Writes SVG files into a scratch folder and checks how they load: damaged ones must fail with a
 * message fit for one line of a log, and a valid but unusual one must still be drawn. Both tests
 * start from the same small red square, and each test case has its own folder.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.Tests.Assets;

public sealed class SvgPictureTests : IDisposable
{
    private const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#c00"/></svg>""";

    private readonly string _folder = Directory.CreateTempSubdirectory("hollowspire-art").FullName;

    private string PicturePath => Path.Combine(_folder, "picture.svg");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("random bytes", "The file is not a readable SVG picture: ")]
    [InlineData("no bytes", "The file is not a readable SVG picture: ")]
    [InlineData("cut off", "The file is not a readable SVG picture: ")]
    [InlineData("missing", "The file is missing.")]
    public void A_damaged_picture_is_refused_in_one_printable_line_that_names_its_file(string damage, string told)
    {
        // The fixed seed gives the same bytes in every run, so a failure can be repeated.
        var random = new Random(16);
        // "missing" has no case here, so its file is never written.
        switch (damage)
        {
            case "random bytes":
                File.WriteAllBytes(PicturePath, [.. Enumerable.Range(0, 3000).Select(_ => (byte)random.Next(256))]);
                break;
            case "no bytes":
                File.WriteAllText(PicturePath, "");
                break;
            case "cut off":
                // The last 20 characters run from the space before fill to the closing svg tag, so
                // the file ends inside the rect tag.
                File.WriteAllText(PicturePath, Square[..^20]);
                break;
        }

        // Loading and rasterising share the lambda, so the refusal may come from either step.
        string message = Assert.Throws<ContentException>(() => SvgPicture.Load(PicturePath).Picture.Rasterise(1)).Message;

        Assert.StartsWith($"{PicturePath}: {told}", message);
        // Line breaks are control characters too, so this also holds the message to one line.
        Assert.DoesNotContain(message, char.IsControl);
    }

    [Fact]
    public void A_sound_picture_written_in_an_unusual_way_is_drawn()
    {
        // The text replaced ends in "><", which only the svg tag has after its size. The rect goes
        // on with its fill and keeps its width and height.
        File.WriteAllText(PicturePath, $"""
            <?xml version="1.0" encoding="UTF-8" standalone="no"?>
            <!-- The size is given by the view box, over two lines, since the width and height are relative. -->
            {Square.Replace("width=\"8\" height=\"8\"><", "width=\"100%\" height=\"100%\" viewBox=\"0,0\n  8,8\"><")}
            """);

        Bitmap square = SvgPicture.Load(PicturePath).Picture.Rasterise(2);

        // The view box is 8 units wide and high, and a scale of 2 makes that 16 pixels.
        Assert.Equal((16, 16), (square.Width, square.Height));
        // The short colour #c00 stands for #cc0000, and 204 / 255 is 0.8.
        Assert.Equal((0.8f, 0f), (square[8, 8].R, square[8, 8].G + square[8, 8].B));
    }
}
