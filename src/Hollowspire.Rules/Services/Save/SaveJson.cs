using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Hollowspire.Services.Save;

/// <summary>The JSON conventions of every record in the save file.</summary>
public static class SaveJson
{
    public static readonly JsonSerializerSettings Settings = CreateSettings();

    public static readonly JsonSerializer Serializer = JsonSerializer.Create(Settings);

    public static JsonSerializerSettings CreateSettings() => new()
    {
        Formatting = Formatting.Indented,
        TypeNameHandling = TypeNameHandling.None,
        DateFormatHandling = DateFormatHandling.IsoDateFormat,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,

        // Entries that no savable claims must be written back as they were read, however their names and texts look.
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        Converters = { new BigNumberJsonConverter(), new StringEnumConverter() },
    };
}
