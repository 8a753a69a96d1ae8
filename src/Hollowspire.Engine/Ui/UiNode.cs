using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.Ui;

/// <summary>
/// A rectangle of the interface, anchored in its parent's, with y up. By itself it draws nothing and groups its children.
/// </summary>
public partial class UiNode(string name) : Node(name)
{
    // How far outside its rectangle an item of a list may still draw, with a glow or a shadow.
    private const float Overdraw = 64;

    private PointerEvents? _pointer;

    /// <summary>Multiplies the alpha of this node and of everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what lies below it is drawn and hit only inside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the pointer can land on this node's own rectangle.</summary>
    public bool Hittable { get; set; }

    /// <summary>Off, the pointer passes through this node and everything below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Off, the controls at and below this node still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the arrow keys reach the controls below this node.</summary>
    public bool Navigable { get; set; }

    /// <summary>Whether it and all above it are <see cref="Interactable"/>.</summary>
    public bool IsUsable => Interactable && Parent is not UiNode { IsUsable: false };

    /// <summary>Whether it is active, and neither it nor anything above it is faded out or invisible.</summary>
    public bool IsShown =>
        IsActiveInTree && Opacity > 0 && this is not Canvas { Visible: false } && Parent is not UiNode { IsShown: false };

    /// <summary>The pointer's events on this node, and those that bubble up from below it.</summary>
    public PointerEvents Pointer => _pointer ??= new PointerEvents();

    /// <summary>Whether anything has asked for this node's <see cref="Pointer"/> events.</summary>
    public bool HandlesPointer => _pointer is not null;

    /// <summary>Draws the node itself, before its children.</summary>
    protected virtual void Draw(DrawList list, Rect rect, in Matrix3x2 toScreen, float opacity)
    {
    }

    internal void DrawTree(DrawList list, Vector2 parentSize, in Matrix3x2 parentToScreen, Vector2 parentCorner, float opacity)
    {
        opacity *= Opacity;
        if (!Active || opacity <= 0)
            return;

        (Rect rect, Vector2 origin) = PlaceIn(parentSize);
        Matrix3x2 toScreen = ToParent(parentCorner + origin) * parentToScreen;
        if (IsLaidOut && !rect.Transform(toScreen).Inflate(Overdraw).Overlaps(list.Clip))
            return;

        Draw(list, rect, toScreen, opacity);
        if (Clips)
            list.PushClip(rect.Transform(toScreen));
        foreach (Node child in ChildList)
        {
            if (child is UiNode ui and not Canvas)
                ui.DrawTree(list, rect.Size, toScreen, rect.Min, opacity);
        }

        if (Clips)
            list.PopClip();
    }

    /// <summary>The frontmost hittable node at a point, which is measured from the parent's bottom left corner.</summary>
    internal UiNode? HitTest(Vector2 point, Vector2 parentSize)
    {
        if (!Active || !BlocksPointer || !Hittable && ChildList.Count == 0)
            return null;

        (Rect rect, Vector2 origin) = PlaceIn(parentSize);
        if (!Matrix3x2.Invert(ToParent(origin), out Matrix3x2 toLocal))
            return null;

        Vector2 local = Vector2.Transform(point, toLocal);
        bool inside = rect.Contains(local);
        if (Clips && !inside)
            return null;

        for (int i = ChildList.Count - 1; i >= 0; i--)
        {
            if (ChildList[i] is UiNode child and not Canvas && child.HitTest(local - rect.Min, rect.Size) is { } hit)
                return hit;
        }

        return Hittable && inside ? this : null;
    }
}
