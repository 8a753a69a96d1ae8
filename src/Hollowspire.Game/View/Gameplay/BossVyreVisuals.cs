/*
 * Switches a set of glow nodes on and off as boss and stair events arrive. Bind subscribes and
 * then applies IsBossActive, so a view bound in the middle of a fight shows the glow without
 * waiting for an event. Unbind removes the same four handlers, and every handler ends in
 * SetVyreActive.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Stairs;

namespace Hollowspire.View.Gameplay;

/// <summary>Shows the boss glow from the start of a fight until it is lost, called off, or its stair is cleared.</summary>
public sealed class BossVyreVisuals : GameView<Node>
{
    internal Node[] VyreObjects = [];

    private IBossService _boss = null!;
    private IStairsService _stairs = null!;

    public void SetVyreActive(bool isActive)
    {
        foreach (Node glow in VyreObjects)
            glow.Active = isActive;
    }

    protected override void Bind(ServiceLocator services)
    {
        (_boss, _stairs) = (services.Get<IBossService>(), services.Get<IStairsService>());
        _boss.BossStarted += Show;
        _boss.BossFailed += Hide;
        _boss.BossCancelled += Hide;
        _stairs.StairCleared += OnStairCleared;
        SetVyreActive(_boss.IsBossActive);
    }

    protected override void Unbind()
    {
        _boss.BossStarted -= Show;
        _boss.BossFailed -= Hide;
        _boss.BossCancelled -= Hide;
        _stairs.StairCleared -= OnStairCleared;
    }

    private void Show(BossEncounter encounter) => SetVyreActive(true);

    private void Hide(BossEncounter encounter) => SetVyreActive(false);

    /// <summary>
    /// The index is ignored, so any cleared stair puts the glow out.
    /// </summary>
    private void OnStairCleared(int index, BigNumber gold) => SetVyreActive(false);
}
