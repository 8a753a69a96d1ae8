/*
 * Builds the canvas on which a case is opened, with CaseView as the component that runs it. Build
 * makes the reel, the banner and the sound source first, then gives the same objects both to the
 * view and to the node tree, so that the view drives what is on the screen. Reel assembles the
 * clipped strip and its marker, and Item is the template that supplies the roulette's tiles.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.Case;
using Hollowspire.View.UI.Motion;
using Hollowspire.View.UI.Roulette;

namespace Hollowspire.Scenes.Case;

/// <summary>The case's view on its button in the dock, the prize reel that rises from the bottom, and the banner of the prize.</summary>
internal static class CaseCanvas
{
    private const float ItemWidth = 112;
    private const float ItemHeight = 132;

    public static Canvas Build(DockButton button)
    {
        button.Attach(ButtonJuice.Gentle());
        // Two results are needed: the view works with the roulette, while the tree takes the pane
        // that carries it.
        CompactRoulette reel = Reel(out Pane window);
        var text = new Label("BannerLabel") { Place = Place.Fill(new Insets(84, 0, 30, 0)), Color = Palette.Highlight, Style = Styles.Leaded(30) };
        var banner = new IconPill("CaseBanner", "icons/case", iconSize: 54, iconInset: 24, text) { Place = Place.At(Anchor.Bottom, 0, 372, 560, 70) };
        var audio = new AudioSource();

        // The stage's left inset of 484 equals HudCanvas.SidePanelWidth, which centres the reel
        // and the banner beside the side panel; the two numbers have to change together.
        return new Canvas("CaseCanvas")
        {
            SortOrder = Layers.PopUps,
            Components =
            [
                audio,
                new CaseView
                {
                    OpenButton = button,
                    Roulette = reel,
                    BannerRoot = banner,
                    BannerLabel = text,
                    Audio = audio,
                    OpenSfx = AudioClip.Get("views/case-open"),
                    WinSfx = AudioClip.Get("views/case-win"),
                    LoseSfx = AudioClip.Get("views/case-lose"),
                },
            ],
            Children = [new UiNode("CaseStage") { Place = Place.Fill(new Insets(484, 0, 0, 0)), Children = [window, banner] }],
        };
    }

    private static CompactRoulette Reel(out Pane window)
    {
        // The width of 0 is only a start, since the strip fits its width to the row of tiles
        // inside it.
        var strip = new UiNode("Strip")
        {
            Place = Place.At(Anchor.Left, 0, 0, 0, ItemHeight),
            Fit = Axes.Width,
            Layout = new Row(10),
        };
        // The window is 132 + 40 = 172 high, and insets of 20 above and below leave 132, exactly
        // one tile's height.
        var viewport = new UiNode("Viewport") { Place = Place.Fill(new Insets(22, 20)), Clips = true, Children = [strip] };
        // The marker stays outside the viewport, whose clipping would cut its line from 162 down
        // to 132.
        var marker = new UiNode("Marker")
        {
            Place = Place.Fill(),
            Children =
            [
                new Image("Line") { Place = Place.At(Anchor.Center, 0, 0, 4, ItemHeight + 30), Sprite = Shapes.Rounded, Color = Palette.Highlight },
                new Image("Top") { Place = Place.At(Anchor.Top, 0, 4, 26, 30), Sprite = Shapes.Diamond, Color = Palette.Gold },
                new Image("Bottom") { Place = Place.At(Anchor.Bottom, 0, -4, 26, 30), Sprite = Shapes.Diamond, Color = Palette.Gold },
            ],
        };
        var reel = new CompactRoulette
        {
            ContentRect = strip,
            ViewportRect = viewport,
            ItemTemplate = Item,
            ItemWidth = ItemWidth,
            VyreIcon = Art.Get("icons/vyre"),
            CoinIcon = Art.Get("icons/coin"),
            PositiveColor = Color.Hex(0x1f8a57),
            NegativeColor = Palette.DangerDeep,
            RareColor = Color.Hex(0xb8862e),
        };
        window = new Pane("CaseReel")
        {
            Place = Place.At(Anchor.Bottom, 0, 150, 1000, ItemHeight + 40),
            Color = Palette.Panel,
            Hittable = true,
            Components = [reel],
            Children = [viewport, marker],
        };
        return reel;
    }

    private static ReelItem Item()
    {
        // The icon spans 14 to 78 from the tile's top and the text starts at 132 - 8 - 46 = 78, so
        // neither can grow without overlapping the other.
        var icon = new Icon("Icon") { Place = Place.At(Anchor.Top, 0, -14, 64, 64) };
        var text = new Label("Text") { Place = Place.AlongBottom(8, 46, sideMargin: 4), Style = Styles.Leaded(19) };
        var tile = new Pane("Prize") { Size = new(ItemWidth, ItemHeight), Children = [icon, text] };
        return new ReelItem(tile, icon, text);
    }
}
