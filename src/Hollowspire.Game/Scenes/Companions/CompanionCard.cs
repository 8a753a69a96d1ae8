/*
 * Builds the node tree of one companion's card and binds it to a GirlSlotCardView. The portrait,
 * the text lines, the chains and the price all sit inside one large button, while the valor button
 * is its sibling. Build creates the parts first and passes them to the view by reference, so a
 * part that is replaced here must be replaced in the view's properties as well. Line gives the
 * three text rows their common left edge.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Text;
using Hollowspire.View.UI.Companions;
using Hollowspire.View.UI.Motion;
using Hollowspire.View.UI.Raids;

namespace Hollowspire.Scenes.Companions;

internal static class CompanionCard
{
    /// <summary>
    /// The portrait ends at 16 + 84 = 100, and a gap of 14 follows.
    /// </summary>
    private const float TextLeft = 114;

    // The rim and the price show that a card cannot be pressed; its glass hardly dims.
    private static readonly ControlTints Tints = ControlTints.Default with { Normal = Color.White, Disabled = Color.White.Scaled(0.85f) };

    /// <summary>
    /// The slot only goes into the node's name here, and the sound source is the caller's, so that
    /// many cards can share one.
    /// </summary>
    public static GirlSlotCardView Build(int slot, AudioSource audio)
    {
        var frame = new PortraitFrame("QUD_PortraitFrame") { Place = Place.At(Anchor.Left, 16, 0, 84, 84) };
        var gem = new Image("Gem") { Place = Place.At(Anchor.Left, -5, 0, 14, 28), Sprite = Shapes.Diamond };
        var chains = new Image("QUD_LockedOverlay") { Place = Place.Fill(), Sprite = Art.Get("companions/chain_lock") };
        Label name = Line("Name", top: 14, width: 184, Styles.Heading(23), Palette.Highlight);
        Label status = Line("Status", top: 43, width: 184, Styles.Body(19), Palette.Text);
        // This line may be wider than the two above it, because it runs at the card's foot, below
        // the middle of the price button.
        Label dps = Line("Dps", top: 72, width: 290, Styles.Strong(17), Palette.VyrePale);
        // The mark ends at 8 + 22 = 30, which is the left inset of the valor label next to it.
        var mark = new Caption("Mark", () => Loc.T("D", "Д")) { Place = Place.Box(8, 4, 22, 26), Style = Styles.Strong(19) };
        var valor = new Label("Valor") { Place = Place.Fill(new Insets(30, 2, 8, 2)), Color = Palette.Highlight, Style = Styles.Strong(14) };
        // The price does not block the pointer, so a press on it reaches the card's button
        // underneath.
        var cost = new PriceButton("Cost")
        {
            Place = Place.At(Anchor.Right, -11, 2, 120, 42),
            BlocksPointer = false,
            Components = [new ButtonJuiceOptOut()],
        };

        var button = new PaneButton("SlotButton")
        {
            Place = Place.Fill(),
            Tints = Tints,
            Components = [new DispatchGirlDragSource(), ButtonJuice.Gentle()],
            Children = [gem, frame, name, status, dps, chains, cost],
        };

        // Beside the card's button and not in it, since that is disabled whenever her next level is too dear.
        var doblest = new PaneButton("DoblestButton")
        {
            Place = Place.At(Anchor.TopRight, -11, 2, 120, 34),
            Color = Palette.DangerDeep,
            Children = [mark, valor],
        };

        // Attach gives back the view and not the node, which is why the whole expression can be
        // returned as a GirlSlotCardView.
        return new UiNode($"GirlCard_{slot}") { Size = new Vector2(0, 114), Children = [button, doblest] }.Attach(new GirlSlotCardView
        {
            SlotButton = button,
            Frame = frame,
            Gem = gem,
            LockedOverlay = chains,
            NameLabel = name,
            StatusLabel = status,
            DpsLabel = dps,
            Cost = cost,
            DoblestButton = doblest,
            DoblestLabel = valor,
            Audio = audio,
            HireSfx = AudioClip.Get("views/girl-hire"),
            UpgradeSfx = AudioClip.Get("views/girl-upgrade"),
            DoblestSfx = AudioClip.Get("views/girl-valor"),
            FailSfx = AudioClip.Get("views/girl-refuse"),
        });
    }

    private static Label Line(string name, float top, float width, TextStyle style, Color color) =>
        new(name) { Place = Place.Box(TextLeft, top, width, 30), Color = color, Style = style.Aligned(Anchor.Left) };
}
