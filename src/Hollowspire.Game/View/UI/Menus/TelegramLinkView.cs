using Hollowspire.Configs;
using Hollowspire.Engine.Hosting;

namespace Hollowspire.View.UI.Menus;

/// <summary>Makes its button open the community's channel in the browser.</summary>
public sealed class TelegramLinkView : Component<Button>
{
    protected override void OnCreate() => Node.Clicked += OpenTelegram;

    private void OpenTelegram()
    {
        string url = Tree.System<GameContent>().Community.TelegramUrl;
        Log.Info($"[TelegramLinkView] Opening {url}");
        Tree.System<App>().OpenLink(url);
    }
}
