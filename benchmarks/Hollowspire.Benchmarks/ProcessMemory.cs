namespace Hollowspire.Benchmarks;

/// <summary>A process's memory as the kernel counts it, in /proc/PID/status.</summary>
internal static class ProcessMemory
{
    /// <summary>A figure such as VmRSS or VmHWM, in bytes.</summary>
    public static long Of(int processId, string field) => Read($"/proc/{processId}/status", field);

    /// <inheritdoc cref="Of"/>
    public static long OfSelf(string field) => Read("/proc/self/status", field);

    private static long Read(string path, string field) =>
        1024 * long.Parse(File.ReadLines(path)
            .First(line => line.StartsWith(field + ":", StringComparison.Ordinal))[(field.Length + 1)..]
            .Trim()
            .Replace(" kB", "", StringComparison.Ordinal));
}
