/*
 * Puts the tooltip on a canvas with its own sort order and gives TooltipUI both the text and the
 * node around it. The frame's negative insets carry it 8 and 5 units past that node, which leaves
 * a margin around the words.
 */
using Hollowspire.View.UI.Tooltips;

namespace Hollowspire.Scenes.Hud;

internal static class TooltipCanvas
{
    public static Canvas Build()
    {
        var text = new Caption("TooltipText") { Style = Styles.Paragraph(21).Aligned(Anchor.TopLeft) with { MinSize = 0 } };
        var tooltip = new UiNode("Tooltip")
        {
            Children = [new Pane("Frame") { Place = Place.Fill(new Insets(-8, -5)), Color = Palette.Panel }, text],
        };

        return new Canvas("TooltipCanvas")
        {
            SortOrder = Layers.Tooltip,
            Components = [new TooltipUI { Text = text, Background = tooltip }],
            Children = [tooltip],
        };
    }
}
