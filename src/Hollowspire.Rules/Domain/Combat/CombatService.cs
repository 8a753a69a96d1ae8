/*
 * Pays Vyre for clicks and for the registered passive sources. ApplyClick works out the hits of
 * one click and Tick asks each source for its share of the frame; both scale the amount by the
 * artifacts' Vyre multiplier and end in Deal, which pays the wallet and then tells listeners.
 * Artifacts and meta are optional, and without them their bonuses drop out.
 */
using Hollowspire.Core.Math;
using Hollowspire.Core.Time;
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.Domain.Combat;

public sealed class CombatService(IWalletService wallet, IPlayerStatsService stats, ITimeService time, IRandom random) : ICombatService
{
    private readonly List<IDamageSource> _sources = [];
    private IArtifactsService? _artifacts;
    private IMetaService? _meta;

    public event Action<DamageContext>? DamageDealt;

    public event Action? MulticastTriggered;

    private double VyreMultiplier => _artifacts?.GetVyreMultiplier() ?? 1;

    public void SetArtifacts(IArtifactsService? artifacts) => _artifacts = artifacts;

    public void SetMeta(IMetaService? meta) => _meta = meta;

    public void RegisterDamageSource(IDamageSource? source)
    {
        // A source listed twice would be paid twice a frame.
        if (source is not null && !_sources.Contains(source))
            _sources.Add(source);
    }

    public void UnregisterDamageSource(IDamageSource? source)
    {
        if (source is not null)
            _sources.Remove(source);
    }

    public void ApplyClick(Vector2 screenPosition, bool isAuto)
    {
        BigNumber damage = stats.Dpc;
        if (!damage.IsPositive)
            return;
        // A wipe empties the Vyre and uses up the click, so no hit follows.
        if (Roll(_meta?.GetWrathWipeChance() ?? 0))
        {
            wallet.Reset(CurrencyId.Vyre);
            return;
        }

        // Extra hits come on top of the first: 2 extra make 3 hits. Automatic clicks get them too,
        // but without the event.
        int extraHits = (_artifacts?.GetMulticastExtraClicks() ?? 0) + stats.MulticastExtraClicks;
        if (extraHits > 0 && !isAuto)
            MulticastTriggered?.Invoke();

        double multiplier = VyreMultiplier;
        double critChance = Math.Clamp((_meta?.GetCritChanceBonus() ?? 0) + stats.CritChance, 0, 1);
        double critFactor = Math.Max(1, stats.CritDamageMultiplier) * Math.Max(1, _meta?.GetCritDamageMultiplier() ?? 1);
        for (int hit = 0; hit <= extraHits; hit++)
        {
            BigNumber amount = damage;
            // An artifact crit skips the second roll. Either kind is then multiplied by
            // critFactor, so an artifact crit gains from both its own result and the crit damage
            // bonuses.
            bool isCrit = _artifacts?.TryRollCrit(damage, out amount) == true || Roll(critChance);
            if (isCrit)
                amount *= critFactor;
            Deal(new DamageContext(DamageSourceKind.Click, amount * multiplier, screenPosition, isCrit));
        }
    }

    public void Tick()
    {
        float deltaTime = time.DeltaTime;
        if (deltaTime <= 0)
            return;

        double multiplier = VyreMultiplier;
        // Walked by index, since a foreach would throw if a source were registered during the
        // pass; one added that way is ticked in the same frame.
        for (int i = 0; i < _sources.Count; i++)
        {
            IDamageSource source = _sources[i];
            BigNumber amount = source.Tick(deltaTime);
            if (amount.IsPositive)
                Deal(new DamageContext(source.Kind, amount * multiplier, Vector2.Zero, IsCrit: false));
        }
    }

    /// <summary>A roll that cannot succeed takes no draw.</summary>
    private bool Roll(double chance) => chance > 0 && random.Roll(chance);

    private void Deal(DamageContext damage)
    {
        wallet.Add(CurrencyId.Vyre, damage.Amount);
        DamageDealt?.Invoke(damage);
    }
}
