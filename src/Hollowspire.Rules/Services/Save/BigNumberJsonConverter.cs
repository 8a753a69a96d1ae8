using Hollowspire.Core.Math;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hollowspire.Services.Save;

/// <summary>
/// Writes an amount as <c>{"m": 1.25, "e": 3}</c>. Also reads a bare number; anything else reads as zero. A mantissa that is not
/// finite (NaN, infinity, or a number too large for a double) is refused rather than read as zero, which no game writes.
/// </summary>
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

    /// <exception cref="InvalidDataException">The mantissa is not finite, or the exponent is beyond an int.</exception>
    public override BigNumber ReadJson(
        JsonReader reader, Type objectType, BigNumber existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        string field = reader.Path;
        (double mantissa, int exponent) = JToken.Load(reader) switch
        {
            JObject pair => ((double?)pair[MantissaName] ?? 0, ReadExponent(pair[ExponentName], field)),
            { Type: JTokenType.Integer or JTokenType.Float } number => ((double)number, 0),
            _ => (0, 0),
        };
        return double.IsFinite(mantissa)
            ? new BigNumber(mantissa, exponent)
            : throw new InvalidDataException($"{field} is not a finite amount");
    }

    private static int ReadExponent(JToken? exponent, string field)
    {
        try
        {
            return (int?)exponent ?? 0;
        }
        catch (OverflowException)
        {
            throw new InvalidDataException($"{field}.{ExponentName} is out of range");
        }
    }
}
