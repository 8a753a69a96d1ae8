/*
 * Times a sum, a product and a less-than comparison of BigNumber beside the same on doubles, in
 * one category per operation with the doubles as its baseline. DrawAmounts fills both input arrays
 * once before the timing, with the same amounts in the same order, so the two sides of a ratio do
 * the same work. Each benchmark walks neighbouring pairs and stores its results in a field's
 * array, which keeps the work from being optimised away.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Hollowspire.Core.Math;
using Hollowspire.Engine.Maths;

namespace Hollowspire.Benchmarks;

/// <summary>
/// Each operation on amounts against the same on plain doubles.
/// The budgets are 20 times for a sum, 12 for a product and 2.5 for a comparison, with no allocation.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class BigNumberBenchmarks
{
    private const int Count = 1024;
    private const float LargestExponent = 20;

    /// <summary>
    /// One longer than Count, as the loops read element i + 1: the last pass, i = 1023, needs
    /// element 1024.
    /// </summary>
    private readonly double[] _plain = new double[Count + 1];
    private readonly double[] _plainResults = new double[Count];
    private readonly BigNumber[] _big = new BigNumber[Count + 1];
    private readonly BigNumber[] _bigResults = new BigNumber[Count];
    private readonly bool[] _answers = new bool[Count];

    /// <summary>Whole and fractional amounts of mixed sizes, so that every path of a sum is taken.</summary>
    [GlobalSetup]
    public void DrawAmounts()
    {
        var random = new SeededRandom(1);
        for (int i = 0; i < _plain.Length; i++)
        {
            // Drawing the exponent spreads the amounts over many orders of magnitude: 3.5 gives
            // about 3162.28, kept as it is or floored to 3162.
            double value = Math.Pow(10, random.Range(0, LargestExponent));
            _plain[i] = random.Roll(0.5) ? Math.Floor(value) : value;
            _big[i] = BigNumber.FromDouble(_plain[i]);
        }
    }

    /// <summary>
    /// OperationsPerInvoke divides a call's time by Count, so the figure is for one sum, with its
    /// share of the loop.
    /// </summary>
    [Benchmark(Baseline = true, OperationsPerInvoke = Count), BenchmarkCategory("Add")]
    public void AddDoubles()
    {
        for (int i = 0; i < Count; i++)
            _plainResults[i] = _plain[i] + _plain[i + 1];
    }

    [Benchmark(OperationsPerInvoke = Count), BenchmarkCategory("Add")]
    public void Add()
    {
        for (int i = 0; i < Count; i++)
            _bigResults[i] = _big[i] + _big[i + 1];
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Count), BenchmarkCategory("Multiply")]
    public void MultiplyDoubles()
    {
        for (int i = 0; i < Count; i++)
            _plainResults[i] = _plain[i] * _plain[i + 1];
    }

    [Benchmark(OperationsPerInvoke = Count), BenchmarkCategory("Multiply")]
    public void Multiply()
    {
        for (int i = 0; i < Count; i++)
            _bigResults[i] = _big[i] * _big[i + 1];
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Count), BenchmarkCategory("Compare")]
    public void CompareDoubles()
    {
        for (int i = 0; i < Count; i++)
            _answers[i] = _plain[i] < _plain[i + 1];
    }

    [Benchmark(OperationsPerInvoke = Count), BenchmarkCategory("Compare")]
    public void Compare()
    {
        for (int i = 0; i < Count; i++)
            _answers[i] = _big[i] < _big[i + 1];
    }
}
