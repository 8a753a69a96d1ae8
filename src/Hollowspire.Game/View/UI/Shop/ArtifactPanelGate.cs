using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Upgrade;

namespace Hollowspire.View.UI.Shop;

/// <summary>Shows each of its entries only on the artifacts' tab, and only once its artifact is owned.</summary>
public sealed class ArtifactPanelGate : GameView
{
    private const int ArtifactsTabIndex = 1;

    internal TabSwitcher TabSwitcher = null!;

    /// <summary>An entry with an empty id needs no artifact.</summary>
    internal (UiNode Root, string ArtifactId)[] Entries = [];

    private IUpgradeService _upgrades = null!;

    protected override void Bind(ServiceLocator services)
    {
        _upgrades = services.Get<IUpgradeService>();
        ApplyVisibility();
    }

    protected override void Tick() => ApplyVisibility();

    private void ApplyVisibility()
    {
        bool onTab = TabSwitcher.CurrentIndex == ArtifactsTabIndex;
        foreach ((UiNode root, string id) in Entries)
            root.Active = onTab && (id.Length == 0 || _upgrades.GetLevel(id) > 0);
    }
}
