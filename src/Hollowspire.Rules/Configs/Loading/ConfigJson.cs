using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hollowspire.Configs.Loading;

/// <summary>The dialect of the configuration files: comments and trailing commas are welcome, nothing else is forgiven.</summary>
internal static class ConfigJson
{
    public static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Strict)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ForgetComputedProperties } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            ValueReaders.Float,
            ValueReaders.Double,
            ValueReaders.Amount,
            ValueReaders.Colour,
            ValueReaders.Point,
            ValueReaders.Curve,
        },
    };

    // A field named like a computed property would otherwise be skipped in silence.
    private static void ForgetComputedProperties(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo property in type.Properties.Where(property => property.Set is null).ToList())
            type.Properties.Remove(property);
    }
}
