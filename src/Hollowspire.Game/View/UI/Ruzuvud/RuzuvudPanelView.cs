/*
 * Runs a shop panel with one artifact for sale. PanelRoot.Active is the record of whether it is
 * open: Open and Close set it, while IsOpen, TryCancel and Tick read it. While the panel is open,
 * Tick polls both services in each frame and rewrites the labels and the buy button, so a purchase
 * or a new balance needs no event to appear. BuyA11 leaves the sale to the Ruzuvud service and
 * picks the sound by its result.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Data;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Audio;

namespace Hollowspire.View.UI.Ruzuvud;

/// <summary>Ruzuvud's shop: the tears in hand, and his artifact, which turns lost boss fights into tears.</summary>
public sealed class RuzuvudPanelView : GameView, ICancellable
{
    internal static readonly Color AffordableColor = Palette.Gold;
    internal static readonly Color UnaffordableColor = Palette.Disabled;
    internal static readonly Color MaxLevelColor = Palette.Buff;

    internal UiNode PanelRoot = null!;
    internal Button OpenButton = null!;
    internal Button CloseButton = null!;
    internal bool OpenByDefault;
    internal Label TearsLabel = null!;
    internal Color TearsColor = new(0.7f, 0.4f, 1);
    internal Caption A11NameLabel = null!;
    internal Caption A11DescriptionLabel = null!;
    internal Label A11LevelLabel = null!;
    internal Label A11CostLabel = null!;
    internal Button A11Button = null!;
    /// <summary>
    /// Without a source the panel works in silence.
    /// </summary>
    internal AudioSource? Audio;
    internal AudioClip? OpenSfx;
    internal AudioClip? CloseSfx;
    internal AudioClip? BuyA11Sfx;
    internal AudioClip? FailSfx;

    private IRuzuvudService _ruzuvud = null!;
    private IWalletService _wallet = null!;

    public bool IsOpen => PanelRoot.Active;

    public int CancelPriority => Layers.Panels;

    public bool TryCancel()
    {
        // False means there was nothing to close, so Close and its sound are skipped.
        if (!PanelRoot.Active)
            return false;

        Close();
        return true;
    }

    protected override void OnCreate()
    {
        // Set directly and not through Open, so a panel that starts open plays no sound.
        PanelRoot.Active = OpenByDefault;
        // Words takes a function rather than a finished string, so the language is chosen when it
        // is called.
        A11NameLabel.Words = () => Loc.T("Ruzuvud Tear (A11)", "Слеза Рузувуда (A11)");
        A11DescriptionLabel.Words = () => Loc.T(
            "Boss death converts into Tears.\nFormula: level x floor / 50.",
            "Смерть босса превращается в Слёзы.\nФормула: уровень x этаж / 50.");
        TearsLabel.Color = TearsColor;
    }

    protected override void Bind(ServiceLocator services)
    {
        _ruzuvud = services.Get<IRuzuvudService>();
        _wallet = services.Get<IWalletService>();
        OpenButton.Clicked += Open;
        CloseButton.Clicked += Close;
        A11Button.Clicked += BuyA11;
    }

    protected override void Unbind()
    {
        OpenButton.Clicked -= Open;
        CloseButton.Clicked -= Close;
        A11Button.Clicked -= BuyA11;
    }

    protected override void Tick()
    {
        if (!PanelRoot.Active)
            return;

        TearsLabel.Text = string.Format(Loc.T("Ruzuvud Tears: {0}", "Слёзы Рузувуда: {0}"), _wallet.Get(CurrencyId.RuzuvudTears).ToShortString());

        int level = _ruzuvud.ArtifactLevel;
        bool open = level < RuzuvudService.ArtifactMaxLevel;
        // Computed at the top level too, but then open is false and keeps the result from the
        // label and the button.
        double cost = RuzuvudService.ArtifactCostFrom(level);
        // The artifact is paid for in Vyre, not in the tears shown above.
        bool affordable = cost <= _wallet.Get(CurrencyId.Vyre).ToDouble();

        A11LevelLabel.Text = open ? string.Format(Loc.T("Lv {0} / 10", "Ур. {0} / 10"), level) : Loc.T("MAX", "МАКС");
        A11LevelLabel.Color = open ? Color.White : MaxLevelColor;
        if (open)
        {
            // Level 0 means not yet owned, the same line that BuyA11 draws between buying and
            // upgrading.
            string format = level == 0 ? Loc.T("Buy for {0} Vyre", "Купить за {0} Вайры") : Loc.T("Upgrade: {0} Vyre", "Улучшить: {0} Вайры");
            A11CostLabel.Text = string.Format(format, RuzuvudNumbers.Vyre(cost));
            A11CostLabel.Color = affordable ? AffordableColor : UnaffordableColor;
        }
        else
        {
            A11CostLabel.Text = "";
        }

        A11Button.Interactable = open && affordable;
    }

    private void Open()
    {
        PanelRoot.Active = true;
        Audio?.PlayOneShot(OpenSfx);
    }

    private void Close()
    {
        PanelRoot.Active = false;
        Audio?.PlayOneShot(CloseSfx);
    }

    private void BuyA11()
    {
        bool bought = _ruzuvud.ArtifactLevel > 0 ? _ruzuvud.TryUpgradeArtifact() : _ruzuvud.TryBuyArtifact();
        Audio?.PlayOneShot(bought ? BuyA11Sfx : FailSfx);
    }
}
