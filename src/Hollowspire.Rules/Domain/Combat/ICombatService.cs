namespace Hollowspire.Domain.Combat;

/// <summary>Turns clicks and passive damage into Vyre.</summary>
public interface ICombatService
{
    /// <summary>Raised for every hit and passive payment, once the wallet has been paid.</summary>
    event Action<DamageContext>? DamageDealt;

    /// <summary>Raised before the hits of a player's click that hits more than once.</summary>
    event Action? MulticastTriggered;

    /// <summary>Deals one click; <paramref name="isAuto"/> marks those that the game makes by itself.</summary>
    void ApplyClick(Vector2 screenPosition, bool isAuto);

    void RegisterDamageSource(IDamageSource source);

    void UnregisterDamageSource(IDamageSource source);

    /// <summary>Collects this frame's passive damage.</summary>
    void Tick();
}
