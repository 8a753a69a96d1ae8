/*
 * Tests a number kept as a double mantissa and an int exponent: its normal form, its short text,
 * its arithmetic and its limits. Fixed rows cover the edges, while CsCheck draws random operands
 * and compares the results with plain integers or doubles.
 */
using CsCheck;
using Hollowspire.Core.Math;

namespace Hollowspire.Rules.Tests.Core.Math;

public sealed class BigNumberTests
{
    /// <summary>
    /// Exponents stay within 20 either way, so sums and products fit easily into a double and can
    /// be checked against one.
    /// </summary>
    private static readonly Gen<BigNumber> Amounts = Gen.Select(Gen.Double[-10, 10], Gen.Int[-20, 20], (m, e) => new BigNumber(m, e));

    /// <summary>
    /// NaN, infinity and negative zero all become plain zero with exponent 0. So does 0.5 with the
    /// smallest exponent, because normalising it to 5 would need an exponent one lower.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 1, 3)]
    [InlineData(-0.05, 0, -5, -2)]
    [InlineData(double.NaN, 7, 0, 0)]
    [InlineData(double.PositiveInfinity, 3, 0, 0)]
    [InlineData(-0.0, 9, 0, 0)]
    [InlineData(0.5, int.MinValue, 0, 0)]
    public void A_pair_is_normalised(double mantissa, int exponent, double expectedMantissa, int expectedExponent)
    {
        var amount = new BigNumber(mantissa, exponent);
        Assert.Equal((expectedMantissa, expectedExponent), (amount.Mantissa, amount.Exponent));
    }

    /// <summary>
    /// The suffix is chosen before rounding, hence 999,999 shows as "1000.00K". Letter pairs start
    /// with aa at 1e15 and move on every three orders, so 1e93 is 26 steps later, at ba. Beyond zz
    /// the suffix stays put.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(5, -1, "0.5")]
    [InlineData(4, -4, "0")]
    [InlineData(1, int.MinValue, "0")]
    [InlineData(-1.27, 1, "-13")]
    [InlineData(9.99, 2, "999")]
    [InlineData(-1.234, 3, "-1.23K")]
    [InlineData(9.99999, 5, "1000.00K")]
    [InlineData(1, 12, "1.00T")]
    [InlineData(1.5, 16, "15.00aa")]
    [InlineData(1, 93, "1.00ba")]
    [InlineData(1, int.MaxValue, "10.00zz")]
    public void Amounts_show_in_short_form(double mantissa, int exponent, string text) =>
        Assert.Equal(text, new BigNumber(mantissa, exponent).ToShortString());

    [Fact]
    public void Counting_to_a_million_never_drifts()
    {
        BigNumber count = BigNumber.Zero;
        for (int i = 1; i <= 1_000_000; i++)
        {
            count += BigNumber.One;
            // Exact equality on purpose: a rounding error in any single addition would show at
            // once.
            Assert.True(count == BigNumber.FromLong(i));
            if (i < 1000)
                Assert.Equal($"{i}", count.ToShortString());
        }
    }

    [Fact]
    public void Differences_of_whole_amounts_are_whole() =>
        Gen.Select(Gen.Int[0, 1_000_000], Gen.Int[0, 1_000_000])
            .Sample((a, b) => BigNumber.FromLong(a) - BigNumber.FromLong(b) == BigNumber.FromLong(a - b));

    [Fact]
    public void Arithmetic_and_order_agree_with_doubles() =>
        Gen.Select(Amounts, Amounts).Sample((a, b) =>
        {
            (double x, double y) = (a.ToDouble(), b.ToDouble());
            // Scaled by the operands and not by their sum, because nearly opposite amounts cancel
            // and leave a small result with a large relative error.
            double tolerance = (double.Abs(x) + double.Abs(y)) * 1e-13;
            Assert.Equal(x + y, (a + b).ToDouble(), tolerance);
            Assert.Equal(x * y, (a * b).ToDouble(), double.Abs(x * y) * 1e-13);
            Assert.Equal(BigNumber.Zero, a - new BigNumber(a.Mantissa, a.Exponent));
            // Amounts closer than the tolerance may change order when converted to double, so they
            // are left out.
            if (double.Abs(x - y) > tolerance)
                Assert.Equal(x.CompareTo(y), a.CompareTo(b));
        }, iter: 10_000);

    [Fact]
    public void An_operand_seventeen_orders_smaller_is_lost()
    {
        // Next to a mantissa of 1, the 9 counts as 9e-17, less than half the step between doubles
        // there; one order closer it is 9e-16 and registers.
        Assert.Equal(new BigNumber(1, 17), new BigNumber(1, 17) + new BigNumber(9, 0));
        Assert.Equal(1.0000000000000009, (new BigNumber(1, 16) + new BigNumber(9, 0)).Mantissa);
    }

    [Fact]
    public void Exponents_never_wrap_around()
    {
        var huge = new BigNumber(5, int.MaxValue);
        var tiny = new BigNumber(5, int.MinValue);

        Assert.All([huge * huge, huge * 10, huge + huge, huge / tiny], result => Assert.Equal(BigNumber.MaxValue, result));
        Assert.All([tiny * tiny, tiny / huge], result => Assert.Equal(BigNumber.Zero, result));
        // The gap between these exponents is 4,294,967,295, which would wrap to a single order in
        // int arithmetic.
        Assert.Equal(huge, tiny + huge);
    }

    [Fact]
    public void A_power_keeps_growing_beyond_the_range_of_a_double()
    {
        BigNumber power = BigNumber.Pow(2, 2000);
        Assert.Equal(602, power.Exponent);
        Assert.Equal(1.148130695, power.Mantissa, 1e-8);
    }

    [Fact]
    public void Dividing_by_zero_fails() => Assert.Throws<DivideByZeroException>(() => BigNumber.One / BigNumber.Zero);
}
