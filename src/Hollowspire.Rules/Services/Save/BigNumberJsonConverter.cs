using Hollowspire.Core.Math;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Services.Save;

/// <summary>Writes an amount as <c>{"m": 1.25, "e": 3}</c>. Also reads a bare number; anything else reads as zero.</summary>
public sealed class BigNumberJsonConverter : JsonConverter<BigNumber>
{
    private const string MantissaName = "m";
    private const string ExponentName = "e";

    public override void WriteJson(JsonWriter writer, BigNumber value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(MantissaName);
        writer.WriteValue(value.Mantissa);
        writer.WritePropertyName(ExponentName);
        writer.WriteValue(value.Exponent);
        writer.WriteEndObject();
    }

    public override BigNumber ReadJson(
        JsonReader reader, Type objectType, BigNumber existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        JToken.Load(reader) switch
        {
            JObject pair => new BigNumber((double?)pair[MantissaName] ?? 0, (int?)pair[ExponentName] ?? 0),
            { Type: JTokenType.Integer or JTokenType.Float } number => BigNumber.FromDouble((double)number),
            _ => BigNumber.Zero,
        };
}
