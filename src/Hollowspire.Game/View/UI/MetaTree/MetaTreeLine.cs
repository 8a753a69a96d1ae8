/*
 * Draws one connection of the meta tree as a stretched and turned stroke. The constructor fixes
 * its place, length and angle from MetaTreeLayout, and Refresh sets only colour and thickness from
 * the levels of its two ends. The thickness is 0 until the first Refresh.
 */
using Hollowspire.Domain.MetaProgression;

namespace Hollowspire.View.UI.MetaTree;

/// <summary>The line from a node to one that it unlocks. It grows bolder as their levels are bought.</summary>
internal sealed class MetaTreeLine : Image
{
    private static readonly (Color, float) Closed = (new Color(0.32f, 0.23f, 0.14f, 0.6f), 3);
    private static readonly (Color, float) Open = (new Color(0.88f, 0.86f, 0.8f, 0.62f), 5);
    private static readonly (Color, float) Taken = (new Color(0.95f, 0.93f, 0.88f), 8);

    private readonly string _parentId;
    private readonly string _childId;

    public MetaTreeLine(string parentId, string childId) : base("Line")
    {
        (_parentId, _childId) = (parentId, childId);
        Vector2 from = MetaTreeLayout.PositionOf(parentId);
        Vector2 span = MetaTreeLayout.PositionOf(childId) - from;
        Sprite = MetaTreeSprites.Stroke;
        // The stroke is centred between its ends and then turned: a span of (30, 40) gives length
        // 50, an offset of (15, 20) and about 53 degrees.
        Position = from + span / 2;
        Size = new Vector2(span.Length(), 0);
        Angle = MathF.Atan2(span.Y, span.X) * Calc.RadiansToDegrees;
    }

    public void Refresh(IMetaProgressionService meta)
    {
        (Color color, float thickness) = meta.GetLevel(_parentId) == 0 ? Closed : meta.GetLevel(_childId) == 0 ? Open : Taken;
        Color = color;
        Size = Size with { Y = thickness };
    }
}
