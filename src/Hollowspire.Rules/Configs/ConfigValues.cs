namespace Hollowspire.Configs;

/// <summary>What the configuration assets share in keeping their values sound.</summary>
internal static class ConfigValues
{
    /// <summary>The smallest factor that still counts as growth.</summary>
    public const double MinGrowthFactor = 1.0001;

    /// <summary>The curve that leaves whatever it multiplies unchanged.</summary>
    public static readonly Curve Unshaped = new(new Keyframe(0, 1));

    public static double Growth(double factor) => Math.Max(factor, MinGrowthFactor);

    public static string OrDefault(string text, string fallback) => string.IsNullOrWhiteSpace(text) ? fallback : text;

    /// <summary>Logs a warning for every id that an earlier entry already has.</summary>
    public static void WarnOfDuplicates(IEnumerable<string> ids, string warning)
    {
        HashSet<string> seen = [];
        foreach (string id in ids)
        {
            if (!seen.Add(id))
                Log.Warning(warning + id);
        }
    }

    /// <summary>The first entry with a key, or null. An empty key matches nothing. It allocates nothing, for use in ticks.</summary>
    public static T? Find<T>(IReadOnlyList<T> entries, string? key, Func<T, string> keyOf) where T : class
    {
        if (string.IsNullOrEmpty(key))
            return null;

        for (int i = 0; i < entries.Count; i++)
        {
            if (keyOf(entries[i]) == key)
                return entries[i];
        }

        return null;
    }
}
