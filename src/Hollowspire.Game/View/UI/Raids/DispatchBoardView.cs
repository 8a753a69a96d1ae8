/*
 * Opens and closes the raid board and passes its buttons' clicks to the dispatch service. The
 * buttons are wired once in OnCreate, while the service's events are attached in Bind and detached
 * in Unbind. Tick hides everything while raids are locked, and otherwise drives the dock button
 * and, when open, the panel. The service keeps the raid's state; the view asks it to act and then
 * draws what it reports.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.Girls;
using Hollowspire.View.Effects;

namespace Hollowspire.View.UI.Raids;

/// <summary>The raids: their button in the dock, and the board on which a squad is picked, sent off and paid.</summary>
public sealed partial class DispatchBoardView : GameView, ICancellable
{
    private static readonly Color GoColor = Palette.Buff;
    private static readonly Color NoColor = Palette.DangerPale;
    private static readonly Color RiskColor = new(0.98f, 0.72f, 0.32f);

    internal UiNode Panel = null!;
    internal Button CloseBtn = null!;
    internal PlateButton LaunchBtn = null!;
    internal Button DeclineBtn = null!;
    internal Button ClaimBtn = null!;

    private IDispatchService _dispatch = null!;
    private IGirlsService _girls = null!;

    int ICancellable.CancelPriority => Layers.Panels;

    public void OpenPanel()
    {
        Panel.Active = true;
        // Forgetting the count makes the next offer drawn rebuild its chips, which also measures
        // the row's size afresh and picks up changes that leave the number of hired companions the
        // same.
        _builtForHired = null;
        RenderState();
    }

    public void ClosePanel() => Panel.Active = false;

    bool ICancellable.TryCancel()
    {
        // Read before closing, because the result tells the caller whether there was an open board
        // to cancel.
        bool wasOpen = Panel.Active;
        ClosePanel();
        return wasOpen;
    }

    protected override void OnCreate()
    {
        Panel.Active = OpenBtn.Active = false;
        OpenBtn.Clicked += OpenPanel;
        CloseBtn.Clicked += ClosePanel;
        LaunchBtn.Clicked += OnLaunch;
        DeclineBtn.Clicked += OnDecline;
        ClaimBtn.Clicked += OnClaim;
    }

    protected override bool CanBind(ServiceLocator services) => services.TryGet(out IDispatchService? _);

    protected override void Bind(ServiceLocator services)
    {
        _dispatch = services.Get<IDispatchService>();
        _girls = services.Get<IGirlsService>();
        _dispatch.OfferChanged += RenderState;
        _dispatch.RaidFinished += OnRaidFinished;
    }

    protected override void Unbind()
    {
        // Must mirror the subscriptions in Bind; a handler left behind would keep this view
        // reachable from the service and run twice after another Bind.
        _dispatch.OfferChanged -= RenderState;
        _dispatch.RaidFinished -= OnRaidFinished;
    }

    protected override void Tick()
    {
        OpenBtn.Active = _dispatch.IsUnlocked;
        if (!OpenBtn.Active)
        {
            // A board left open when raids become locked is closed here, and the announcement flag
            // is reset for the next unlock.
            ClosePanel();
            _firstOfferAnnounced = false;
            return;
        }

        DriveButton();
        if (Panel.Active)
            DrivePanel();
    }

    protected override void OnLanguageChanged()
    {
        // Drops the remembered caption along with the redraw, since its text belongs to the
        // previous language.
        _shownCaption = null;
        RenderState();
    }

    private static void BurstAtCard(Color color, int count) =>
        SparkFx.Instance?.Burst(Screen.Size * new Vector2(0.5f, 0.55f), color, count, speed: 560, size: 30);

    private void OnLaunch()
    {
        // A refused start leaves the board open and plays no effects.
        if (!_dispatch.TryStartCurrentRaid())
            return;

        Shakes.Play(intensity: 0.18f, duration: 0.18f);
        BurstAtCard(Palette.Gold, count: 18);
    }

    private void OnDecline()
    {
        _dispatch.TryDeclineCurrentRaid();
        ClosePanel();
    }

    private void OnClaim()
    {
        if (_dispatch.TryClaimResolvedRaid())
        {
            Shakes.Play(intensity: 0.2f, duration: 0.2f);
            BurstAtCard(Palette.Gold, count: 28);
        }

        // The board closes whether or not the claim succeeded; only the shake and sparks depend on
        // it.
        ClosePanel();
    }

    private void OnRaidFinished(bool won, BigNumber reward)
    {
        if (won)
            BurstAtCard(GoColor, count: 24);
    }
}
