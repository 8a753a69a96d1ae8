/*
 * Builds two separate canvases, so that the sparks can have a sort order of their own. Numbers
 * holds an FxRoot that makes floating numbers from a template, anchors them to the hero and
 * squashes the click prompt. Sparks needs nothing but its SparkFx component.
 */
using Hollowspire.Engine.Text;
using Hollowspire.View.Effects;

namespace Hollowspire.Scenes.Effects;

/// <summary>What answers a click: the floating numbers and the prompt below the HUD, and the sparks above the panels.</summary>
internal static class ClickEffects
{
    private static readonly TextStyle NumberStyle = Styles.Leaded(38) with { MinSize = 0, OutlineWidth = 0.3f, TabularDigits = false };

    public static Canvas Numbers(Spatial hero)
    {
        // The layer is listed after the prompt among the canvas's children, so that numbers are
        // drawn over it.
        var layer = new UiNode("FloatingNumbers") { Place = Place.Fill() };
        UiNode prompt = Prompt();

        return new Canvas("FxCanvas")
        {
            SortOrder = Layers.StageEffects,
            Components =
            [
                new FxRoot
                {
                    FloatingNumberLayer = layer,
                    FloatingNumberTemplate = () => new FloatingNumberView { Size = new(220, 60), Style = NumberStyle },
                    FloatingNumberWorldAnchor = hero,
                    FloatingNumberWorldOffset = new(0, 2.1f, 0),
                    ClickSquashTarget = prompt,
                    ClickColor = Color.White,
                    CritColor = Palette.Crit,
                    AutoClickScreenRange = Rect.FromCorners(new(0.38f, 0.3f), new(0.82f, 0.6f)),
                },
            ],
            Children = [prompt, layer],
        };
    }

    public static Canvas Sparks() => new("SparkCanvas") { SortOrder = Layers.Sparks, Components = [new SparkFx()] };

    /// <summary>
    /// The pivot is in the middle because FxRoot squashes this pill, which should shrink about its
    /// centre. Its right offset of 212 clears the tears pill in Indicators: 24 + 176, and a gap of
    /// 12.
    /// </summary>
    private static Pane Prompt() => new("ClickPrompt", PaneShape.Pill)
    {
        Place = Place.At(Anchor.BottomRight, -212, 24, 164, 44).PivotedAt(Anchor.Center),
        Color = Palette.CardDim,
        Children =
        [
            new Icon("Icon", "ui/mouse") { Place = Place.At(Anchor.Left, 22, 0, 30, 30) },
            new Caption("Label", () => Loc.T("CLICK", "ЖМИ"))
            {
                Place = Place.Fill(new Insets(52, 4, 22, 4)),
                Color = Palette.Gold,
                Style = Styles.Heading(19),
            },
        ],
    };
}
