/*
 * Turns single characters of an embedded font into glyphs and pair adjustments, measured in ems.
 * One Skia font supplies the contours and one HarfBuzz font the advances, both built from the same
 * bytes. GlyphOf and Kerning shape their text on first request and then answer from dictionaries
 * that are never emptied, so each static instance keeps what it has computed.
 */
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Hollowspire.Engine.Text;

/// <summary>One weight of Inter. All its measures are in ems.</summary>
public sealed class Typeface
{
    internal const float Ascent = 0.97f;
    internal const float Descent = 0.24f;

    // Without ligatures and contextual forms each character is one glyph, so that a text can be set pair by pair.
    private static readonly Feature[] Plain = [Feature.Parse("-liga"), Feature.Parse("-calt")];
    private static readonly Feature[] Tabular = [.. Plain, Feature.Parse("tnum")];

    private readonly SKFont _outlines;
    private readonly Font _shaper;
    private readonly float _unitsPerEm;
    private readonly Dictionary<(char, bool), Glyph> _glyphs = [];
    private readonly Dictionary<(char, char), float> _kerning = [];

    private Typeface(string resource)
    {
        using Stream stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        SKData file = SKData.Create(stream);
        _outlines = new SKFont(SKTypeface.FromData(file), GlyphPicture.Em) { Hinting = SKFontHinting.None };

        // The blob takes its own copy of the bytes, so the shaper does not depend on how long the
        // Skia data lives.
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        _unitsPerEm = face.UnitsPerEm;
        _shaper = new Font(face);
    }

    public static Typeface Regular { get; } = new("Inter-Regular.ttf");
    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    public bool Has(char character) => _shaper.TryGetNominalGlyph(character, out _);

    internal Glyph GlyphOf(char character, bool tabularDigits)
    {
        // Only digits differ in tabular form, so other characters share one cache entry whatever
        // the caller asks for.
        bool tabular = tabularDigits && char.IsAsciiDigit(character);
        if (_glyphs.TryGetValue((character, tabular), out Glyph? glyph))
            return glyph;

        using Buffer shaped = Shape([character], tabular ? Tabular : Plain);
        // After shaping, Codepoint holds a glyph index, no longer a character.
        SKPath? contour = _outlines.GetGlyphPath((ushort)shaped.GlyphInfos[0].Codepoint);
        return _glyphs[(character, tabular)] = new Glyph(contour, shaped.GlyphPositions[0].XAdvance / _unitsPerEm);
    }

    /// <summary>What is added to the room between two neighbours; below zero for a pair such as "AV".</summary>
    internal float Kerning(char left, char right)
    {
        if (_kerning.TryGetValue((left, right), out float kerning))
            return kerning;

        using Buffer shaped = Shape([left, right], Plain);
        // The pair's first advance includes the kerning, so subtracting the lone advance leaves
        // just that: 0.70 in the pair against 0.74 alone gives -0.04.
        return _kerning[(left, right)] = shaped.GlyphPositions[0].XAdvance / _unitsPerEm - GlyphOf(left, tabularDigits: false).Advance;
    }

    private Buffer Shape(ReadOnlySpan<char> text, Feature[] features)
    {
        var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer, features);
        return buffer;
    }
}
