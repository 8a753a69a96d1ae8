/*
 * Numbers the currencies explicitly, so reordering members changes no value.
 */
namespace Hollowspire.Data;

public enum CurrencyId
{
    Gold = 0,
    Vyre = 100,
    Shards = 101,
    RuzuvudTears = 200,
    VyreCrystals = 300,
}
