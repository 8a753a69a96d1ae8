/*
 * Checks that LocalizedText changes its label on a language switch and, if hidden at the time,
 * when it is shown again.
 */
using Hollowspire.Engine.Ui;
using Hollowspire.Game.Tests.Support;
using Hollowspire.Services.Localization;
using Hollowspire.View.Kit;

namespace Hollowspire.Game.Tests.View.Kit;

public sealed class LocalizedTextTests
{
    [Fact]
    public void A_text_follows_the_language_and_catches_up_on_a_switch_made_while_it_was_hidden()
    {
        using var game = new RootDriver();
        var text = new LocalizedText();
        Label label = game.Tree.Add(new Label("Floor") { Components = [text] });
        text.Set("FLOOR ", "ЭТАЖ ");

        Loc.SetLanguage(Loc.Ru);
        label.Active = false;
        Loc.SetLanguage(Loc.En);
        // The hidden label keeps the Russian text; only becoming active again makes it read the
        // current language.
        Assert.Equal("ЭТАЖ ", label.Text);

        label.Active = true;
        Assert.Equal("FLOOR ", label.Text);
    }
}
