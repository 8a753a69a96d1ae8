namespace Hollowspire.Engine.Assets;

/// <summary>
/// A file of the game's own content cannot be used. The message is one line that names the file and, where there is one,
/// the field. Of a problem told in several lines, such as a compiler's errors, it keeps the first; and since a parser may
/// quote the damaged bytes, any control character in it becomes a question mark.
/// </summary>
/// <remarks>
/// Unlike other exceptions, it does not stop at the component or routine that met it: it ends the frame, so that the host
/// can end the game with that line instead of running on without the file.
/// </remarks>
public sealed class ContentException(string file, string? field, string problem)
    : Exception(string.IsNullOrEmpty(field) ? $"{file}: {Printable(problem)}" : $"{file}: {field}: {Printable(problem)}")
{
    private static string Printable(string problem)
    {
        string[] lines = problem.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return string.Concat(lines.FirstOrDefault("").Select(character => char.IsControl(character) ? '?' : character));
    }
}
