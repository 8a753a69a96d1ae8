/*
 * Watches the Vyre balance and queues a companion's dialog when it first reaches her base hire
 * cost. OnWalletChanged finds who is due, _shownSlots keeps her from being queued twice, and
 * TryPumpQueue hands one dialog to the presenter. _busy then holds back the rest until
 * OnDialogClosed pumps again. The shown slots live in memory only, and ScanInit rebuilds them from
 * the balance.
 */
using Hollowspire.Configs.Girls;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.Domain.Girls;

/// <summary>Has each companion introduce herself when the player can first afford her, one dialog at a time.</summary>
public sealed class GirlIntroService
{
    /// <summary>
    /// WitchDialogKey clamps the kills to 0 through 2, so no kills give witch_app1, one gives
    /// witch_app2, and two or more give witch_app3.
    /// </summary>
    private const int WitchAppearances = 3;

    private readonly IWalletService? _wallet;
    private readonly (GirlConfig Config, BigNumber Price)[] _girls;
    private readonly GirlDialogCatalog? _dialogs;
    private readonly Func<IDialogPresenter?>? _presenterLookup;
    private readonly IMetaService? _meta;
    private readonly Func<int, bool>? _slotAvailable;
    private readonly HashSet<int> _shownSlots = [];
    private readonly Queue<GirlDialogConfig> _queue = [];
    private bool _busy;

    public GirlIntroService(
        IWalletService? wallet,
        GirlsCatalog? girlsCatalog,
        GirlDialogCatalog? dialogs,
        Func<IDialogPresenter?>? presenterLookup,
        IMetaService? meta,
        Func<int, bool>? slotAvailable)
    {
        _wallet = wallet;
        // Slots without a config drop out here. The list stays in slot order, which is also the
        // order of the dialogs when one payment makes several companions affordable.
        _girls =
        [
            .. Enumerable.Range(1, GirlSlots.Morrigan)
                .Select(slot => girlsCatalog?.GetConfig(slot))
                .OfType<GirlConfig>()
                .Select(girl => (girl, BigNumber.FromDouble(girl.BaseHireCost))),
        ];
        _dialogs = dialogs;
        _presenterLookup = presenterLookup;
        _meta = meta;
        _slotAvailable = slotAvailable;
        wallet?.WalletChanged += OnWalletChanged;
        // Comes last, because it needs the wallet, the prices and the slot check to be set.
        ScanInit();
    }

    /// <summary>The key of a slot's introduction, which is the id of the upgrade that she once was.</summary>
    public static string? SlotToLegacyDpsId(int slot) => slot switch
    {
        1 => "dps_basic",
        2 => "dps_focus",
        3 => "dps_echo",
        4 => "dps_flow",
        5 => "dps_glow",
        6 => "dps_summit",
        >= 7 and <= GirlSlots.LastRegular => $"dps_g{slot}",
        _ => null,
    };

    /// <summary>The key of the witch's next appearance: she remembers her first two deaths.</summary>
    public string WitchDialogKey() => $"witch_app{Math.Clamp(_meta?.WitchKills ?? 0, 0, WitchAppearances - 1) + 1}";

    /// <summary>Starts the introductions afresh, passing over whoever is affordable now.</summary>
    public void ResetShown()
    {
        _shownSlots.Clear();
        _queue.Clear();
        // Without this, a dialog that never reports its closing would hold back all later ones.
        _busy = false;
        ScanInit();
    }

    /// <summary>Lets the witch appear again.</summary>
    public void ResetWitchShown() => _shownSlots.ExceptWith(_girls.Where(girl => girl.Config.IsWitch).Select(girl => girl.Config.Slot));

    /// <summary>
    /// Neither asks nor marks _shownSlots, so it can be called for each appearance.
    /// </summary>
    public void ShowWitchAppearance()
    {
        Enqueue(WitchDialogKey());
        TryPumpQueue();
    }

    /// <summary>
    /// Marks whoever is due without queueing her dialog. A companion whose slot is still closed is
    /// not marked, so she is introduced at the first Vyre change after it opens, if she is
    /// affordable then.
    /// </summary>
    private void ScanInit()
    {
        if (_wallet is null)
            return;

        BigNumber balance = _wallet.Get(CurrencyId.Vyre);
        _shownSlots.UnionWith(_girls.Where(girl => IsDue(girl.Config, girl.Price, balance)).Select(girl => girl.Config.Slot));
    }

    private void OnWalletChanged(CurrencyId currency, BigNumber balance)
    {
        if (currency != CurrencyId.Vyre)
            return;

        foreach ((GirlConfig girl, BigNumber price) in _girls)
        {
            // The order matters: Add marks the slot, so it may run only once she is due. It
            // returns false for a slot already marked, so a balance that falls and rises again
            // brings no second dialog.
            if (IsDue(girl, price, balance) && _shownSlots.Add(girl.Slot))
                Enqueue(girl.IsWitch ? WitchDialogKey() : SlotToLegacyDpsId(girl.Slot));
        }

        TryPumpQueue();
    }

    /// <summary>The witch does not wait for her slot to open.</summary>
    private bool IsDue(GirlConfig girl, BigNumber price, BigNumber balance) =>
        balance >= price && (girl.IsWitch || (_slotAvailable?.Invoke(girl.Slot) ?? true));

    /// <summary>
    /// A key without a dialog, or a missing catalog, adds nothing to the queue.
    /// </summary>
    private void Enqueue(string? key)
    {
        if (_dialogs?.Find(key) is { } dialog)
            _queue.Enqueue(dialog);
    }

    private void TryPumpQueue()
    {
        while (!_busy && _queue.TryDequeue(out GirlDialogConfig? dialog))
        {
            if (_presenterLookup?.Invoke() is { } presenter)
            {
                // Set before Present, because a presenter may close the dialog within that call;
                // set afterwards, it would undo the release by OnDialogClosed and block the queue.
                _busy = true;
                presenter.Present(dialog, OnDialogClosed);
                return;
            }

            // The dialog is already off the queue and its slot stays marked, so it is lost, and
            // the loop goes on to the next.
            Log.Warning($"[GirlIntroService] No IDialogPresenter — dialog skipped: {dialog.GirlName}");
        }
    }

    private void OnDialogClosed()
    {
        _busy = false;
        TryPumpQueue();
    }
}
