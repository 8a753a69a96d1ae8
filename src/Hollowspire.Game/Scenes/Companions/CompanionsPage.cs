/*
 * Builds the companions' page around a scroll view supplied by the caller. Build puts the pinned
 * card and the header into the list, then gives GirlsPanelView that list's content with templates
 * for cards, act dividers and placeholders. The view and its cards share one sound source.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.Companions;

namespace Hollowspire.Scenes.Companions;

/// <summary>The side panel's page of companions.</summary>
internal static class CompanionsPage
{
    /// <summary>Fills a list with the roster, below one card that stays at its head.</summary>
    public static UiNode Build(ScrollView list, UiNode pinned)
    {
        var audio = new AudioSource();
        Caption title = Note("Title", Anchor.Left, () => Loc.T("Girls", "Девочки"));
        // No words are given, because the view receives this caption as HiredCountLabel.
        Caption hired = Note("HiredCount", Anchor.Right);
        // The pinned card has to be added before the header, and both before the view gets the
        // list, for them to stand at its head.
        list.Content.Add(pinned);
        // The row is only 10 high while its captions reach down to 2 + 24 = 26, so they hang 16
        // below it.
        list.Content.Add(new UiNode("Header") { Size = new Vector2(0, 10), Children = [title, hired] });

        return new UiNode("GirlsPanel")
        {
            Components =
            [
                audio,
                new GirlsPanelView
                {
                    List = list.Content,
                    HiredCountLabel = hired,
                    CardTemplate = slot => CompanionCard.Build(slot, audio),
                    DividerTemplate = act => new Divider($"ActDivider_{act}", () => string.Format(Loc.T("ACT {0}", "АКТ {0}"), act)),
                    PlaceholderTemplate = Placeholder,
                    Audio = audio,
                    OpenSfx = AudioClip.Get("views/girls-open"),
                    CloseSfx = AudioClip.Get("views/girls-close"),
                },
            ],
            Children = [list],
        };
    }

    // It hangs below its row, close over the first divider's lines.
    private static Caption Note(string name, Vector2 side, Func<string>? words = null) =>
        new(name, words) { Place = Place.AlongTop(2, 24, 4), Color = Palette.Disabled, Style = Styles.Strong(17).Aligned(side) };

    /// <summary>
    /// Stands in the list for an act by its number, which serves only to name the node; the picture
    /// and the question mark are the same for each act.
    /// </summary>
    private static Image Placeholder(int act) => new($"ActPlaceholder_{act}")
    {
        Size = new Vector2(0, 132),
        Sprite = Art.Get("companions/unknown-act"),
        Children = [new Label("Label") { Place = Place.AlongTop(45, 60), Text = "?", Color = Palette.Disabled, Style = Styles.Strong(48) }],
    };
}
