/*
 * Checks where nodes end up on a screen whose y axis points up, for anchored places as well as
 * rows, grids and columns. No application is started and no frame runs: a rectangle is read
 * straight after a change and must already reflect it.
 */
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Text;
using Hollowspire.Engine.Ui;

namespace Hollowspire.Engine.Tests.Ui;

public sealed class LayoutTests
{
    [Fact]
    public void Anchors_pivots_and_scale_place_a_node_on_the_screen()
    {
        var child = new UiNode("Child") { Place = Place.Fill(new Insets(10, 20, 30, 40)) };
        var parent = new UiNode("Parent") { Place = Place.Box(100, 80, 400, 200), Children = [child] };
        // The parent lies 100 from the left and 80 from the top of a screen 1080 high, so it
        // starts at (100, 800). The insets count left, top, right, bottom: 110 and 840 for the
        // corner, 400 - 40 and 200 - 60 for the size.
        Assert.Equal(new Rect(110, 840, 360, 140), child.ScreenRect);

        parent.Scale = new Vector2(2);
        // The parent grows about its centre (300, 900), so the child's left edge goes from 110 to
        // 300 - 2 * 190 = -80.
        Assert.Equal(new Rect(-80, 780, 720, 280), child.ScreenRect);

        child.ScreenPosition = new Vector2(5, 6);
        Assert.Equal(new Vector2(5, 6), child.ScreenRect.Center);
    }

    [Fact]
    public void A_row_shares_out_its_spare_room_and_closes_up_when_a_child_is_hidden()
    {
        UiNode[] items = [new("Fixed") { Size = new(50, 0) }, new("One") { Grow = 1 }, new("Three") { Grow = 3 }];
        _ = new UiNode("Row")
        {
            Place = Place.At(Anchor.BottomLeft, 0, 0, 290, 50),
            Layout = new Row(10) { Padding = 10 },
            Children = items,
        };
        // Padding and two gaps leave 250 of the 290 units. The fixed item takes 50, and the other
        // 200 are split 1 to 3 into 50 and 150.
        Assert.Equal([new(10, 10, 50, 30), new(70, 10, 50, 30), new Rect(130, 10, 150, 30)], items.Select(item => item.ScreenRect));

        items[0].Active = false;
        // The hidden item gives up its width and its gap: 260 units are left, a quarter of which
        // is 65.
        Assert.Equal(new Rect(10, 10, 65, 30), items[1].ScreenRect);
    }

    [Fact]
    public void A_grid_fills_row_by_row_from_the_top()
    {
        UiNode[] items = [new("A"), new("B"), new("C")];
        var grid = new UiNode("Grid")
        {
            Place = Place.At(Anchor.BottomLeft, 0, 0, 0, 0),
            Fit = Axes.Both,
            Layout = new Grid(2, Cell: new(40, 20), Spacing: new(4, 2)),
            Children = items,
        };

        // Two columns of 40 with a gap of 4 make 84, two rows of 20 with a gap of 2 make 42. The
        // first row starts at y 22 because y counts upwards.
        Assert.Equal(new Vector2(84, 42), grid.Rect.Size);
        Assert.Equal([new(0, 22), new(44, 22), new Vector2(0, 0)], items.Select(item => item.ScreenRect.Min));
    }

    [Fact]
    public void A_fitted_column_widens_with_its_text_up_to_a_limit_and_then_grows_taller()
    {
        var label = new Label("Label") { Text = "Short", Fit = Axes.Both, Style = new TextStyle { Wrap = true } };
        var box = new UiNode("Box") { Fit = Axes.Both, MaxWidth = 300, Layout = new Column { Padding = 10 }, Children = [label] };
        Vector2 small = box.Rect.Size;
        Assert.Equal(label.Measure().X + 20, small.X, 0.01f);

        label.Text = "A text that is far too long to stand on one line of the box";

        // The limit includes the padding of 10 on both sides, which leaves the label 280 to wrap
        // in.
        Assert.Equal((300, 280), (box.Rect.Width, label.Rect.Width));
        Assert.True(box.Rect.Height > small.Y + 20);
    }
}
