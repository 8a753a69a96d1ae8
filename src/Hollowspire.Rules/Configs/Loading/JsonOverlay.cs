using System.Text.Json.Nodes;

namespace Hollowspire.Configs.Loading;

/// <summary>Lays a small document of changes over a whole one.</summary>
internal static class JsonOverlay
{
    private const string IdField = "Id";

    /// <summary>Objects merge field by field, and lists of entries with an "Id" entry by entry. Any other value is replaced.</summary>
    public static void Apply(JsonObject target, JsonObject changes)
    {
        foreach ((string name, JsonNode? change) in changes)
        {
            if (target[name] is JsonObject members && change is JsonObject changedMembers)
                Apply(members, changedMembers);
            else if (target[name] is JsonArray entries && change is JsonArray { Count: > 0 } changed && changed.All(HasId))
                ApplyById(entries, changed);
            else
                target[name] = change?.DeepClone();
        }
    }

    private static void ApplyById(JsonArray entries, JsonArray changes)
    {
        foreach (JsonObject change in changes.OfType<JsonObject>())
        {
            if (entries.OfType<JsonObject>().FirstOrDefault(entry => JsonNode.DeepEquals(entry[IdField], change[IdField])) is { } match)
                Apply(match, change);
            else
                entries.Add(change.DeepClone());
        }
    }

    private static bool HasId(JsonNode? node) => node is JsonObject entry && entry.ContainsKey(IdField);
}
