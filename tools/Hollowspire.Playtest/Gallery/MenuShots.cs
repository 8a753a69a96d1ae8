using Hollowspire.Domain.Girls;

namespace Hollowspire.Playtest.Gallery;

internal static class MenuShots
{
    public static Shot[] All =>
    [
        new("menu-dialog", game =>
        {
            game.Get<IDialogPresenter>().Present(game.Content.Dialogs.Dialogs.MaxBy(dialog => dialog.DialogText.Length), null);
            game.RunFor(10);
        }),
    ];
}
