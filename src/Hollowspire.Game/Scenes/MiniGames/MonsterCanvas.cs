/*
 * Builds the gate and everything in it, then gives the parts to MonsterFightView. A click on the
 * gate is passed to the attack button's Submit, so both ways to strike run through that button and
 * the view needs to know only the one. The boxes inside are measured from the gate's own corner,
 * so the fight can be moved by changing the gate's place alone.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.View.UI.MiniGames;

namespace Hollowspire.Scenes.MiniGames;

/// <summary>The gate that opens in the middle of the stage when a monster attacks.</summary>
internal static class MonsterCanvas
{
    /// <summary>
    /// The sprites reach the view in this order.
    /// </summary>
    private static readonly string[] Monsters = ["monsters/ogre", "monsters/gargoyle", "monsters/wraith", "monsters/spider"];

    public static Canvas Build()
    {
        // Given no sprite here; the view receives the icon together with the loaded sprites.
        var monster = new Icon("Monster") { Place = Place.Box(110, 42, 380, 380) };
        // Ends at 30 + 430 = 460, just before the timer's left edge at 466. Widening one means
        // moving the other.
        var hp = new Bar("HpBar", Palette.Danger) { Place = Place.Box(30, 444, 430, 38) };
        var timer = new Label("TimerLabel") { Place = Place.Box(466, 440, 108, 46), Style = Styles.Leaded(36) };
        var hint = new Caption("HintLabel") { Place = Place.AlongTop(488, 30, sideMargin: 28), Style = Styles.Body(21) };
        var attack = new PlateButton("AttackButton", () => Loc.T("ATTACK", "АТАКА"), PlateLook.Danger)
        {
            Place = Place.Box(130, 524, 340, 66),
        };
        var result = new Caption("ResultLabel") { Place = Place.Fill(new Insets(28, 14)), Style = Styles.Leaded(40) };
        // Spans 270 to 406, across the lower part of the monster, which reaches from 42 to 422. It
        // is the gate's last child so that it lies over it.
        var banner = new Pane("Result") { Place = Place.Box(30, 270, 540, 136), Color = Palette.CardDim, Children = [result] };
        var gate = new Backdrop("MonsterFight")
        {
            Place = Place.Box(902, 304, 600, 612),
            Sprite = Art.Get("games/monster-gate"),
            Children = [monster, hp, timer, hint, attack, banner],
        };

        // With ten seconds to fight, a blow at the monster itself must count as well.
        gate.Pointer.Clicked += _ => attack.Submit();

        return new Canvas("MonsterCanvas")
        {
            SortOrder = Layers.PopUps,
            Components =
            [
                new MonsterFightView
                {
                    Root = gate,
                    HpBar = hp,
                    Monster = monster,
                    TimerLabel = timer,
                    HintLabel = hint,
                    AttackButton = attack,
                    ResultRoot = banner,
                    ResultLabel = result,
                    MonsterSprites = [.. Monsters.Select(Art.Get)],
                },
            ],
            Children = [gate],
        };
    }
}
