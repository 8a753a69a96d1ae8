using Hollowspire.Configs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;

namespace Hollowspire.View.UI.Shop;

/// <summary>One card of the shop. A press anywhere on it buys the next level.</summary>
public sealed partial class UpgradeCardView(string upgradeId) : GameView<PaneButton>
{
    private IUpgradeService _upgrades = null!;
    private IStairsService _stairs = null!;
    private IGirlsService? _girls;
    private Offer _shown;

    /// <summary>Raised when the card has been written anew.</summary>
    public event Action? Refreshed;

    public UpgradeConfig Upgrade => field ??= Content.Upgrades.Get(upgradeId)
        ?? throw new InvalidOperationException($"The catalog has no upgrade '{upgradeId}'.");

    private GameContent Content => Tree.System<GameContent>();

    private bool IsArtifact => Upgrade.Kind == UpgradeKind.Artifact;

    protected override void Bind(ServiceLocator services)
    {
        _upgrades = services.Get<IUpgradeService>();
        _stairs = services.Get<IStairsService>();
        services.TryGet(out _girls);
        Node.Clicked += OnBuyClicked;
        BuyButton.Clicked += OnBuyClicked;
        Refresh();
    }

    protected override void Unbind()
    {
        Node.Clicked -= OnBuyClicked;
        BuyButton.Clicked -= OnBuyClicked;
    }

    // Asked in every frame: a discount, a Doblest or a new run changes the offer too, and not all of them announce it.
    protected override void Tick()
    {
        if (ReadOffer() != _shown)
            Refresh();
        if (_shown.Affordable)
            PulseGlow();
    }

    protected override void OnLanguageChanged() => Refresh();

    private void OnBuyClicked()
    {
        if (!IsLocked())
            _upgrades.TryBuy(Upgrade.Id);
    }

    private void Refresh()
    {
        _shown = ReadOffer();
        Write(_shown);
        Dress(_shown);
        Refreshed?.Invoke();
    }

    private Offer ReadOffer()
    {
        string id = Upgrade.Id;
        if (IsLocked())
            return new Offer { Locked = true, BelowFloor = IsBelowUnlockStair };

        int nextGate = _upgrades.GetRequiredGateLevelForNextLevel(id);
        return new Offer
        {
            Level = _upgrades.GetLevel(id),
            Cost = _upgrades.GetNextCost(id),
            MissingGirlLevel = nextGate > 0 && GateLevel < nextGate ? nextGate : 0,
            Maxed = _upgrades.IsMaxed(id),
            Affordable = _upgrades.CanAfford(id),
        };
    }

    /// <summary>Everything about the upgrade that can change what the card shows.</summary>
    private readonly record struct Offer(
        bool Locked, bool BelowFloor, int Level, BigNumber Cost, int MissingGirlLevel, bool Maxed, bool Affordable)
    {
        public bool OnSale => !Locked && !Maxed && MissingGirlLevel == 0;
    }
}
