/*
 * Turns JSON values into the number, amount, colour, point and curve types of the configuration.
 * Each static converter pairs a read function with a description of the form it expects, and
 * ConfigJson.Options registers them. A read function rejects a value by throwing, and the nested
 * Reader turns that into a JsonException with the description, which ConfigFolder reports with the
 * file and field.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Hollowspire.Core.Math;

namespace Hollowspire.Configs.Loading;

/// <summary>How the configuration files write numbers, amounts, colours, points and curves.</summary>
internal static class ValueReaders
{
    public static readonly JsonConverter Float = new Reader<float>("a number", ReadFloat);

    public static readonly JsonConverter Double = new Reader<double>("a number", ReadDouble);

    public static readonly JsonConverter Amount = new Reader<BigNumber>("a number, such as 250 or 5e15", ReadAmount);

    public static readonly JsonConverter Colour = new Reader<Color>("\"#RRGGBB\" or \"#RRGGBBAA\"", ReadColour);

    public static readonly JsonConverter Point = new Reader<Vector3>("[x, y, z]", ReadPoint);

    public static readonly JsonConverter Curve =
        new Reader<Curve>("{ \"Linear\" or \"Eased\": [[time, value], ...] } with rising times", ReadCurve);

    /// <summary>
    /// A number too large for the type, such as 1e39 for a float, parses as infinity, so the finite
    /// check is what refuses it.
    /// </summary>
    private static float ReadFloat(JsonElement json) =>
        json.GetSingle() is var value && float.IsFinite(value) ? value : throw new FormatException();

    private static double ReadDouble(JsonElement json) =>
        json.GetDouble() is var value && double.IsFinite(value) ? value : throw new FormatException();

    // The exponent is read apart from the digits, so that an amount may lie beyond the range of a double.
    private static BigNumber ReadAmount(JsonElement json)
    {
        // GetRawText works on any kind of value, so a quoted amount such as "250" is turned away
        // before its text is split.
        if (json.ValueKind != JsonValueKind.Number)
            throw new FormatException();

        // 5e15 splits into "5" and "15" and becomes BigNumber(5, 15), while 250 has one part and
        // becomes BigNumber(250, 0). An exponent too large for an int throws OverflowException,
        // which Reader reports as a bad value.
        string[] parts = json.GetRawText().Split('e', 'E');
        int exponent = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
        return new BigNumber(double.Parse(parts[0], CultureInfo.InvariantCulture), exponent);
    }

    private static Color ReadColour(JsonElement json) =>
        Color.TryParse(json.GetString(), out Color colour) ? colour : throw new FormatException();

    private static Vector3 ReadPoint(JsonElement json) => new(ReadFloats(json, 3));

    private static Curve ReadCurve(JsonElement json)
    {
        // Single demands exactly one member, so an object with no shape, or with both, throws
        // InvalidOperationException.
        JsonProperty shape = json.EnumerateObject().Single();
        (float Time, float Value)[] points =
            [.. shape.Value.EnumerateArray().Select(point => ReadFloats(point, 2)).Select(xy => (xy[0], xy[1]))];
        // Each point is compared with the next, so the times 0, 0.5, 0.5 fail on the last pair. A
        // single point forms no pair and is accepted.
        if (points.Length == 0 || points.Zip(points.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new FormatException();

        // The type is qualified because plain Curve here would mean the converter field of that
        // name.
        return shape.Name switch
        {
            "Linear" => Engine.Maths.Curve.Linear(points),
            "Eased" => Engine.Maths.Curve.Eased(points),
            _ => throw new FormatException(),
        };
    }

    /// <summary>
    /// The length must match exactly, so neither a missing nor a surplus coordinate is ignored.
    /// </summary>
    private static float[] ReadFloats(JsonElement json, int count) =>
        json.GetArrayLength() == count ? [.. json.EnumerateArray().Select(ReadFloat)] : throw new FormatException();

    private sealed class Reader<T>(string expected, Func<JsonElement, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                // ParseValue consumes the whole value, nested arrays included, and so leaves the
                // reader where the serializer expects it.
                return read(JsonElement.ParseValue(ref reader));
            }
            catch (Exception exception) when (exception is FormatException or InvalidOperationException or OverflowException)
            {
                // A read function must signal a bad value with one of these three types. Any other
                // would pass ConfigFolder's JsonException handler and lose the file and field.
                throw new JsonException($"Expected {expected}.", exception);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The game never writes its configuration.");
    }
}
