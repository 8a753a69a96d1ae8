namespace Hollowspire.Engine.Assets;

/// <summary>
/// A file of the game's own content cannot be used. The message is one line that names the file and, where there is one,
/// the field.
/// </summary>
public sealed class ContentException(string file, string? field, string problem)
    : Exception(string.IsNullOrEmpty(field) ? $"{file}: {problem}" : $"{file}: {field}: {problem}");
