/*
 * Checks which purchases open an explanatory dialog and when the artifact's effect follows. Grants
 * reach the trigger through the upgrades it was given, and the fake presenter records what would
 * be shown.
 */
using Hollowspire.Configs.Girls;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;
using Hollowspire.Rules.Tests.Support;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Rules.Tests.Domain.Artifacts;

public sealed class ArtifactPurchaseDialogTriggerTests
{
    private readonly ArtifactsRig _rig = new();
    private readonly Presenter _presenter = new();
    private readonly List<string> _spawned = [];

    [Fact]
    public void Only_an_artifacts_first_level_is_explained_and_its_effect_waits_for_the_dialog_to_close()
    {
        using (new ArtifactPurchaseDialogTrigger(_rig.Upgrades, ArtifactsRig.Content.Upgrades, () => _presenter, a => _spawned.Add(a.Id)))
        {
            _rig.Grant("dpc_basic");
            _rig.Grant(DICE_ID);
            _rig.Grant(CRITS_ID, 2);
        }

        // The trigger is disposed by now, so this purchase must open nothing.
        _rig.Grant(COIN_ID);

        (GirlDialogConfig? dialog, Action? close) = Assert.Single(_presenter.Shown);
        Assert.Equal("Yuma", dialog?.GirlName);
        Assert.Empty(_spawned);
        close?.Invoke();
        Assert.Equal([CRITS_ID], _spawned);
    }

    private sealed class Presenter : IDialogPresenter
    {
        public List<(GirlDialogConfig?, Action?)> Shown { get; } = [];

        /// <summary>
        /// Keeps the callback instead of calling it, so the test decides when the dialog closes and
        /// can see that nothing spawned before.
        /// </summary>
        public void Present(GirlDialogConfig? config, Action? onClosed) => Shown.Add((config, onClosed));
    }
}
