/*
 * Keeps a running count of click damage that falls to zero when no further click lands within the
 * decay time. OnDamage raises the count, moves the expiry forward and restyles the label; Tick
 * compares the expiry with the unscaled clock, and hides or dims the label. Both share the count
 * and the expiry time.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Combat;

namespace Hollowspire.View.UI.Hud;

/// <summary>Counts click hits in quick succession, in a label that grows larger and hotter.</summary>
public sealed class ClickComboView : GameView
{
    private const float DecaySeconds = 1.3f;
    private const int ShowThreshold = 3;
    private const float PunchScale = 1.28f;
    private const float PunchSeconds = 0.2f;
    private const float LastOpacity = 0.2f;
    private const float LeastFontSize = 22;
    private const float FontSizePerHit = 0.2f;
    private const int GrowingHits = 120;

    internal Caption Label = null!;

    private ICombatService _combat = null!;
    private int _combo;
    private double _expireAt;

    private Color TierColor => _combo switch
    {
        >= 100 => new Color(1, 0.22f, 0.52f),
        >= 50 => new Color(1, 0.36f, 0.18f),
        >= 25 => new Color(1, 0.66f, 0.2f),
        >= 10 => new Color(1, 0.92f, 0.45f),
        _ => new Color(0.95f, 0.97f, 1),
    };

    protected override void OnCreate() => Label.Active = false;

    protected override void Bind(ServiceLocator services)
    {
        _combat = services.Get<ICombatService>();
        _combat.DamageDealt += OnDamage;
    }

    protected override void Unbind() => _combat.DamageDealt -= OnDamage;

    protected override void Tick()
    {
        float left = (float)(_expireAt - Time.UnscaledNow);
        if (left <= 0)
            _combo = 0;
        Label.Active = _combo >= ShowThreshold;
        // Halfway through the decay, at 0.65 seconds left, the opacity is 0.6.
        Label.Opacity = Calc.Lerp(LastOpacity, 1, left / DecaySeconds);
    }

    private void OnDamage(DamageContext hit)
    {
        if (hit.Source != DamageSourceKind.Click)
            return;

        _combo++;
        _expireAt = Time.UnscaledNow + DecaySeconds;
        // The first two hits count unseen; the third brings the label up.
        if (_combo >= ShowThreshold)
            Render();
    }

    private void Render()
    {
        // The function reads the field when it is called, so it gives the count of that moment.
        Label.Words = () => Loc.T("COMBO x", "КОМБО x") + _combo;
        Label.Color = TierColor;
        // Three hits give size 22.6; growth ends at 120 hits with size 46.
        Label.Style = Label.Style with { Size = LeastFontSize + Math.Min(_combo, GrowingHits) * FontSizePerHit };
        Label.Pop(PunchScale, PunchSeconds);
    }
}
