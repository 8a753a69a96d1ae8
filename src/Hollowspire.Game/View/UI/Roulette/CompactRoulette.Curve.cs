namespace Hollowspire.View.UI.Roulette;

/// <summary>How far the strip has travelled: fast at first, then slowing, then a last crawl onto the prize.</summary>
public sealed partial class CompactRoulette
{
    /// <summary>The end of the fast phase, as a fraction of the spin (0.25 to 0.7).</summary>
    internal float FastPhase = 0.48f;

    /// <summary>The start of the crawl (0.6 to 0.92).</summary>
    internal float CrawlStart = 0.78f;

    /// <summary>The travel at the end of the fast phase (0.65 to 0.94).</summary>
    internal float ProgressAtSlowdown = 0.82f;

    /// <summary>The travel at the start of the crawl (0.9 to 0.99).</summary>
    internal float ProgressAtCrawlStart = 0.96f;

    internal float EvaluateFastThenSlowThenCrawl(float progress)
    {
        float p = Math.Clamp(progress, 0, 1);
        float fast = Math.Clamp(OrDefault(FastPhase, 0.48f), 0.25f, 0.7f);
        float crawl = Math.Clamp(OrDefault(CrawlStart, 0.78f), fast + 0.08f, 0.92f);
        float slowdown = Math.Clamp(OrDefault(ProgressAtSlowdown, 0.82f), 0.65f, 0.94f);
        float crawlFrom = Math.Clamp(OrDefault(ProgressAtCrawlStart, 0.96f), slowdown + 0.02f, 0.99f);

        if (p < fast)
            return Clamp01(MathF.Pow(p / fast, 0.72f)) * slowdown;

        if (p < crawl)
        {
            float u = (p - fast) / (crawl - fast);
            return slowdown + Clamp01(1 - MathF.Pow(1 - u, 2.4f)) * (crawlFrom - slowdown);
        }

        float v = (p - crawl) / (1 - crawl);
        return crawlFrom + Clamp01(1 - MathF.Pow(1 - v, 1.85f)) * (1 - crawlFrom);
    }

    private static float OrDefault(float value, float fallback) => value > 0 ? value : fallback;

    private static float Clamp01(float value) => Math.Clamp(value, 0, 1);
}
