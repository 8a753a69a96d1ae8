using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.Ui;

/// <summary>Shows a sprite, sliced if it has a border; without a sprite, a flat colour.</summary>
public class Image(string name) : Graphic(name)
{
    private const int Eighths = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How large a sliced sprite's border is drawn. It shrinks further when the rectangle is too small for it.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Calc.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; }

    public BlendMode Blend { get; set; }

    public Material? Material { get; set; }

    protected override void DrawContent(DrawList list, Rect rect, in Matrix3x2 toScreen, in Paint paint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || FillAmount <= 0)
            return;

        Sprite sprite = Sprite ?? Sprite.White;
        var brush = new Brush(list, sprite, toScreen, paint with { Blend = Blend }, Material);
        if (PreserveAspect)
            rect = rect.Fit(sprite.Size.X / sprite.Size.Y);

        if (FillMethod == FillMethod.Clockwise && FillAmount < 1)
            DrawSector(brush, rect);
        else if (sprite.Border == default)
            brush.DrawPatch(rect, Rect.Unit, FilledPartOf(rect));
        else
            DrawSliced(brush, rect);
    }

    private Rect FilledPartOf(Rect rect) =>
        FillMethod == FillMethod.FromLeft ? rect with { Width = rect.Width * FillAmount } : rect with { Height = rect.Height * FillAmount };

    private void DrawSliced(in Brush brush, Rect rect)
    {
        Insets border = brush.Sprite.Border;
        Vector2 room = rect.Size / Vector2.Max(border.Total, new Vector2(float.Epsilon));
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var low = new Vector2(border.Left, border.Bottom);
        var high = new Vector2(border.Right, border.Top);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / brush.Sprite.Size, Vector2.One - high / brush.Sprite.Size, Vector2.One];
        Rect filled = FilledPartOf(rect);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                brush.DrawPatch(Cell(cuts, x, y), Cell(parts, x, y), filled);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    // A triangle for each eighth of the turn, since those end on the rectangle's corners and the middles of its edges.
    private void DrawSector(in Brush brush, Rect rect)
    {
        for (float from = 0; from < FillAmount; from += 1f / Eighths)
        {
            Vector2 start = OnEdge(from);
            Vector2 end = OnEdge(MathF.Min(from + 1f / Eighths, FillAmount));
            brush.Draw([brush.At(rect.Center, Anchor.Center), brush.At(rect.At(end), end), brush.At(rect.At(start), start)]);
        }

        static Vector2 OnEdge(float turns)
        {
            Vector2 direction = Calc.Direction((0.25f - turns) * MathF.Tau);
            return Anchor.Center + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }
    }

    private readonly record struct Brush(DrawList List, Sprite Sprite, Matrix3x2 ToScreen, Paint Paint, Material? Material)
    {
        public Corner At(Vector2 point, Vector2 part) => new(Vector2.Transform(point, ToScreen), part);

        public void Draw(ReadOnlySpan<Corner> corners) => List.Add(Sprite, corners, Paint, Material);

        /// <summary>Stretches a part of the sprite over a rectangle, as far as that lies within <paramref name="visible"/>.</summary>
        public void DrawPatch(Rect rect, Rect part, Rect visible)
        {
            Rect shown = rect.Intersect(visible);
            if (shown.Width <= 0 || shown.Height <= 0)
                return;

            Vector2 min = part.At((shown.Min - rect.Min) / rect.Size);
            Vector2 max = part.At((shown.Max - rect.Min) / rect.Size);
            Draw([
                At(shown.Min, min),
                At(new Vector2(shown.Right, shown.Y), new Vector2(max.X, min.Y)),
                At(shown.Max, max),
                At(new Vector2(shown.X, shown.Top), new Vector2(min.X, max.Y)),
            ]);
        }
    }
}
