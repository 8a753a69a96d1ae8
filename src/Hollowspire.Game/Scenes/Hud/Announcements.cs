/*
 * Builds the layer of passing messages over the stage, each with its own view component. CoinToss
 * runs first, because the status line's view needs the coin flip's view and must get the very
 * instance that sits in the tree. The captions are created without words and handed to the views
 * that use them.
 */
using Hollowspire.Engine.Audio;
using Hollowspire.View.Effects;
using Hollowspire.View.UI.Hud;

namespace Hollowspire.Scenes.Hud;

/// <summary>What comes and goes over the stage: the tossed coin, the status line, the combo and the banner.</summary>
internal static class Announcements
{
    public static UiNode Build()
    {
        UiNode toss = CoinToss(out CoinFlip3DView coinFlip);
        return new UiNode("Announcements") { Place = Place.Fill(), Children = [toss, StatusLine(coinFlip), Combo(), Banner()] };
    }

    private static UiNode CoinToss(out CoinFlip3DView view)
    {
        var coin = new Coin("TossedCoin", diameter: 170);
        var audio = new AudioSource();
        // The view goes out as a parameter as well as into the node's components, since the
        // returned node alone would not give Build a typed reference to it.
        view = new CoinFlip3DView { CoinModel = coin, Audio = audio, NeutralColor = Palette.Highlight };
        return new UiNode("CoinFlip") { Position = new(-440, -190), Components = [audio, view], Children = [coin] };
    }

    private static UiNode StatusLine(CoinFlip3DView coinFlip)
    {
        var text = new Caption("StatusText")
        {
            Place = Place.At(Anchor.Top, 0, 0, 800, 76),
            Color = Palette.Highlight,
            Style = Styles.Leaded(28).Aligned(Anchor.Top) with { OutlineWidth = 0.3f },
        };
        // The shade comes before the text among the line's children, so that it lies behind the
        // words.
        var shade = new Image("Shade") { Position = new(0, -26), Size = new(760, 190), Sprite = Shapes.Glow, Color = Palette.Lead };
        var line = new UiNode("Line") { Children = [shade, text] };
        // The row has no height of its own; the text hangs from its top edge, 268 below the top of
        // the stage. Shade and text share the Line node, so the view can handle them as one.
        return new UiNode("StatusLine")
        {
            Place = Place.AlongTop(268, 0),
            Components =
            [
                new GameStatusTextView
                {
                    Line = line,
                    StatusText = text,
                    CoinFlip = coinFlip,
                    BossColor = Palette.Crit,
                    WinColor = Palette.Buff,
                    FailColor = Palette.DangerPale,
                },
            ],
            Children = [line],
        };
    }

    private static UiNode Combo()
    {
        var label = new Caption("ComboLabel")
        {
            Size = new(820, 130),
            Style = Styles.Leaded(22) with { Italic = true, OutlineWidth = 0.3f },
        };
        return new UiNode("Combo") { Position = new(465, 215), Components = [new ClickComboView { Label = label }], Children = [label] };
    }

    private static UiNode Banner()
    {
        var banner = new Caption("JuiceBanner") { Size = new(900, 170), Style = Styles.Leaded(76) with { Spacing = 0.04f } };
        // The burst's 0.626 matches the stage's middle on a screen 1920 wide: (484 + 1436 / 2) /
        // 1920. It has to be worked out again if the side panel's width changes, while the banner
        // follows its parent.
        return new UiNode("Juice")
        {
            Position = new(0, 145),
            Components = [new GameJuiceController { Banner = banner, BurstPoint = new(0.626f, 0.62f) }],
            Children = [banner],
        };
    }
}
