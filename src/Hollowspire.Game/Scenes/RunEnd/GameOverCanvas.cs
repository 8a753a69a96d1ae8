/*
 * Builds the screen shown when a run is over, with one GameOverView to drive it. Build first makes
 * the view with its hero, labels and button, then lets Report arrange those labels in a panel, and
 * last puts everything under a backdrop. This order matters, because Report and the backdrop read
 * nodes from the view that must already be there.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.Assets;
using Hollowspire.View.UI.Motion;
using Hollowspire.View.UI.RunEnd;

namespace Hollowspire.Scenes.RunEnd;

/// <summary>The stairwell from above: the hero falls down it, and the run's report appears over him.</summary>
internal static class GameOverCanvas
{
    public static Canvas Build()
    {
        // FallTarget draws nothing and only marks a position, 415 below the hero's starting point
        // (from 110 to -305). RevealRoot and PanelRoot are set further down, since building them
        // needs this view.
        var view = new GameOverView
        {
            CharacterImage = new Icon("Character", "run-end/falling-hero") { Place = Place.At(Anchor.Center, 0, 110, 800, 800) },
            FallTarget = new UiNode("FallTarget") { Position = new Vector2(0, -305) },
            FloorLabel = Statistic("FloorLabel"),
            VyreLabel = Statistic("VyreLabel"),
            TimeLabel = Statistic("TimeLabel"),
            RebirthButton = new PlateButton("TryAgainButton", () => Loc.T("TRY AGAIN", "ЕЩЁ РАЗ"), PlateLook.Primary) { Size = new(460, 80) },
        };
        view.RevealRoot = Report(view);
        // Starts inactive, while the view sits on the canvas above it and so stays outside what is
        // switched off.
        view.PanelRoot = new Backdrop("GameOverPanel")
        {
            Active = false,
            Navigable = true,
            Sprite = Art.Get("run-end/abyss"),

            // Left to itself the next run could be lost behind the screen, and its report would replace one that is not yet paid for.
            Components = [new PlayHold()],
            Children = [view.FallTarget, view.CharacterImage, view.RevealRoot],
        };
        return new Canvas("GameOverCanvas") { SortOrder = Layers.GameOver, Components = [view], Children = [view.PanelRoot] };
    }

    /// <summary>
    /// The height of 0 is only a start: Fit makes the panel as tall as its rows, so a row can be
    /// added without a new size.
    /// </summary>
    private static Panel Report(GameOverView view) => new("Reveal")
    {
        Place = Place.At(Anchor.Top, 0, -70, 860, 0),
        Fit = Axes.Height,
        Layout = new Column(16) { Padding = new Insets(56, 40, 56, 46) },
        Components = [new UITransition()],
        Children =
        [
            new Caption("TitleLabel", () => Loc.T("Game Over", "Игра окончена"))
            {
                Size = new Vector2(0, 96),
                Color = Palette.Danger,
                Style = Styles.Heading(76),
            },
            new Divider("Rule", () => "•"),
            view.FloorLabel,
            view.VyreLabel,
            view.TimeLabel,
            new Caption("FlavorLabel", () => Loc.T("Rise again. The stairs are waiting.", "Поднимись снова. Лестница ждёт."))
            {
                Size = new Vector2(0, 64),
                Color = Palette.VyrePale,
                Style = Styles.Body(26) with { Italic = true },
            },
            Widgets.Line("Buttons", 0, view.RebirthButton),
        ],
    };

    /// <summary>
    /// Has no words of its own; the view holds these captions and has to supply them.
    /// </summary>
    private static Caption Statistic(string name) => new(name) { Size = new Vector2(0, 44), Color = Palette.Highlight, Style = Styles.Strong(32) };
}
