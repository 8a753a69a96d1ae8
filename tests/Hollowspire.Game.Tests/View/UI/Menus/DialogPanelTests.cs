/*
 * Checks how character dialogs are typed out, closed, replaced and queued, and how they hold back
 * the rest of the game. Present shows a dialog whose callback adds the speaker to _closed, so that
 * list records which callers were answered, how often and in what order. The tests then click,
 * press buttons or keys, wait or leave the scene, and compare the list with the panel on screen.
 */
using Hollowspire.Configs.Girls;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Core.Time;
using Hollowspire.Data;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Input;
using Hollowspire.Services.Localization;

namespace Hollowspire.Game.Tests.View.UI.Menus;

public sealed class DialogPanelTests : IDisposable
{
    /// <summary>
    /// The line has 40 characters, long enough to be still unfinished after half a second, when a
    /// click is meant to complete it.
    /// </summary>
    private const string Line = "Forty letters take more than one second.";

    private readonly GameDriver _game = GameDriver.Start();
    private readonly List<string> _closed = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Clicks_are_ignored_at_first_then_complete_the_line_then_close_it_and_earn_nothing()
    {
        Present("Yuma");
        _game.RunFor(0.2);
        // This click comes too early to count: the line goes on typing with 2 to 10 characters
        // shown. The next one, at half a second, completes it, and the third closes it.
        _game.Click(GameDriver.StagePoint);
        Assert.InRange(_game.TextOf("DialogLabel").Length, 2, 10);

        _game.RunFor(0.3);
        _game.Click(GameDriver.StagePoint);
        Assert.Equal(Line, _game.TextOf("DialogLabel"));
        Assert.Empty(_closed);

        _game.Click(GameDriver.StagePoint);
        Assert.Equal(["Yuma"], _closed);
        Assert.False(_game.IsShown("DialogPanel"));
        // The clicks land on the stage, where they would normally earn Vyre, but the dialog takes
        // them.
        Assert.False(_game.Vyre.IsPositive);
    }

    [Fact]
    public void Every_caller_is_answered_once_when_dialogs_overlap_run_out_or_are_missing()
    {
        Present("Yuma");
        // Replacing an open dialog answers its caller too, which is why Yuma comes before Lessi in
        // the final list.
        Present("Lessi");
        Assert.Equal("Lessi", _game.TextOf("Speaker"));
        _game.Press("DialogPanel/NextButton");

        Present("Anya");
        _game.RunUntil(() => !_game.IsShown("DialogPanel"));
        // A missing dialog still answers its caller. The long wait that follows would expose a
        // callback that ran twice.
        _game.Get<IDialogPresenter>().Present(null, () => _closed.Add("nobody"));
        _game.RunFor(15);

        Assert.Equal(["Yuma", "Lessi", "Anya", "nobody"], _closed);
    }

    [Fact]
    public void Introductions_go_on_after_one_was_replaced()
    {
        // This one amount brings up two introductions, Sahidna's at once and Yuma's waiting behind
        // it.
        _game.Get<IWalletService>().Add(CurrencyId.Vyre, BigNumber.FromDouble(_game.Get<IGirlsService>().GetHireCost(2)));
        Assert.Equal("Sahidna", _game.TextOf("Speaker"));

        Present("Anya");
        Assert.Equal("Anya", _game.TextOf("Speaker"));
        // Closing the foreign dialog has to resume the queue with Yuma, neither dropping the rest
        // nor repeating Sahidna.
        _game.Press("DialogPanel/NextButton");

        Assert.True(_game.IsShown("DialogPanel"));
        Assert.Equal("Yuma", _game.TextOf("Speaker"));
    }

    [Fact]
    public void The_game_waits_while_she_speaks_so_a_first_cup_comes_after_the_dialog_that_explains_it()
    {
        _game.Get<IUpgradeService>().GrantFreeLevel(ArtifactIds.TEACUP_ID);
        Assert.True(_game.IsShown("DialogPanel"));
        // Five seconds pass with the dialog open and no cup appears; once it is closed, a cup
        // comes within three.
        _game.RunFor(5);
        Assert.False(_game.IsShown("TeaCup"));

        _game.Press("DialogPanel/NextButton");
        _game.RunUntil(() => _game.IsShown("TeaCup"), maxSeconds: 3);
        _game.Press("CupButton");
        Assert.True(_game.IsShown("TeaCupBadge"));
    }

    [Fact]
    public void Escape_closes_the_dialog_as_its_button_does_before_it_reaches_the_pause_menu()
    {
        int clicks = 0;
        _game.App.Mixer.Played += sound => clicks += sound.Clip == AudioClip.Get("sfx/ui_click") ? 1 : 0;
        Action[] waysOut = [() => _game.Press("DialogPanel/NextButton"), () => _game.Press(Key.Escape)];
        foreach (Action close in waysOut)
        {
            Present("Yuma");
            // The count restarts after the dialog has opened, so what is checked is one click
            // sound for the closing alone.
            clicks = 0;
            close();
            Assert.Equal(("Yuma", 1), (string.Join(",", _closed), clicks));
            Assert.Equal((false, false), (_game.IsShown("DialogPanel"), _game.IsShown("PausePanel")));
            Assert.False(_game.Get<ITimeService>().IsPaused);
            _closed.Clear();
        }

        // With no dialog left to take the key, Escape reaches the pause menu.
        _game.Press(Key.Escape);
        Assert.True(_game.IsShown("PausePanel"));
    }

    [Fact]
    public void Leaving_the_scene_answers_the_caller_and_withdraws_the_panel()
    {
        Present("Yuma");
        _game.Tree.Load(SceneNames.MainMenu);
        _game.Step();

        Assert.Equal(["Yuma"], _closed);
        // The presenter is gone from the services along with the scene, so later callers cannot
        // reach a panel that no longer exists.
        Assert.False(GameRoot.Services!.TryGet(out IDialogPresenter? _));
    }

    [Fact]
    public void An_open_dialog_follows_the_language()
    {
        GirlDialogConfig dialog = _game.Content.Dialogs.Find("dps_focus")!;
        _game.Get<IDialogPresenter>().Present(dialog, null);

        Loc.SetLanguage(Loc.Ru);
        _game.RunFor(0.5);

        // The expected line is read from the same config after the switch; the name is compared
        // with a literal.
        Assert.Equal(("Юма", dialog.DialogText), (_game.TextOf("Speaker"), _game.TextOf("DialogLabel")));
    }

    private void Present(string speaker) =>
        _game.Get<IDialogPresenter>().Present(new GirlDialogConfig { GirlName = speaker, DialogText = Line }, () => _closed.Add(speaker));
}
