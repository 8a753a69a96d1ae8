/*
 * Checks when GirlIntroService lets a companion introduce herself as Vyre grows, and through which
 * presenter. The constructor wires the service to a real wallet and to two fields read through
 * lambdas, so a test can swap the presenter or open more slots midway. Earning Vyre drives the
 * service; the nested Panel records each presented id and holds its closing callback. CloseAll
 * runs those callbacks, which is what brings the waiting dialogs forward.
 */
using Hollowspire.Configs.Girls;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Storage;
using Hollowspire.Rules.Tests.Support;

namespace Hollowspire.Rules.Tests.Domain.Girls;

public sealed class GirlIntroServiceTests
{
    private static readonly GirlDialogCatalog Dialogs = new()
    {
        Dialogs =
        [
            .. new[] { "dps_basic", "dps_focus", "dps_flow", "dps_g7", "witch_app1", "witch_app2", "witch_app3" }
                .Select(key => new GirlDialogConfig { UpgradeId = key }),
        ],
    };

    private readonly WalletService _wallet = new();
    private readonly MetaService _meta = new(new MemorySettings());
    private readonly Panel _panel = new();
    private readonly GirlIntroService _intros;
    private IDialogPresenter? _registered;
    private int _lastOpenSlot = 4;

    public GirlIntroServiceTests()
    {
        _registered = _panel;
        _intros = new GirlIntroService(_wallet, Roster.Catalog, Dialogs, () => _registered, _meta, slot => slot <= _lastOpenSlot);
    }

    [Fact]
    public void Companions_who_become_affordable_together_speak_in_turn_and_only_once()
    {
        // Gold must not count towards a hire: 400 Gold with 99 Vyre leaves the panel empty.
        _wallet.Add(CurrencyId.Gold, BigNumber.FromDouble(400));
        Earn(99);
        Assert.Empty(_panel.Shown);

        Earn(301);
        Assert.Equal(["dps_basic"], _panel.Shown);

        // Closing the first dialog releases the second and closing that releases the third; the
        // extra Vyre afterwards must not repeat any of them.
        _panel.CloseAll();
        Earn(1);
        Assert.Equal(["dps_basic", "dps_focus", "dps_flow"], _panel.Shown);
    }

    [Fact]
    public void Only_the_witch_appears_before_her_slot_opens()
    {
        StartFrom(400);
        Earn(300);
        _panel.CloseAll();
        Assert.Equal(["witch_app1"], _panel.Shown);

        // The slot lambda reads this field on each call, so dps_g7, affordable since 700 Vyre, is
        // introduced at the next balance change.
        _lastOpenSlot = 8;
        Earn(1);
        Assert.Equal(["witch_app1", "dps_g7"], _panel.Shown);
    }

    [Fact]
    public void The_witch_returns_with_a_new_line_after_her_first_two_deaths()
    {
        StartFrom(500);
        _intros.ShowWitchAppearance();
        for (int death = 0; death < 3; death++)
        {
            _meta.RegisterWitchKill();
            // Without this reset she would count as already shown. The line follows the kill count
            // and stops at the third: one kill gives witch_app2, two or three give witch_app3.
            _intros.ResetWitchShown();
            Earn(1);
        }

        _panel.CloseAll();
        Assert.Equal(["witch_app1", "witch_app2", "witch_app3", "witch_app3"], _panel.Shown);
    }

    [Fact]
    public void Each_dialog_goes_to_the_presenter_of_the_moment_or_is_dropped()
    {
        _registered = null;
        Earn(100);
        _registered = _panel;
        Earn(300);

        var successor = new Panel();
        _registered = successor;
        // The waiting dps_flow looks up its presenter only now, so it reaches the successor. The
        // dps_basic dialog had no presenter at 100 Vyre and is lost, not postponed.
        _panel.CloseAll();

        Assert.Equal(["dps_focus"], _panel.Shown);
        Assert.Equal(["dps_flow"], successor.Shown);
    }

    [Fact]
    public void A_reset_drops_the_waiting_dialogs_and_introduces_everyone_again()
    {
        Earn(400);
        // The balance is emptied first because ResetShown treats whoever is affordable at that
        // moment as already introduced.
        _wallet.Reset(CurrencyId.Vyre);
        _intros.ResetShown();

        Earn(100);
        _panel.CloseAll();

        Assert.Equal(["dps_basic", "dps_basic"], _panel.Shown);
    }

    private void Earn(double vyre) => _wallet.Add(CurrencyId.Vyre, BigNumber.FromDouble(vyre));

    /// <summary>Scans a balance, as a start from a save does.</summary>
    private void StartFrom(double vyre)
    {
        Earn(vyre);
        _intros.ResetShown();
        _panel.Shown.Clear();
    }

    private sealed class Panel : IDialogPresenter
    {
        private readonly Queue<Action?> _open = [];

        public List<string?> Shown { get; } = [];

        public void Present(GirlDialogConfig? config, Action? onClosed)
        {
            Shown.Add(config?.UpgradeId);
            _open.Enqueue(onClosed);
        }

        public void CloseAll()
        {
            // A callback may present another dialog and so enqueue again; looping until the queue
            // is empty closes those too.
            while (_open.TryDequeue(out Action? onClosed))
                onClosed?.Invoke();
        }
    }
}
