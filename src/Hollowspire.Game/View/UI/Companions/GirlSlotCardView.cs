/*
 * Keeps one companion's card in step with the services by polling. Each Tick, Read gathers what
 * the card shows into a Standing, and only if that differs from _shown do DrawGlass and
 * WriteLabels run and the tooltip refresh. Clicks change nothing on the card themselves: they call
 * the service and play a sound, and the new state is picked up by a later Tick. Setting _shown to
 * null forces a full redraw.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Data;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Audio;

namespace Hollowspire.View.UI.Companions;

/// <summary>The card of one companion. A press anywhere on it hires her, and from then on gives her a level.</summary>
public sealed partial class GirlSlotCardView : GameView
{
    private const string HiddenActNameText = "???";

    internal PaneButton SlotButton = null!;
    internal PortraitFrame Frame = null!;
    internal Image Gem = null!;
    internal Image LockedOverlay = null!;
    internal Label NameLabel = null!;
    internal Label StatusLabel = null!;
    internal Label DpsLabel = null!;
    internal PriceButton Cost = null!;
    internal Button DoblestButton = null!;
    internal Label DoblestLabel = null!;
    internal AudioSource Audio = null!;
    internal AudioClip HireSfx = null!;
    internal AudioClip UpgradeSfx = null!;
    internal AudioClip DoblestSfx = null!;
    internal AudioClip FailSfx = null!;

    private IGirlsService _girls = null!;
    private IWalletService _wallet = null!;
    private CardTooltip _tooltip = null!;
    /// <summary>
    /// True when the progression service exists, in which case IsMasked hides nothing.
    /// </summary>
    private bool _hasProgression;
    /// <summary>
    /// What was last drawn; null until then, or when a redraw is due.
    /// </summary>
    private Standing? _shown;

    /// <summary>The companion's slot, counted from 1.</summary>
    public int Slot { get; private set; } = 1;

    /// <summary>Without the rebirths to open the acts, each stays hidden until all before it are hired.</summary>
    private bool IsMasked
    {
        get
        {
            // Integer division rounds down to the last slot of the act before. Were PerAct 4, slot
            // 6 would give 5 / 4 * 4 = 4, so slots 1 to 4 are checked; in the first act it is 0
            // and nothing is masked.
            int earlier = _hasProgression ? 0 : (Slot - 1) / GirlSlots.PerAct * GirlSlots.PerAct;
            for (int slot = 1; slot <= earlier; slot++)
            {
                // A slot without a state doesn't match, so it can't keep the later acts hidden.
                if (_girls.StateOf(slot) is { Hired: false })
                    return true;
            }

            return false;
        }
    }

    /// <summary>Gives the card its companion and shows it.</summary>
    public void SetSlotRuntime(int slot)
    {
        (Slot, _shown) = (slot, null);
        Node.Active = true;
    }

    protected override void OnCreate()
    {
        SlotButton.Clicked += OnSlotClicked;
        DoblestButton.Clicked += OnDoblestClicked;
        // Must exist before Bind, whose first drawing ends by refreshing it.
        _tooltip = Node.Attach(new CardTooltip(this));
    }

    protected override bool CanBind(ServiceLocator services) => services.TryGet(out IGirlsService? _);

    protected override void Bind(ServiceLocator services)
    {
        _girls = services.Get<IGirlsService>();
        _wallet = services.Get<IWalletService>();
        _hasProgression = services.TryGet(out IMorriganProgressionService? _);
        // Draws the card at once; it comes last because Tick reads the fields set above.
        OnLanguageChanged();
    }

    protected override void Tick()
    {
        // If nothing can be read, the card keeps its last drawing.
        if (Read() is not { } now || now == _shown)
            return;

        _shown = now;
        DrawGlass(now);
        WriteLabels(now);
        _tooltip.Refresh();
    }

    protected override void OnLanguageChanged()
    {
        // The figures may be the same in the new language, and Tick would then skip the redraw.
        _shown = null;
        Tick();
    }

    private Standing? Read()
    {
        // A slot with no state or no name has nothing to show.
        if (_girls.StateOf(Slot) is not { } girl || _girls.GetDisplayName(Slot) is not { Length: > 0 } name)
            return null;

        double cost = girl.Hired ? _girls.GetUpgradeCost(Slot) : _girls.GetHireCost(Slot);
        bool masked = IsMasked;
        bool affordable = !masked && _wallet.CanPay(CurrencyId.Vyre, cost);
        // A companion not yet hired is locked while her price is out of reach, except Morrigan,
        // who is locked only when masked. A hired one whose upgrade is too dear isn't locked; her
        // button is merely disabled.
        return new Standing(name, girl.Hired, girl.Level, girl.TotalRarityLevels, girl.Doblest, _girls.GetIdleDpsPreview(Slot), cost)
        {
            Masked = masked,
            Locked = masked || (!girl.Hired && !affordable && Slot != GirlSlots.Morrigan),
            Affordable = affordable,
            CanDoblest = !masked && _girls.CanDoblest(Slot),
        };
    }

    private void DrawGlass(Standing girl)
    {
        // A masked card gets no portrait, so the frame is passed null and the gem's colour falls
        // back to gold.
        Portrait? portrait = girl.Masked ? null : Portrait.Of(_girls.GetPortrait(Slot));
        Frame.Show(girl.Locked ? portrait?.Silhouette : portrait?.Face);
        Frame.Border.Color = girl.Locked ? Palette.RimDim : Palette.Gold;
        Gem.Active = girl.Hired && !girl.Masked;
        Gem.Color = portrait?.Accent ?? Palette.Gold;
        LockedOverlay.Active = girl.Locked;
        Cost.Active = !girl.Masked;
        DoblestButton.Active = girl.CanDoblest;
        // Masked cards are covered too, since Read never marks them affordable.
        SlotButton.Interactable = girl.Affordable;
        SlotButton.Rim.Color = girl.Affordable ? Palette.Gold : Palette.RimDim;
    }

    private void WriteLabels(Standing girl)
    {
        NameLabel.Text = girl.Locked ? "" : Loc.Name(girl.Name).ToUpperInvariant();
        // Masked is tested first, so a hidden companion's level doesn't show even if she is hired.
        StatusLabel.Text = girl.Masked ? HiddenActNameText
            : girl.Hired ? Loc.T("Lv ", "Ур. ") + girl.Level + Tally(" R+", girl.Rarity) + Tally(" V", girl.Doblest)
            : "";
        DpsLabel.Text = girl.Masked ? "" : "+" + FormatBig(girl.Output) + Loc.T(" VYRE / SEC", " ВАЙРА / СЕК");
        DpsLabel.Color = girl.Locked ? Palette.Disabled : Palette.VyrePale;
        Cost.Label.Text = FormatBig(girl.Cost);
        DoblestLabel.Text = string.Format(Loc.T("Valor: {0}", "Доблесть: {0}"), girl.Doblest);
    }

    private void OnSlotClicked()
    {
        // Turns the press away before anything has been drawn, and on a masked card.
        if (_shown is not { Masked: false })
            return;

        // Asks the service rather than _shown, which may be a frame old, so that the press hires
        // or upgrades by her present state. The service has the last word on payment, and a
        // refusal plays FailSfx.
        if (_girls.StateOf(Slot) is { Hired: true })
            PlayOutcome(_girls.TryUpgrade(Slot), UpgradeSfx);
        else
            PlayOutcome(_girls.TryHire(Slot), HireSfx);
    }

    private void OnDoblestClicked() => PlayOutcome(_girls.TryDoblest(Slot), DoblestSfx);

    private void PlayOutcome(bool done, AudioClip success) => Audio.PlayOneShot(done ? success : FailSfx);

    /// <summary>All that the card shows, so that it is redrawn only when some of it has changed.</summary>
    private readonly record struct Standing(string Name, bool Hired, int Level, int Rarity, int Doblest, double Output, double Cost)
    {
        /// <summary>
        /// The record's equality includes these init properties, so a change in affordability alone
        /// redraws the card. Anything new that the card shows must be held in Standing, or Tick
        /// won't notice it changing.
        /// </summary>
        public bool Masked { get; init; }

        public bool Locked { get; init; }

        public bool Affordable { get; init; }

        public bool CanDoblest { get; init; }
    }
}
