/*
 * Subscribes the audio service to the game's services and turns their events into sound keys.
 * Subscribe looks up each service and calls the Hear overload for its type; those describe each
 * event to On as a way to add, a way to remove and a choice of key. On wraps the choice in a
 * handler that ends in PlayAny, and Listen attaches it and stores its removal. Unsubscribe then
 * undoes everything through one delegate.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Dispatch;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Ruzuvud;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;

namespace Hollowspire.Services.Audio;

// Which event makes which sound.
public sealed partial class AudioService
{
    /// <summary>
    /// A chain of removals, one added by each call of Listen; null while nothing is subscribed.
    /// </summary>
    private Action? _unsubscribe;

    /// <summary>
    /// Damage from any source but a click is silent. A click gives Crit or Hit, never both.
    /// </summary>
    private static string? SoundOf(DamageContext hit) =>
        hit.Source != DamageSourceKind.Click ? null : hit.IsCrit ? SfxKeys.Crit : SfxKeys.Hit;

    /// <summary>
    /// A service that isn't registered is skipped, and the others are still heard. Lookup happens
    /// only here, so one registered later stays unheard until the next call.
    /// </summary>
    private void Subscribe(ServiceLocator services)
    {
        if (services.TryGet(out ICombatService? combat))
            Hear(combat);
        if (services.TryGet(out IStairsService? stairs))
            Hear(stairs);
        if (services.TryGet(out IBossService? boss))
            Hear(boss);
        if (services.TryGet(out IUpgradeService? upgrades))
            Hear(upgrades);
        if (services.TryGet(out IPrestigeService? prestige))
            Hear(prestige);
        if (services.TryGet(out IGirlsService? girls))
            Hear(girls);
        if (services.TryGet(out IRuzuvudService? ruzuvud))
            Hear(ruzuvud);
        if (services.TryGet(out IDispatchService? raids))
            Hear(raids);
        if (services.TryGet(out IArtifactsService? artifacts))
            Hear(artifacts);
    }

    private void Unsubscribe()
    {
        // Runs all stored removals in the order they were added. Clearing the chain afterwards
        // makes a second call harmless and keeps old removals out of the next subscription.
        _unsubscribe?.Invoke();
        (_unsubscribe, _artifacts) = (null, null);
    }

    private void Hear(ICombatService combat)
    {
        On<DamageContext>(h => combat.DamageDealt += h, h => combat.DamageDealt -= h, SoundOf);
        // Separate from DamageDealt, so a multicast can sound on top of the hit's own sound.
        On(h => combat.MulticastTriggered += h, h => combat.MulticastTriggered -= h, () => SfxKeys.Multicast);
    }

    private void Hear(IStairsService stairs)
    {
        On<int, BigNumber>(h => stairs.StairCleared += h, h => stairs.StairCleared -= h, (_, _) => SfxKeys.StairCleared);
        On(h => stairs.ClimbStep += h, h => stairs.ClimbStep -= h, () => SfxKeys.ClimbStep);
    }

    private void Hear(IBossService boss)
    {
        On<BossEncounter>(h => boss.BossStarted += h, h => boss.BossStarted -= h, _ => SfxKeys.BossStart);
        On<BossEncounter>(h => boss.BossWon += h, h => boss.BossWon -= h, _ => SfxKeys.BossWin);
        On<BossEncounter>(h => boss.BossFailed += h, h => boss.BossFailed -= h, _ => SfxKeys.BossFail);
    }

    private void Hear(IUpgradeService upgrades)
    {
        // The event carries only an id, so the kind is asked for when the purchase happens.
        On<string>(
            h => upgrades.UpgradePurchased += h, h => upgrades.UpgradePurchased -= h,
            id => upgrades.GetKind(id) == UpgradeKind.Artifact ? SfxKeys.ArtifactBuy : SfxKeys.UiPurchase);
        On<string>(h => upgrades.PurchaseFailed += h, h => upgrades.PurchaseFailed -= h, _ => SfxKeys.UnableToBuy);
    }

    private void Hear(IPrestigeService prestige) => On(h => prestige.Prestiged += h, h => prestige.Prestiged -= h, () => SfxKeys.Rebirth);

    private void Hear(IGirlsService girls) => On<int>(h => girls.GirlHired += h, h => girls.GirlHired -= h, _ => SfxKeys.GirlBuy);

    private void Hear(IRuzuvudService ruzuvud)
    {
        On<RuzuvudPerkId, int>(h => ruzuvud.PerkUpgraded += h, h => ruzuvud.PerkUpgraded -= h, (_, _) => SfxKeys.RuzuvudPerk);
        On<int>(h => ruzuvud.ArtifactUpgraded += h, h => ruzuvud.ArtifactUpgraded -= h, _ => SfxKeys.RuzuvudArtifact);
        On<int>(h => ruzuvud.TearsEarned += h, h => ruzuvud.TearsEarned -= h, _ => SfxKeys.TearsEarned);
    }

    private void Hear(IDispatchService raids)
    {
        On(h => raids.OfferSpawned += h, h => raids.OfferSpawned -= h, () => SfxKeys.DispatchOffer);
        On(h => raids.RaidStarted += h, h => raids.RaidStarted -= h, () => SfxKeys.DispatchLaunch);
        // The second value does not affect the sound; only the win or loss does.
        On<bool, BigNumber>(
            h => raids.RaidFinished += h, h => raids.RaidFinished -= h,
            (won, _) => won ? SfxKeys.DispatchWin : SfxKeys.DispatchLose);
        On<BigNumber>(h => raids.RaidClaimed += h, h => raids.RaidClaimed -= h, _ => SfxKeys.DispatchClaim);
    }

    // Each takes how to subscribe, how to unsubscribe, and the key to play, if any.
    private void On(Action<Action> add, Action<Action> remove, Func<string?> key) => Listen(add, remove, () => PlayAny(key()));

    /// <summary>
    /// The key is worked out anew for each event, from that event's own values, and may be null for
    /// silence.
    /// </summary>
    private void On<T>(Action<Action<T>> add, Action<Action<T>> remove, Func<T, string?> key) =>
        Listen(add, remove, value => PlayAny(key(value)));

    private void On<T1, T2>(Action<Action<T1, T2>> add, Action<Action<T1, T2>> remove, Func<T1, T2, string?> key) =>
        Listen(add, remove, (first, second) => PlayAny(key(first, second)));

    /// <summary>
    /// Adding and removing must use the same delegate object. A lambda written out again at removal
    /// would be a different one and would leave the first attached, which is why the handler is
    /// captured here.
    /// </summary>
    private void Listen<THandler>(Action<THandler> add, Action<THandler> remove, THandler handler)
    {
        add(handler);
        _unsubscribe += () => remove(handler);
    }

    private void PlayAny(string? key)
    {
        if (key is not null)
            Play(key);
    }
}
