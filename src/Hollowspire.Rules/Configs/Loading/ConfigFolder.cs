using System.Text.Json;
using System.Text.Json.Nodes;
using Hollowspire.Engine.Assets;

namespace Hollowspire.Configs.Loading;

/// <summary>A folder of JSON configuration files, read strictly.</summary>
/// <param name="path">Where the files are.</param>
/// <param name="overrides">A subfolder whose files, where they exist, change some fields of the files of the same name.</param>
public sealed class ConfigFolder(string path, string? overrides = null)
{
    /// <summary>The folder that ships beside the executable.</summary>
    public static readonly string ShippedPath = Path.Combine(AppContext.BaseDirectory, "content", "config");

    /// <summary>Reads a file into an asset. Fields that the file leaves out keep their defaults.</summary>
    /// <param name="file">The file's path within the folder.</param>
    /// <param name="findFaults">Finds the values that have the right type and still make no sense.</param>
    /// <exception cref="ContentException">The file is missing or malformed, or a field is unknown or has a bad value.</exception>
    public T Read<T>(string file, Func<T, IEnumerable<(string Field, string Problem)>>? findFaults = null) where T : class
    {
        JsonObject document = Parse(file);
        string source = Path.Combine(path, file);
        if (overrides is not null && File.Exists(Path.Combine(path, overrides, file)))
        {
            JsonOverlay.Apply(document, Parse(Path.Combine(overrides, file)));
            source += $" with {Path.Combine(overrides, file)}";
        }

        T asset = Convert<T>(document, source);
        if (findFaults?.Invoke(asset).ToList() is [var (field, problem), ..])
            throw new ContentException(source, field, problem);
        return asset;
    }

    private static T Convert<T>(JsonObject document, string source) where T : class
    {
        try
        {
            return document.Deserialize<T>(ConfigJson.Options)!;
        }
        catch (JsonException exception)
        {
            throw new ContentException(source, FieldOf(exception.Path), ProblemOf(exception));
        }
    }

    private JsonObject Parse(string file)
    {
        string source = Path.Combine(path, file);
        try
        {
            if (JsonNode.Parse(File.ReadAllText(source), documentOptions: ConfigJson.DocumentOptions) is not JsonObject document)
                throw new ContentException(source, null, "The file must hold one object.");

            RejectNulls(document, source);
            return document;
        }
        catch (JsonException exception)
        {
            throw new ContentException(source, exception.LineNumber is { } line ? $"line {line + 1}" : null, ProblemOf(exception));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(source, null, exception.Message);
        }
    }

    private static void RejectNulls(JsonNode node, string source)
    {
        IEnumerable<(string Step, JsonNode? Child)> children = node switch
        {
            JsonObject members => members.Select(member => ($".{member.Key}", member.Value)),
            JsonArray items => items.Select((item, index) => ($"[{index}]", item)),
            _ => [],
        };
        foreach ((string step, JsonNode? child) in children)
        {
            if (child is null)
                throw new ContentException(source, FieldOf(node.GetPath() + step), "Leave it out in place of null.");
            RejectNulls(child, source);
        }
    }

    private static string? FieldOf(string? jsonPath) => jsonPath?.TrimStart('$', '.');

    // The reader appends its own position, which for a merged document is no place in any file.
    private static string ProblemOf(JsonException exception) =>
        exception.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0].ReplaceLineEndings(" ");
}
