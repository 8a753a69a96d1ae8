namespace Hollowspire.Rendering;

/// <summary>
/// Where rectangles go in a page: each is put as low as it can lie on the outline of those already placed, and then as far left.
/// Rectangles of every height fill a page nearly as well as rectangles of one, which shelves of a few heights do not.
/// </summary>
internal sealed class Skyline(int width, int height)
{
    // The outline from left to right: each stretch begins at X, runs for Width and stands Y high.
    private readonly List<(int X, int Y, int Width)> _outline = [(0, 0, width)];

    /// <summary>Finds room for a rectangle and takes it. Null when the page has none.</summary>
    public (int X, int Y)? TryPlace(int rectWidth, int rectHeight)
    {
        (int Index, int Y, int Top)? best = null;
        for (int i = 0; i < _outline.Count && _outline[i].X + rectWidth <= width; i++)
        {
            int y = HighestUnder(i, rectWidth);
            if (y + rectHeight <= height && (best is null || y + rectHeight < best.Value.Top))
                best = (i, y, y + rectHeight);
        }

        if (best is not (int index, int bottom, int top))
            return null;

        int x = _outline[index].X;
        Raise(index, x, rectWidth, top);
        return (x, bottom);
    }

    private int HighestUnder(int first, int rectWidth)
    {
        int end = _outline[first].X + rectWidth;
        int y = 0;
        for (int i = first; i < _outline.Count && _outline[i].X < end; i++)
            y = Math.Max(y, _outline[i].Y);
        return y;
    }

    /// <summary>Lays a stretch at a height over the outline, from the stretch at <paramref name="index"/>, which begins at x.</summary>
    private void Raise(int index, int x, int stretchWidth, int y)
    {
        int end = x + stretchWidth;
        int last = index;
        while (last < _outline.Count && _outline[last].X + _outline[last].Width <= end)
            last++;

        // The last stretch that the new one covers only in part keeps the rest.
        if (last < _outline.Count && _outline[last].X < end)
            _outline[last] = (end, _outline[last].Y, _outline[last].X + _outline[last].Width - end);

        _outline.RemoveRange(index, last - index);
        _outline.Insert(index, (x, y, stretchWidth));
        if (index + 1 < _outline.Count && _outline[index + 1].Y == y)
            Merge(index);
        if (index > 0 && _outline[index - 1].Y == y)
            Merge(index - 1);
    }

    private void Merge(int index)
    {
        _outline[index] = _outline[index] with { Width = _outline[index].Width + _outline[index + 1].Width };
        _outline.RemoveAt(index + 1);
    }
}
