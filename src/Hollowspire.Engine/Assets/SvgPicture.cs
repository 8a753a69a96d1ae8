using System.Globalization;
using System.Xml;
using Hollowspire.Engine.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Hollowspire.Engine.Assets;

/// <summary>A drawing in an SVG file.</summary>
public sealed class SvgPicture : Picture
{
    private const string Kind = "a readable SVG picture";

    private readonly string _path;

    private SvgPicture(string path, Vector2 size) : base(size) => _path = path;

    public override bool IsScalable => true;

    /// <summary>Reads only the root element: its size, and its data-border and data-pivot if it has them.</summary>
    /// <exception cref="ContentException">The file is missing, or its root element cannot be read.</exception>
    public static Sprite Load(string path) => ContentFolder.Read(path, Kind, ReadRoot);

    /// <summary>Reads a throwaway drawing. The first one takes a third of a second, which is best spent while the game starts.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
              <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
              <g transform="scale(2)" opacity=".5"><path d="M0 0h1v1z" fill="url(#a)" stroke="#000"/></g>
            </svg>
            """);
    }

    /// <exception cref="ContentException">The file has gone, or is damaged beyond its root element.</exception>
    public override Bitmap Rasterise(float scale)
    {
        using var svg = new SKSvg();
        SKPicture drawing = ContentFolder.Read(_path, Kind, path => svg.Load(path) ?? throw new InvalidDataException("It draws nothing."));
        return Rasterise(scale, canvas => canvas.DrawPicture(drawing));
    }

    public override string ToString() => ContentFolder.NameOf(_path);

    private static Sprite ReadRoot(string path)
    {
        using var root = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();
        Vector2 size = (Length(root, "width"), Length(root, "height"), Numbers(root, "viewBox")) switch
        {
            (float width, float height, _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new InvalidDataException("It has no width and height."),
        };

        return new Sprite(new SvgPicture(path, size))
        {
            Border = Numbers(root, "data-border") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
            Pivot = Numbers(root, "data-pivot") is [var x, var y] ? new Vector2(x / size.X, 1 - y / size.Y) : new Vector2(0.5f),
        };
    }

    // A length in units other than pixels, such as "100%", leaves the size to the view box.
    private static float? Length(XmlReader element, string attribute)
    {
        string? length = element.GetAttribute(attribute)?.Trim();
        length = length?.EndsWith("px", StringComparison.Ordinal) == true ? length[..^2] : length;
        return float.TryParse(length, NumberStyles.Float, CultureInfo.InvariantCulture, out float pixels) ? pixels : null;
    }

    private static float[] Numbers(XmlReader element, string attribute) =>
    [
        .. (element.GetAttribute(attribute) ?? "")
            .Split([" ", ",", "px", "\t", "\n", "\r"], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
