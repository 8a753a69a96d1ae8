/*
 * Computes what a companion produces, as her config's DpsAtLevel1 times the factors of her
 * Doblests, level and rarity tiers. Multiplier joins the three factors, Output adds the config,
 * and the public methods choose which level factor goes in. Results too large for a double are
 * held at its top.
 */
using Hollowspire.Configs.Girls;
using Hollowspire.Core.Math;
using static Hollowspire.Domain.Girls.GirlRarityCurve;

namespace Hollowspire.Domain.Girls;

public sealed partial class GirlsService
{
    private Func<double> _girlsPower = () => 1;

    /// <summary>
    /// A provider that returns zero, a negative number or NaN counts as 1.
    /// </summary>
    private double GirlsPowerMultiplier => _girlsPower() is > 0 and double power ? power : 1;

    /// <summary>Sets the factor on every companion's output. Null is ignored.</summary>
    public void SetGirlsPowerMultiplierProvider(Func<double>? provider) => _girlsPower = provider ?? _girlsPower;

    public double GetDpsMultiplier(int slot) =>
        this.StateOf(slot) is { Hired: true } girl ? Multiplier(girl, LevelMultiplier(girl.Level)) : 0;

    public double GetIdleDpsContribution(int slot) => this.StateOf(slot) is { Hired: true } ? GetIdleDpsPreview(slot) : 0;

    /// <summary>
    /// A companion who is not hired is shown as if at level 1, with the rarity and Doblests that
    /// she keeps between runs.
    /// </summary>
    public double GetIdleDpsPreview(int slot) => Find(slot) is var (girl, config)
        ? Saturating.Finite(Output(girl, config, LevelMultiplier(girl.Hired ? girl.Level : 1)) * GirlsPowerMultiplier)
        : 0;

    /// <summary>
    /// The other factors do not change with a level, so putting the step between two level factors
    /// in place of the factor gives the gain directly. For somebody not yet hired, the gain is her
    /// whole preview.
    /// </summary>
    public double GetUpgradeDpsGain(int slot) =>
        Find(slot) is ({ Hired: true } girl, var config) ? Output(girl, config, NextLevelStep(girl.Level)) : GetIdleDpsPreview(slot);

    private static double Output(GirlState girl, GirlConfig config, double levelFactor) =>
        Saturating.Finite(config.DpsAtLevel1 * Multiplier(girl, levelFactor));

    private static double Multiplier(GirlState girl, double levelFactor) => Saturating.Finite(
        DoblestMultiplier(girl.Doblest)
        * levelFactor
        * RarityMultiplier(girl.RarityT1, girl.RarityT2, girl.RarityT3, girl.RarityT4, girl.RarityT5));

    /// <summary>What one more level adds to the level's factor. At the top of the curve the plain difference would be zero.</summary>
    private static double NextLevelStep(int level)
    {
        double next = LevelMultiplier(Saturating.Add(level, 1));
        return next < double.MaxValue ? next - LevelMultiplier(level) : next;
    }
}
