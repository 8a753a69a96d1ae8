using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Upgrade;
using Hollowspire.View.UI.Tooltips;

namespace Hollowspire.View.UI.Shop;

/// <summary>Describes the upgrade of an unlocked card while the pointer is over it.</summary>
public sealed class UpgradeTooltipTrigger : TooltipSource
{
    private UpgradeCardView _cardView = null!;

    protected override void OnCreate()
    {
        _cardView = Node.Get<UpgradeCardView>()!;
        _cardView.Refreshed += Refresh;
    }

    protected override string? Describe() =>
        GameRoot.Services is not { } services || _cardView.IsLocked()
            ? null
            : UpgradeTexts.BuildTooltip(_cardView.Upgrade, services.Get<IUpgradeService>());
}
