/*
 * Serializes a record through System.Text.Json with one fixed set of options. A contract modifier
 * strips each type down to its saved fields, and converters take over strings, floats, dates,
 * enums and integer-keyed maps. The Raw converters put the text from Widen, RoundTrip and Quote
 * into the output unchecked, so those methods alone answer for its form. The converters defined
 * here only write; reading through them throws.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Suds.Platform.Saves;

/// <summary>Writes a record as the compact, plain-ASCII JSON of a save file, one member per saved field.</summary>
public static class RecordWriter
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepSavedFields } },
        Converters =
        {
            new Raw<string>(Quote),
            new Raw<float>(Widen),
            new Raw<DateTime>(date => $"\"{RoundTrip(date)}\""),
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Maps(),
        },
    };

    /// <summary>Throws if the record holds a value that could not be read back.</summary>
    public static void Write<T>(T record, IBufferWriter<byte> json)
    {
        // Disposing the writer flushes it even after an exception, so a failed call can leave part
        // of a record in the buffer.
        using var writer = new Utf8JsonWriter(json, new JsonWriterOptions { SkipValidation = true });
        JsonSerializer.Serialize(writer, record, Options);
    }

    private static void KeepSavedFields(JsonTypeInfo type)
    {
        // The list is a copy, since removing from the collection while enumerating it would throw.
        foreach (var member in type.Properties.Where(member => !SavedFields.Includes(member.AttributeProvider)).ToList())
            type.Properties.Remove(member);
    }

    private static string Widen(float value)
    {
        if (!float.IsFinite(value))
            throw new JsonException("A saved number must be finite.");
        // Widening spells out the exact value held, so 0.1f becomes 0.10000000149011612. A whole
        // number such as 3 has neither point nor exponent and becomes 3.0.
        var text = ((double)value).ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny(".eE") ? text : text + ".0";
    }

    /// <summary>A local time takes its offset from the run's clock, whose zone need not be the system's.</summary>
    private static string RoundTrip(DateTime date) => date.Kind == DateTimeKind.Local
        ? new DateTimeOffset(date.Ticks, Clock.OffsetOf(date)).ToString("o", CultureInfo.InvariantCulture)
        : date.ToString("o", CultureInfo.InvariantCulture);

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
        {
            // The two strings run in parallel: a tab is at index 5 of the first, so it becomes a
            // backslash and the t at index 5 of the second.
            if ("\"\\\0\a\b\t\n\f\r".IndexOf(character) is >= 0 and var escape)
                quoted.Append('\\').Append("\"\\0abtnfr"[escape]);
            else if (char.IsAscii(character))
                quoted.Append(character);
            else
                quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
        }

        return quoted.Append('"').ToString();
    }

    private abstract class WriteOnly<T> : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException($"Saves are read by {nameof(RecordReader)}.");
    }

    private sealed class Raw<T>(Func<T, string> toText) : WriteOnly<T>
    {
        /// <summary>
        /// Validation is off because \0 and \a, which Quote can emit, are not JSON escapes and
        /// would be rejected.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteRawValue(toText(value), skipInputValidation: true);
    }

    private sealed class Maps : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => SavedFields.MapValueType(typeToConvert) is not null;

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(
                typeof(Map<>).MakeGenericType(SavedFields.MapValueType(typeToConvert)!))!;
    }

    /// <summary>
    /// Writes an array of pairs in the dictionary's own order: 3 mapped to true gives
    /// [{"Key":3,"Value":true}]. Values go back through the options, so nested records and maps
    /// follow the same rules.
    /// </summary>
    private sealed class Map<T> : WriteOnly<Dictionary<int, T>>
    {
        public override void Write(Utf8JsonWriter writer, Dictionary<int, T> map, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var (key, value) in map)
            {
                writer.WriteStartObject();
                writer.WriteNumber("Key"u8, key);
                writer.WritePropertyName("Value"u8);
                JsonSerializer.Serialize(writer, value, options);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
        }
    }
}
