/*
 * Builds the canvas for the coin's result badge and attaches CoinView, which gets the dock's
 * button, the badge, its label and the sound source to work with. The button itself stays in the
 * dock; only the badge is a child here.
 */
using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.Case;
using Hollowspire.View.UI.Motion;

namespace Hollowspire.Scenes.Case;

/// <summary>The coin's view on its button in the dock, with the badge of what the last toss did above the dock.</summary>
internal static class CoinPanel
{
    public static Canvas Build(DockButton button)
    {
        button.Attach(ButtonJuice.Gentle());
        var text = new Label("EffectLabel") { Place = Place.Fill(new Insets(18, 0)), Color = Palette.Highlight, Style = Styles.Strong(21) };
        // Unlike the case's canvas this one has no inset for the side panel: the dock's centre
        // lies 484 / 2 = 242 right of the screen's, so 112 puts the badge 130 left of it.
        var badge = new Pane("CoinBadge", PaneShape.Pill) { Place = Place.At(Anchor.Bottom, 112, 168, 240, 40), Color = Palette.CardLit, Children = [text] };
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
                },
            ],
            Children = [badge],
        };
    }
}
