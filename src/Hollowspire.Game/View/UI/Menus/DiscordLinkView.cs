using Hollowspire.Configs;
using Hollowspire.Engine.Hosting;

namespace Hollowspire.View.UI.Menus;

/// <summary>Makes its button open the community's invitation in the browser.</summary>
public sealed class DiscordLinkView : Component<Button>
{
    protected override void OnCreate() => Node.Clicked += OpenDiscord;

    private void OpenDiscord() => Tree.System<App>().OpenLink(Tree.System<GameContent>().Community.DiscordUrl);
}
