/*
 * Builds the tea cup's canvas in one call, from the leaves up, because the tree and the TeaCupView
 * must hold the very same objects. The cup and its smoke lie in an area that the view gets as
 * SpawnArea, while the badge sits beside that area. Nothing here reacts to a click or a timer:
 * those parts are only handed over.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.TeaCup;

namespace Hollowspire.Scenes.TeaCup;

/// <summary>The tea cup that turns up over the stairs, its puff of smoke, and the badge of the buff that it brews.</summary>
internal static class TeaCupCanvas
{
    /// <summary>
    /// Art is asked for as props/smoke-0 to props/smoke-5, so a higher count needs images under the
    /// next numbers.
    /// </summary>
    private const int SmokeFrames = 6;

    public static Canvas Build()
    {
        var timer = new Label("CupTimerLabel") { Place = Place.AlongBottom(-8, 34), Color = Palette.Buff, Style = Styles.Leaded(24) };
        var button = new Button("CupButton") { Place = Place.Fill(new Insets(0, 0, 0, 30)), Sprite = Art.Get("props/cup"), PreserveAspect = true };
        var cup = new UiNode("TeaCup") { Place = Place.At(Anchor.Center, 0, 0, 150, 180), Children = [button, timer] };
        var smoke = new TeaCupSmokeView { Frames = [.. Enumerable.Range(0, SmokeFrames).Select(frame => Art.Get($"props/smoke-{frame}"))] };
        // A sibling of the cup and not its child, so the puff is no part of what the view gets as
        // CupRoot.
        var puff = new Image("CupSmoke") { Place = Place.At(Anchor.Center, 0, 0, 170, 160), Components = [smoke] };
        var area = new UiNode("TeaCupArea") { Place = Place.Fill(new Insets(484, 170, 230, 130)), Children = [cup, puff] };
        var badgeText = new Label("BuffLabel") { Place = Place.Fill(new Insets(58, 0, 20, 0)), Color = Palette.Buff, Style = Styles.Strong(22) };
        var badge = new IconPill("TeaCupBadge", "icons/teacup", iconSize: 36, iconInset: 14, badgeText) { Place = Place.Box(524, 196, 270, 46) };
        // Listed among the components and also given to the view, so that the view plays through a
        // source that is in the tree.
        var audio = new AudioSource();

        return new Canvas("TeaCupCameraCanvas")
        {
            SortOrder = Layers.PopUps,
            Components =
            [
                audio,
                new TeaCupView
                {
                    CupRoot = cup,
                    CupButton = button,
                    CupRect = cup,
                    CupTimerLabel = timer,
                    ClaimSmoke = smoke,
                    SpawnArea = area,
                    BuffRoot = badge,
                    BuffLabel = badgeText,
                    Audio = audio,
                    SpawnSfx = AudioClip.Get("views/cup-spawn"),
                    ClaimSfx = AudioClip.Get("views/cup-claim"),
                },
            ],
            Children = [area, badge],
        };
    }
}
