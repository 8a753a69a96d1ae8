/*
 * Listens for upgrade purchases from construction until Dispose, and checks on each one whether an
 * artifact that has a purchase dialog now stands at level 1. If so, it presents that dialog, and
 * the dialog's callback asks for the artifact's first effect when its config wants one. Any of the
 * four collaborators may be null, and the step that needs it is then skipped.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Upgrade;

namespace Hollowspire.Domain.Artifacts;

/// <summary>Has a companion explain an artifact when it reaches level 1, and asks for its first effect once she is done.</summary>
public sealed class ArtifactPurchaseDialogTrigger : IDisposable
{
    private readonly IUpgradeService? _upgrades;
    private readonly UpgradeCatalog? _catalog;
    private readonly Func<IDialogPresenter?>? _presenterLookup;
    private readonly Action<UpgradeConfig>? _onSpawnEffect;

    public ArtifactPurchaseDialogTrigger(
        IUpgradeService? upgrades,
        UpgradeCatalog? catalog,
        Func<IDialogPresenter?>? presenterLookup,
        Action<UpgradeConfig>? onSpawnEffect)
    {
        _upgrades = upgrades;
        _catalog = catalog;
        _presenterLookup = presenterLookup;
        _onSpawnEffect = onSpawnEffect;
        upgrades?.UpgradePurchased += OnUpgradePurchased;
    }

    public void Dispose() => _upgrades?.UpgradePurchased -= OnUpgradePurchased;

    private void OnUpgradePurchased(string upgradeId)
    {
        // A missing service yields a null level, which also differs from 1, so no dialog is shown
        // then.
        if (_catalog?.Get(upgradeId) is not { Kind: UpgradeKind.Artifact, OnPurchasedDialog: { } dialog } artifact
            || _upgrades?.GetLevel(upgradeId) != 1)
            return;

        _presenterLookup?.Invoke()?.Present(dialog, () =>
        {
            if (artifact.ForceFirstSpawnAfterDialog)
                _onSpawnEffect?.Invoke(artifact);
        });
    }
}
