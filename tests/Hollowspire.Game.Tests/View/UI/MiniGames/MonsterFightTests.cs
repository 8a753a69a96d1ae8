/*
 * Fights the monster that appears in a game owning the monsters artifact, and checks the three
 * things that can follow: a win by blows, an escape when the timer runs out, and a later spawn.
 * Blows are presses on the attack button or on the fight itself, and the outcome is read from the
 * result label and the vyre balance. Time has to be run between the last blow and the checks,
 * since the result shows for a while before the fight closes.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Ui;
using Hollowspire.View.UI.MiniGames;
using static Hollowspire.Game.Tests.Support.MiniGameSetup;

namespace Hollowspire.Game.Tests.View.UI.MiniGames;

public sealed class MonsterFightTests
{
    private const string Fight = "MonsterFight";
    private const string Result = "MonsterFight/Result";

    [Fact]
    public void Fifty_blows_at_the_button_or_the_monster_win_the_reward_and_nothing_else()
    {
        using GameDriver game = StartOwning(ArtifactIds.MONSTERS_ID);
        Assert.Equal("Win: +100  •  Escape: -50 & -3 stairs", game.TextOf("MonsterFight/HintLabel"));

        for (int i = 0; i < 20; i++)
            game.Press("AttackButton");
        game.RunFor(1);
        Assert.Equal("HP 30 / 50", game.TextOf("MonsterFight/HpBar"));
        // Twenty blows leave 30 of 50 HP, so the bar is filled to 30 / 50 = 0.6.
        Assert.Equal(0.6f, game.Find<Image>("MonsterFight/HpBar/Fill").FillAmount, 0.001f);

        for (int i = 0; i < 30; i++)
            game.Press(Fight);
        game.ReadDialogs();
        // This blow lands after the fiftieth has won the fight; the balance of exactly 100 below
        // shows that it earns nothing more.
        game.Press(Fight);
        game.RunFor(1.3);
        Assert.Equal((true, "VICTORY!\n+100 vyre"), (game.IsShown(Result), game.TextOf(Result)));
        Assert.Equal(100, game.Vyre.ToDouble(), 1e-9);

        game.RunFor(0.3);
        Assert.False(game.IsShown(Fight));
    }

    [Fact]
    public void A_monster_waits_out_a_change_of_scene_and_escapes_with_its_stake()
    {
        using GameDriver game = StartOwning(ArtifactIds.MONSTERS_ID);
        // The stake is 50, so starting from 55 leaves 5 after the escape and tells a deduction
        // from a wallet that was simply emptied.
        game.Earn(55);
        game.Tree.Load(SceneNames.Game);
        game.RunFor(5);
        Assert.Equal((true, "4.9s"), (game.IsShown(Fight), game.TextOf("MonsterFight/TimerLabel")));

        game.RunFor(5);

        Assert.Equal((true, "ESCAPED!\n-50 vyre  -3 stairs"), (game.IsShown(Result), game.TextOf(Result)));
        Assert.Equal(5, game.Vyre.ToDouble(), 1e-9);
    }

    [Fact]
    public void A_monster_without_pictures_of_its_own_shows_the_last_one_the_gate_had()
    {
        using GameDriver game = StartOwning(ArtifactIds.MONSTERS_ID);
        Image monster = game.Find<Image>("MonsterFight/Monster");
        Sprite? shown = monster.Sprite;
        // With no sprites to choose from, the next spawn must keep the sprite already on the
        // image, hence the check for the same instance.
        game.Find<MonsterFightView>().MonsterSprites = [];
        for (int i = 0; i < 50; i++)
            game.Press("AttackButton");
        game.RunFor(2);

        game.Get<IArtifactsService>().DebugForceSpawnMonster();
        game.Step();
        Assert.Equal((true, "HP 50 / 50"), (game.IsShown(Fight), game.TextOf("MonsterFight/HpBar")));
        Assert.Same(shown, monster.Sprite);
    }
}
