/*
 * Shows one upgrade of the meta tree as a button whose own colour is clear, so that its look comes
 * from the children of _face. The constructor takes place and art from MetaTreeLayout and
 * MetaNodeLore by id, and an id without a place in the layout throws. Refresh derives the whole
 * changing look from the service and keeps no state, so it can be called at any time.
 */
using Hollowspire.Domain.MetaProgression;

namespace Hollowspire.View.UI.MetaTree;

/// <summary>A bead in a ring of its arm's colour. It hides its emblem while it is locked, and swells while it can be bought.</summary>
internal sealed class MetaTreeNode : Button
{
    private const float Diameter = 66;
    private const float BeadDiameter = Diameter * 2 / 3;
    private const float AffordableScale = 1.1f;
    private const float LockedBrightness = 0.62f;

    private static readonly Color Gold = new(0.95f, 0.8f, 0.36f);
    private static readonly Color LockBead = new(0.12f, 0.18f, 0.31f);

    private readonly Image _bead = new("Bead") { Sprite = MetaTreeSprites.Bead, Size = new Vector2(BeadDiameter) };
    private readonly Image _ring = new("Ring") { Sprite = MetaTreeSprites.Ring, Place = Place.Fill() };
    private readonly Label _question = new("Q") { Text = "?", Place = Place.Fill(), Style = Styles.Strong(28), Color = Palette.Text };
    private readonly Icon _emblem;
    private readonly UiNode _face;

    public MetaTreeNode(string id) : base("Node_" + id)
    {
        Id = id;
        Position = MetaTreeLayout.PositionOf(id);
        Size = new Vector2(Diameter);
        Color = Color.Clear;
        Tints = ControlTints.None;

        var shadow = new Image("Shadow") { Sprite = MetaTreeSprites.Shadow, Size = Size * 1.35f, Position = new(0, -3), Alpha = 0.4f };
        _emblem = new Icon("Emblem", MetaNodeLore.Of(id).Art) { Size = new Vector2(BeadDiameter * 0.92f) };
        _face = Add(new UiNode("Face") { Place = Place.Fill(), Children = [shadow, _bead, _question, _ring, _emblem] });
    }

    public string Id { get; }

    public void Refresh(IMetaProgressionService meta)
    {
        bool unlocked = meta.IsUnlocked(Id);
        Color arm = MetaTreeLayout.ColorOf(Id);
        _question.Active = !unlocked;
        _emblem.Active = unlocked;
        _bead.Color = unlocked ? Color.White : LockBead;
        // A locked node keeps its arm's hue, only darker, and gold is left to nodes that are both
        // unlocked and maxed.
        _ring.Color = !unlocked ? arm.Scaled(LockedBrightness) : meta.IsMaxed(Id) ? Gold : Brighten(arm);
        // Only the face is scaled, which leaves the button's own Size and Position as the layout
        // set them.
        _face.Scale = new Vector2(meta.CanUpgrade(Id) ? AffordableScale : 1);
    }

    private static Color Brighten(Color color) => new(Brighten(color.R), Brighten(color.G), Brighten(color.B));

    /// <summary>
    /// Lifts dark channels and caps bright ones: 0.24 becomes 0.436, while 0.82 would become 1.103
    /// and is held at 1.
    /// </summary>
    private static float Brighten(float channel) => Calc.Clamp01(channel * 1.15f + 0.16f);
}
