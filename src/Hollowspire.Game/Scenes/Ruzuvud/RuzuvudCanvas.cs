/*
 * Builds a shop window and the button that opens it, with one panel view for the window and a
 * separate view for each perk card. A11Card makes the panel view along with its own nodes and
 * hands it out; Build then adds the window, the open and close buttons and the tears label, which
 * that method cannot know. The cards come from RuzuvudPerks.All, in its order. A single
 * AudioSource, a component of the canvas, is shared by the panel view and the cards.
 */
using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.Motion;
using Hollowspire.View.UI.Ruzuvud;

namespace Hollowspire.Scenes.Ruzuvud;

/// <summary>Ruzuvud's button above the tears, and his shop: the tears, his artifact and six perks.</summary>
internal static class RuzuvudCanvas
{
    public static Canvas Build()
    {
        var audio = new AudioSource();
        var button = new SideButton("RuzuvudButton", "portraits/ruzuvud", Palette.GlassDeep, () => Loc.T("RUZUVUD", "РУЗУВУД"))
        {
            Place = Place.Box(1706, 938, 190, 62),
        };
        var tears = new Label("TearsLabel") { Size = new(0, 40), Style = Styles.Strong(30) };
        // The view is declared inside this list, by the out argument of A11Card, and can be used
        // after the statement. Three columns of 394 with two gaps of 18 take 1218 of the width of
        // 1320; six perks fill two rows, 518 high, and Fit lets the grid grow if more are added.
        var modal = new Modal("RuzuvudPanel", () => Loc.T("RUZUVUD", "РУЗУВУД"), width: 1320)
        {
            Rows =
            [
                tears,
                A11Card(audio, out RuzuvudPanelView view),
                new UiNode("Perks")
                {
                    Fit = Axes.Height,
                    Layout = new Grid(Columns: 3, Cell: new(394, 250), Spacing: new(18)),
                    Children = [.. RuzuvudPerks.All.Select(perk => PerkCard(perk, audio))],
                },
            ],
        };
        // These four members complete the view. They wait until here because the modal, and with
        // it the close button, exists only after its rows are built.
        view.PanelRoot = modal;
        view.OpenButton = button;
        view.CloseButton = modal.AddCloseButton();
        view.TearsLabel = tears;

        // The button has a canvas of its own so that it is sorted with the HUD, while the window
        // is sorted with the panels.
        return new Canvas("RuzuvudCanvas")
        {
            SortOrder = Layers.Panels,
            Components = [audio, view],
            Children = [new Canvas("RuzuvudTrigger") { SortOrder = Layers.Hud, Children = [button] }, modal],
        };
    }

    /// <summary>
    /// Returns the card and hands out a view that is only partly filled: the caller must still set
    /// PanelRoot, OpenButton, CloseButton and TearsLabel.
    /// </summary>
    private static UiNode A11Card(AudioSource audio, out RuzuvudPanelView view)
    {
        var name = new Caption("Name") { Place = Place.Box(140, 18, 620, 36), Color = Palette.Highlight, Style = Styles.Heading(26).Aligned(Anchor.Left) };
        var text = new Caption("Description") { Place = Place.Box(140, 58, 640, 70), Style = Styles.Paragraph(21).Aligned(Anchor.TopLeft) };
        var level = new Label("Level") { Place = Place.At(Anchor.TopRight, -28, -22, 380, 34), Style = Styles.Strong(24).Aligned(Anchor.Right) };
        var cost = new Label("Cost") { Place = Place.Fill(new Insets(18, 0)), Style = Styles.Strong(22) };
        // The price is a child of the button, so it moves with the button, and the view changes it
        // through A11CostLabel.
        var buy = new PaneButton("A11Button")
        {
            Place = Place.At(Anchor.BottomRight, -24, 20, 380, 62),
            Color = Palette.VyreDeep,
            Components = [ButtonJuice.Gentle()],
            Children = [cost],
        };
        view = new RuzuvudPanelView
        {
            A11NameLabel = name,
            A11DescriptionLabel = text,
            A11LevelLabel = level,
            A11CostLabel = cost,
            A11Button = buy,
            Audio = audio,
            OpenSfx = AudioClip.Get("views/ruzuvud-open"),
            CloseSfx = AudioClip.Get("views/ruzuvud-close"),
            BuyA11Sfx = AudioClip.Get("views/ruzuvud-offering"),
            FailSfx = AudioClip.Get("views/ruzuvud-refuse"),
        };
        return new Pane("A11Card")
        {
            Size = new(0, 150),
            Color = Palette.CardLit,
            Children = [new Icon("Icon", "icons/tears") { Place = Place.At(Anchor.Left, 22, 0, 100, 100) }, name, text, level, buy],
        };
    }

    /// <summary>
    /// The card sets no size, as the grid's cell gives it 394 x 250. The positions below rely on
    /// that: the description ends at 106 + 64 = 170 and the button begins at 250 - 18 - 56 = 176,
    /// so a lower cell would make them overlap.
    /// </summary>
    private static UiNode PerkCard(RuzuvudPerk perk, AudioSource audio)
    {
        var name = new Caption("Name") { Place = Place.Box(112, 20, 262, 34), Color = Palette.Highlight, Style = Styles.Strong(24).Aligned(Anchor.Left) };
        var level = new Label("Level") { Place = Place.Box(112, 56, 262, 28), Style = Styles.Body(20).Aligned(Anchor.Left) };
        var text = new Caption("Description") { Place = Place.AlongTop(106, 64, sideMargin: 22), Style = Styles.Paragraph(19).Aligned(Anchor.TopLeft) };
        var cost = new Label("Cost") { Place = Place.Fill(new Insets(12, 0)), Style = Styles.Strong(21) };
        var upgrade = new PaneButton("UpgradeButton")
        {
            Place = Place.AlongBottom(18, 56, sideMargin: 22),
            Color = Palette.VyreDeep,
            Components = [ButtonJuice.Gentle()],
            Children = [cost],
        };
        return new Pane($"Perk_{perk.Id}")
        {
            Children = [new Icon("Icon", perk.Art) { Place = Place.Box(18, 16, 80, 80) }, name, level, text, upgrade],
            Components =
            [
                new RuzuvudPerkCardView
                {
                    // The id ties the card to its perk. Name and description are passed as English
                    // and Russian pairs, and the captions are left without words for the view to
                    // fill.
                    PerkId = perk.Id,
                    DisplayName = perk.Name,
                    Description = perk.Description,
                    NameLabel = name,
                    DescriptionLabel = text,
                    LevelLabel = level,
                    CostLabel = cost,
                    UpgradeButton = upgrade,
                    Audio = audio,
                    BuySfx = AudioClip.Get("views/perk-buy"),
                    FailSfx = AudioClip.Get("views/ruzuvud-refuse"),
                },
            ],
        };
    }
}
