namespace Hollowspire.Configs.Loading;

/// <summary>A configuration file cannot be used. The message is one line that names the file and the field.</summary>
public sealed class ContentException(string file, string? field, string problem)
    : Exception(string.IsNullOrEmpty(field) ? $"{file}: {problem}" : $"{file}: {field}: {problem}");
