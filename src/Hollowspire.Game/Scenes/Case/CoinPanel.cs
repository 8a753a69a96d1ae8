using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.Case;
using Hollowspire.View.UI.Motion;

namespace Hollowspire.Scenes.Case;

/// <summary>The coin's button at the stage's right edge, with the badge of what the last toss did beside it.</summary>
internal static class CoinPanel
{
    public static Canvas Build()
    {
        var button = new SideButton("CoinButton", "icons/coin", Color.Hex(0x8a6a1e)) { Place = Place.Box(1706, 446, 190, 62), Components = [ButtonJuice.Gentle()] };
        var text = new Label("EffectLabel") { Place = Place.Fill(new Insets(18, 0)), Color = Palette.Highlight, Style = Styles.Strong(21) };
        var badge = new Pane("CoinBadge", PaneShape.Pill) { Place = Place.Box(1452, 457, 240, 40), Color = Palette.CardLit, Children = [text] };
        var audio = new AudioSource();

        return new Canvas("CoinCanvas")
        {
            SortOrder = Layers.Hud,
            Components =
            [
                audio,
                new CoinView
                {
                    TossButton = button,
                    EffectRoot = badge,
                    EffectLabel = text,
                    Audio = audio,
                    TossSfx = AudioClip.Get("views/coin-toss"),
                    WinSfx = AudioClip.Get("views/coin-win"),
                    LoseSfx = AudioClip.Get("views/coin-lose"),
                    ReadyWords = () => Loc.T("TOSS", "БРОСОК"),
                },
            ],
            Children = [button, badge],
        };
    }
}
