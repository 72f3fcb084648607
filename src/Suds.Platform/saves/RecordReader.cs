/*
 * Turns deciphered save text into a record by walking the JSON and the record's fields together.
 * Read checks the encoding, rewrites non-standard escapes, parses, and hands the root to Overlay,
 * which picks a reader by JSON kind and is called again for fields, list elements and map entries.
 * Records, lists and maps that already exist are filled in place, so their fresh contents survive
 * where the text is silent. A value that does not fit its type raises JsonException, which
 * FileSaveStore.Load logs and answers with null.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Text.Unicode;

namespace Suds.Platform.Saves;

/// <summary>
/// Lays the JSON of a save file over a fresh record. What the text leaves out keeps its fresh value and what the record
/// does not declare is ignored, so saves outlive changes to the record.
/// </summary>
public static partial class RecordReader
{
    /// <exception cref="JsonException">The text is not JSON, or a member has the wrong type.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json) where T : class, new()
    {
        // The cipher has no checksum; this is what catches a garbled block that falls inside a string.
        if (!Utf8.IsValid(json))
            throw new JsonException("The save is not UTF-8 text.");
        using var document = JsonDocument.Parse(ToStandardJson(Encoding.UTF8.GetString(json)));
        // The bare text null overlays to null without a mismatch, so it is refused here.
        return (T?)Overlay(typeof(T), current: null, document.RootElement)
            ?? throw Mismatch(typeof(T), document.RootElement);
    }

    /// <summary>Strings in a save may hold \0, \a and bare control characters, none of which standard JSON allows.</summary>
    private static string ToStandardJson(string json) => EscapeOrControl().Replace(json, match => match.Value switch
    {
        @"\0" => @"\u0000",
        @"\a" => @"\u0007",
        [var control] => $@"\u{(int)control:x4}",
        var standard => standard,
    });

    /// <summary>
    /// Taking a backslash and its next character as a pair keeps \\0 intact: the match consumes
    /// both backslashes and leaves a plain 0.
    /// </summary>
    [GeneratedRegex(@"\\.|[\x00-\x08\x0b\x0c\x0e-\x1f]")]
    private static partial Regex EscapeOrControl();

    /// <summary>
    /// Only records, lists and maps build on current; simple values replace it. A null for a value
    /// type falls through to the mismatch.
    /// </summary>
    private static object? Overlay(Type type, object? current, JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Null when !type.IsValueType => null,
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
        JsonValueKind.Number => ReadNumber(type, json) ?? throw Mismatch(type, json),
        JsonValueKind.String => ReadText(type, json.GetString()!) ?? throw Mismatch(type, json),
        JsonValueKind.Array when SavedFields.MapValueType(type) is { } valueType =>
            OverlayMap((IDictionary)(current ?? Create(type)), valueType, json),
        JsonValueKind.Array when type.IsAssignableTo(typeof(IList)) =>
            OverlayList((IList)(current ?? Create(type)), type.GenericTypeArguments[0], json),
        JsonValueKind.Object when type.IsClass && !type.IsAssignableTo(typeof(IEnumerable)) =>
            OverlayRecord(current ?? Create(type), json),
        _ => throw Mismatch(type, json),
    };

    /// <summary>
    /// Null tells Overlay that the number does not fit, such as 1.5 or 3000000000 for an int, or
    /// 1e39 for a float, where the cast gives infinity.
    /// </summary>
    private static object? ReadNumber(Type type, JsonElement json)
    {
        if (type == typeof(int) && json.TryGetInt32(out var small))
            return small;
        if (type == typeof(long) && json.TryGetInt64(out var large))
            return large;
        if (type == typeof(float) && json.TryGetDouble(out var real) && float.IsFinite((float)real))
            return (float)real;
        return null;
    }

    private static object? ReadText(Type type, string text)
    {
        if (type == typeof(string))
            return text;
        // IsDefined accepts only declared names; Parse alone would also take text such as "7".
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;
        if (type != typeof(DateTime)
            || !DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date))
            return null;
        // Text with an offset parses as Local in the system's time zone, so its instant is read
        // again as UTC and converted by Clock. Text ending in Z or without a zone keeps its kind.
        return date.Kind == DateTimeKind.Local
            ? Clock.ToLocal(DateTimeOffset.Parse(text, CultureInfo.InvariantCulture).UtcDateTime)
            : date;
    }

    private static object OverlayRecord(object record, JsonElement json)
    {
        foreach (var member in json.EnumerateObject())
        {
            // Passing the field's present value lets a nested record be filled in place instead of
            // replaced.
            if (record.GetType().GetField(member.Name) is { } field && SavedFields.Includes(field))
                field.SetValue(record, Overlay(field.FieldType, field.GetValue(record), member.Value));
        }

        return record;
    }

    private static IList OverlayList(IList list, Type elementType, JsonElement json)
    {
        // Elements pair up by position and are built anew, not merged: a fresh [1, 2, 3] under a
        // saved [9] becomes [9, 2, 3].
        foreach (var (index, element) in json.EnumerateArray().Index())
        {
            var value = Overlay(elementType, current: null, element);
            if (index < list.Count)
                list[index] = value;
            else
                list.Add(value);
        }

        return list;
    }

    private static IDictionary OverlayMap(IDictionary map, Type valueType, JsonElement json)
    {
        foreach (var entry in json.EnumerateArray())
        {
            if (entry.ValueKind != JsonValueKind.Object
                || !entry.TryGetProperty("Key", out var key) || !entry.TryGetProperty("Value", out var value))
                throw Mismatch(typeof(DictionaryEntry), entry);
            // Keys must be numbers that fit an int. A repeated key keeps its last value, and fresh
            // entries that the text does not mention stay.
            map[Overlay(typeof(int), current: null, key)!] = Overlay(valueType, current: null, value);
        }

        return map;
    }

    /// <summary>A record without a parameterless constructor starts blank: none of its code runs.</summary>
    private static object Create(Type type) =>
        type.GetConstructor(Type.EmptyTypes)?.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    private static JsonException Mismatch(Type type, JsonElement json) =>
        new($"The save holds a JSON {json.ValueKind} that is no {type.Name}.");
}
