/*
 * Picks a totem in a running game and follows it through the lock on the other totems, the
 * cooldown and the effect on stage clicks. The button label is checked in two languages, and
 * ShortName, which shortens names for it, is tested alone.
 */
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;
using Hollowspire.View.UI.MiniGames;
using static Hollowspire.Game.Tests.Support.MiniGameSetup;

namespace Hollowspire.Game.Tests.View.UI.MiniGames;

public sealed class TotemsTests
{
    private const string Button = "TotemsButtonRoot";
    private const string Cooldown = "TotemPicker/CooldownLabel";

    [Fact]
    public void A_chosen_totem_takes_effect_and_locks_the_others_until_the_cooldown_is_over()
    {
        using GameDriver game = StartOwning(ArtifactIds.TOTEMS_ID);
        game.Press(Button);
        Assert.Equal(("Free swap available", 8, false), (game.TextOf(Cooldown), Pressable().Length, game.IsShown("ActiveBadge")));

        game.Press("Totem1");
        // A click beside the totems earns nothing, since the vyre total further down is explained
        // by one stage click at 1.25.
        game.Click(new Vector2(1800, 100));
        Assert.Equal(("Next swap in 14:59", 0, true), (game.TextOf(Cooldown), Pressable().Length, game.IsShown("Totem1/ActiveBadge")));

        // The swap cooldown is fifteen minutes, so 900 seconds end it. Totem 1 stays unusable
        // because it is the active one.
        game.Get<IArtifactsService>().Tick(900);
        game.Step();
        Assert.Equal([0, 2, 3, 4, 5, 6, 7], Pressable());

        game.Press("TotemPicker/CloseButton");
        game.ClickStage();
        Assert.Equal(1.25, game.Vyre.ToDouble(), 1e-9);
        Assert.Equal("WOLF", game.TextOf(Button));
        Loc.SetLanguage(Loc.Ru);
        Assert.Equal("ВОЛК", game.TextOf(Button));

        int[] Pressable() => [.. Enumerable.Range(0, 8).Where(index => game.Find<Button>($"Totem{index}").IsUsable)];
    }

    /// <summary>
    /// A comma ends the label; without one the first word is taken.
    /// </summary>
    [Theory]
    [InlineData("Old Wolf, the Hungry", "OLD WOLF")]
    [InlineData("Old Wolf", "OLD")]
    [InlineData("Wolf", "WOLF")]
    public void The_button_bears_the_start_of_the_name(string name, string label) => Assert.Equal(label, TotemsView.ShortName(name));
}
