/*
 * Tests the wallet's balances and lifetime totals, and the events that announce them. The
 * constructor subscribes to both events before a test acts, so _events holds every announcement in
 * order as text. Most tests compare that list, which also shows when nothing was announced.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Wallet;
using Hollowspire.Services.Save;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Rules.Tests.Domain.Wallet;

public sealed class WalletServiceTests
{
    private const CurrencyId Vyre = CurrencyId.Vyre;

    private readonly WalletService _wallet = new();
    private readonly List<string> _events = [];

    public WalletServiceTests()
    {
        _wallet.WalletChanged += (_, value) => _events.Add($"balance {value}");
        _wallet.LifetimeChanged += (_, value) => _events.Add($"lifetime {value}");
    }

    /// <summary>
    /// Only a positive amount is multiplied and added to the lifetime total; -30 goes through whole
    /// and changes the balance alone. A zero amount, or a multiplier that is negative or NaN,
    /// changes and announces nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 0.5, "balance 50", "lifetime 50")]
    [InlineData(100, 0.99995, "balance 100", "lifetime 100")]
    [InlineData(-30, 0.5, "balance -30")]
    [InlineData(0, 1)]
    [InlineData(100, -1)]
    [InlineData(100, double.NaN)]
    public void Only_income_is_multiplied_and_counted_in_the_lifetime_total(double amount, double multiplier, params string[] events)
    {
        _wallet.SetIncomeMultiplierProvider(_ => multiplier);
        _wallet.Add(Vyre, BigNumber.FromDouble(amount));
        Assert.Equal(events, _events);
    }

    [Fact]
    public void Forty_nine_ones_pay_a_price_of_forty_nine_and_no_more()
    {
        for (int i = 0; i < 49; i++)
            _wallet.Add(Vyre, BigNumber.One);

        Assert.False(_wallet.TrySpend(Vyre, BigNumber.FromDouble(49.01)));
        Assert.True(_wallet.TrySpend(Vyre, BigNumber.FromDouble(49)));
        // Repeated addition can leave a small rounding error, yet the exact price must be payable
        // and leave a balance equal to zero. Spending does not lower the lifetime total.
        Assert.Equal((BigNumber.Zero, BigNumber.FromDouble(49)), (_wallet.Get(Vyre), _wallet.GetLifetime(Vyre)));
    }

    [Fact]
    public void A_reset_announces_only_what_it_cleared()
    {
        _wallet.Add(Vyre, BigNumber.One);
        // Gold holds nothing, so its reset is silent.
        _wallet.Reset(CurrencyId.Gold);
        _wallet.Reset(Vyre);
        Assert.Equal(["balance 1", "lifetime 1", "balance 0", "lifetime 0"], _events);
    }

    [Theory]
    [InlineData("""{ "Balances": { "Vyre": 7 } }""", 7, 7, "balance 7, lifetime 7")]
    [InlineData("""{ "Balances": { "Vyre": 7 }, "Lifetime": {} }""", 7, 7, "balance 7, lifetime 7")]
    [InlineData("""{ "Balances": { "Vyre": 7 }, "Lifetime": { "Vyre": 9 } }""", 7, 9, "balance 7, lifetime 9")]
    [InlineData("""{ "Balances": {}, "Lifetime": { "Vyre": 9 } }""", 0, 9, "lifetime 9")]
    [InlineData("""{ "Lifetime": { "Vyre": 9 } }""", 0, 0, "")]
    [InlineData("""{ "Balances": null, "Lifetime": { "Vyre": 9 } }""", 0, 0, "")]
    public void A_record_without_totals_takes_its_balances_and_one_without_balances_is_empty(
        string record, double balance, double lifetime, string events)
    {
        // The records are parsed from JSON because a member that is absent, null or empty has to
        // be told apart: absent or empty totals copy the balances, while absent or null balances
        // discard the totals too.
        _wallet.RestoreState(JObject.Parse(record).ToObject<WalletState>(SaveJson.Serializer));

        Assert.Equal((balance, lifetime), (_wallet.Get(Vyre).ToDouble(), _wallet.GetLifetime(Vyre).ToDouble()));
        Assert.Equal(events, string.Join(", ", _events));
    }
}
