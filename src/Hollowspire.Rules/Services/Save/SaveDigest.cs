using System.Security.Cryptography;
using System.Text;
using Hollowspire.Data;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Services.Save;

/// <summary>
/// The digest that the game writes into the save, by which a load tells a file that the game wrote from one changed since. It is a
/// SHA-256 of the content, written without spaces or line breaks, so an edit of the layout alone keeps it and any other edit does
/// not, reordered members included. A file without one, as every save written before the digest, is taken as it is.
/// </summary>
internal static class SaveDigest
{
    /// <summary>The root member that holds it, last in the file. Older games ignore it, as any member they do not know.</summary>
    private const string Member = "Digest";

    /// <summary>The text of the save file for a record: its members with the digest after them.</summary>
    public static string Write(SaveDataV1 data)
    {
        JObject document = Parse(JsonConvert.SerializeObject(data, SaveJson.Settings));
        document.Add(Member, Of(document));
        return document.ToString(Formatting.Indented);
    }

    /// <summary>Whether a text that reads as a save holds a digest that its content does not match.</summary>
    public static bool IsChanged(string json)
    {
        JObject document = Parse(json);
        if (document.Property(Member) is not { } digest)
            return false;

        digest.Remove();
        return digest.Value.Type != JTokenType.String || (string?)digest.Value != Of(document);
    }

    /// <summary>Dates and times stay the texts they were, which the digest covers as written.</summary>
    private static JObject Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    private static string Of(JObject document) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(document.ToString(Formatting.None))));
}
