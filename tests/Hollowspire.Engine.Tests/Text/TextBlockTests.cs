/*
 * Checks how text is measured, broken into lines, marked up and turned into shapes. Measure gives
 * the size of a text in a style, and Draw lays it out in Box and returns the DrawList, in which a
 * visible letter is one shape and an outlined letter two. ColorsOf and InkOf reduce that list to
 * the colours in drawing order and the rectangle around all corners. Expected sizes are mostly
 * taken from other measurements and not from fixed numbers, so they do not hang on the exact
 * metrics of the typeface.
 */
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Text;

namespace Hollowspire.Engine.Tests.Text;

public sealed class TextBlockTests
{
    private static readonly TextStyle Plain = new() { Size = 40 };
    private static readonly TextStyle Wrapping = Plain with { Wrap = true };
    private static readonly Rect Box = new(200, 200, 400, 300);

    [Fact]
    public void Both_weights_have_Latin_and_Cyrillic_letters_but_no_Chinese()
    {
        Assert.All("Azéßñç¿ЖёЯ×—…«»", character => Assert.True(Typeface.Regular.Has(character) && Typeface.Bold.Has(character)));
        Assert.False(Typeface.Regular.Has('塔'));
    }

    /// <summary>
    /// The pair must come out more than one unit narrower than its letters measured alone, so
    /// rounding cannot pass for kerning.
    /// </summary>
    [Fact]
    public void Pairs_are_kerned() => Assert.True(Measure("AV", Plain).X < Measure("A", Plain).X + Measure("V", Plain).X - 1);

    [Fact]
    public void Tabular_digits_keep_a_counter_at_one_width()
    {
        TextStyle proportional = Plain with { TabularDigits = false };

        // Plain does not set TabularDigits, so this also holds the default to equal widths. The
        // next check shows that the digits do differ once it is off.
        Assert.Equal(Measure("1.17K", Plain).X, Measure("8.04K", Plain).X, tolerance: 0.1);
        Assert.True(Measure("111", proportional).X < Measure("888", proportional).X - 5);
    }

    /// <summary>
    /// The height is counted in lines of "x". The empty line between two line feeds counts, which
    /// makes three. At width 0 a line still takes one letter, so "ab" gives two lines.
    /// </summary>
    [Theory]
    [InlineData("tower tower tower", 250, 2)]
    [InlineData("tower tower tower", 150, 3)]
    [InlineData("tower\n\ntower", 900, 3)]
    [InlineData("WWWWWW", 130, 2)]
    [InlineData("ab", 0, 2)]
    public void Lines_break_at_spaces_at_line_feeds_and_inside_a_word_that_is_too_long(string text, float width, int lines) =>
        Assert.Equal(lines * Measure("x", Plain).Y, Measure(text, Wrapping, width).Y, tolerance: 0.01);

    [Fact]
    public void A_text_does_not_wrap_in_the_width_it_asked_for()
    {
        Vector2 wanted = Measure("Бесконечный подъём по лестнице", Wrapping);

        // The limit is exactly the measured width, so a rounding error in the line breaking would
        // push the last word onto a second line.
        Assert.Equal(wanted, Measure("Бесконечный подъём по лестнице", Wrapping, wanted.X));
    }

    /// <summary>
    /// One shape per letter makes the count tell what was shown. Closing tags without an opening
    /// one vanish, while an unknown tag or a bad value stays as plain text: "&lt;size=NaN&gt;"
    /// shows all its 10 characters.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><color=#ff0000>c</color><size=50%>d</size>", 4)]
    [InlineData("</b></color></size>a", 1)]
    [InlineData("a<b", 3)]
    [InlineData("<x>", 3)]
    [InlineData("<size=NaN>", 10)]
    [InlineData("<color=#12>", 11)]
    public void Tags_vanish_and_whatever_only_looks_like_one_is_shown(string text, int letters) =>
        Assert.Equal(letters, Draw(text, Plain).Shapes.Length);

    [Fact]
    public void Tags_nest_and_a_tagged_colour_fades_with_the_text()
    {
        DrawList list = Draw("<color=#ff0000>a<color=#00ff00>b</color>c</color>d", Plain, new Color(0, 0, 1, 0.5f));

        // Closing the inner tag returns to red, closing the outer one to the colour of the text.
        // The tags name opaque colours, so their alpha of 0.5 comes from the text.
        Assert.Equal([new(1, 0, 0, 0.5f), new(0, 1, 0, 0.5f), new(1, 0, 0, 0.5f), new(0, 0, 1, 0.5f)], ColorsOf(list));
        Assert.Equal(Measure("tower", Plain with { Size = 20 }), Measure("<size=50%>tower</size>", Plain));
        Assert.Equal(Measure("tower", Plain with { Bold = true }), Measure("<b>tower</b>", Plain));
    }

    /// <summary>
    /// Both outlines come before both letters. Drawn letter by letter, the outline of "b" could
    /// cover part of "a".
    /// </summary>
    [Fact]
    public void Every_outline_lies_under_every_letter() =>
        Assert.Equal([Color.Black, Color.Black, Color.White, Color.White], ColorsOf(Draw("ab", Plain with { OutlineWidth = 0.2f })));

    [Fact]
    public void A_text_shrinks_just_enough_to_fit_but_not_below_its_least_size()
    {
        const string Long = "The endless climb of the hollow spire";

        // At size 40 the line is wider than the 400 units of Box, so it shrinks until its ink
        // nearly fills them. With a least size of 35 it stops there, although it still sticks out.
        Assert.InRange(InkOf(Draw(Long, Plain with { MinSize = 10 })).Width, Box.Width - 10, Box.Width + 5);
        Assert.Equal(InkOf(Draw(Long, Plain with { Size = 35 })), InkOf(Draw(Long, Plain with { MinSize = 35 })));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0)]
    public void A_text_sits_where_it_is_aligned(float x, float y)
    {
        var align = new Vector2(x, y);

        // Compares the same relative point of ink and box, such as the top left corner for (0, 1).
        // The 7 units leave room for the gap between the letters and the edges of their line.
        Assert.InRange(Vector2.Distance(InkOf(Draw("HIGH\nHALL", Plain with { Align = align })).At(align), Box.At(align)), 0, 7);
    }

    [Fact]
    public void A_changed_text_is_laid_out_again_without_allocating()
    {
        var block = new TextBlock { Style = Wrapping with { MinSize = 10, OutlineWidth = 0.2f } };
        var list = new DrawList();
        // The first round lets the block and the list grow their buffers; only the second is
        // measured. The text changes twice in each round, so a layout kept from before cannot
        // serve.
        ShowBoth();

        long before = GC.GetAllocatedBytesForCurrentThread();
        ShowBoth();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // "12K" has 3 letters and "13.5K" has 5, each drawn once as outline and once as letter,
        // which makes 16. The list is cleared at the start of a round, so the first one does not
        // count.
        Assert.Equal(2 * (3 + 5), list.Shapes.Length);

        void ShowBoth()
        {
            list.Clear();
            block.Text = "<b>12K</b>";
            block.Draw(list, Box, Matrix3x2.Identity, Color.White);
            block.Text = "13.5K";
            block.Draw(list, Box, Matrix3x2.Identity, Color.White);
        }
    }

    private static Vector2 Measure(string text, TextStyle style, float width = float.PositiveInfinity) =>
        new TextBlock { Text = text, Style = style }.Measure(width);

    private static DrawList Draw(string text, TextStyle style, Color? color = null)
    {
        var list = new DrawList();
        new TextBlock { Text = text, Style = style }.Draw(list, Box, Matrix3x2.Identity, color ?? Color.White);
        return list;
    }

    private static Color[] ColorsOf(DrawList list) => [.. list.Shapes.ToArray().Select(shape => shape.Paint.Color)];

    /// <summary>
    /// Joins the corners of all shapes into their bounding rectangle. The list must hold at least
    /// one shape, as Aggregate without a seed throws on an empty sequence.
    /// </summary>
    private static Rect InkOf(DrawList list)
    {
        Vector2[] points = [.. list.Shapes.ToArray().SelectMany(shape => list.CornersOf(shape).ToArray()).Select(corner => corner.Screen)];
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
