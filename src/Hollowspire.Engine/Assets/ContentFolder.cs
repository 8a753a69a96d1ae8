namespace Hollowspire.Engine.Assets;

/// <summary>The folder of art, sound, shaders and configuration beside the executable.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The full path of a file such as "art/ui/panel.svg".</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>How a player finds a file: "content/art/ui/panel.svg" for one in this folder, the full path for any other.</summary>
    public static string NameOf(string path) =>
        path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? Path.GetRelativePath(AppContext.BaseDirectory, path)
            : path;

    /// <summary>The failure of a file that the game cannot do without and that is not there.</summary>
    public static ContentException Missing(string path) => new(NameOf(path), null, "The file is missing.");

    /// <summary>Reads a file with <paramref name="read"/>, which throws when the file is unfit.</summary>
    /// <param name="path">The file's full path.</param>
    /// <param name="kind">What the file should be, such as "a readable SVG picture".</param>
    /// <param name="read">Makes something of the file at the path.</param>
    /// <exception cref="ContentException">The file is missing, cannot be read or is not of its kind.</exception>
    public static T Read<T>(string path, string kind, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            throw Missing(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(NameOf(path), null, $"The file cannot be read: {failure.Message}");
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            // A damaged file can make a parser fail in any way at all.
            throw new ContentException(NameOf(path), null, $"The file is not {kind}: {failure.Message}");
        }
    }
}
