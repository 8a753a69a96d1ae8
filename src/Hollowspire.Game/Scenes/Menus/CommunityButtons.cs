/*
 * Makes each link button through one helper, which uses the service name both for the node's name
 * (DiscordButton) and for the visible text, and attaches the view given for that service.
 */
using Hollowspire.View.UI.Menus;

namespace Hollowspire.Scenes.Menus;

internal static class CommunityButtons
{
    public static Button Discord() => Link("Discord", new DiscordLinkView());

    public static Button Telegram() => Link("Telegram", new TelegramLinkView());

    private static PaneButton Link(string service, Component view) => new($"{service}Button", PaneShape.Pill)
    {
        Size = new Vector2(196, 50),
        Components = [view],
        Children = [new Label("Label") { Text = service, Place = Place.Fill(), Color = Palette.VyrePale, Style = Styles.Strong(22) }],
    };
}
