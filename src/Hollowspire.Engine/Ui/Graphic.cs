using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.Ui;

/// <summary>An interface node that draws something.</summary>
public abstract class Graphic(string name) : UiNode(name)
{
    private static readonly Vector2[] Diagonals = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    /// <summary>Unlike <see cref="UiNode.Opacity"/>, it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Halo? Shadow { get; set; }

    /// <summary>Like a shadow, but cast in all four diagonal directions.</summary>
    public Halo? Outline { get; set; }

    /// <summary>What the state of a control that targets this graphic multiplies its colour by.</summary>
    internal Color Tint { get; set; } = Color.White;

    protected sealed override void Draw(DrawList list, Rect rect, in Matrix3x2 toScreen, float opacity)
    {
        Color color = (Color * Tint).Faded(opacity);
        if (color.A <= 0)
            return;

        if (Shadow is { } shadow)
            DrawHalo(list, rect, toScreen, shadow, color.A);
        if (Outline is { } outline)
        {
            foreach (Vector2 diagonal in Diagonals)
                DrawHalo(list, rect, toScreen, outline with { Offset = outline.Offset * diagonal }, color.A);
        }

        DrawContent(list, rect, toScreen, new Paint(color));
    }

    protected abstract void DrawContent(DrawList list, Rect rect, in Matrix3x2 toScreen, in Paint paint);

    private void DrawHalo(DrawList list, Rect rect, in Matrix3x2 toScreen, Halo halo, float alpha) =>
        DrawContent(list, new Rect(rect.Min + halo.Offset, rect.Size), toScreen, new Paint(halo.Color.Faded(alpha), Silhouette: true));
}
