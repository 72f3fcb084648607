using System.Globalization;

namespace Suds.TableCompiler;

/// <summary>
/// What a cell may hold. An empty text cell is an absent text and an empty list cell an empty list, but a number must
/// be written out, so that a forgotten price is not silently free.
/// </summary>
internal static class Cell
{
    private const char ListSeparator = '|';

    /// <exception cref="FormatException">The text is no value of <paramref name="type"/>.</exception>
    public static object? Parse(string text, Type type)
    {
        if (type.GetElementType() is not { } elementType)
            return text == "" && type == typeof(string) ? null : ParseValue(text, type);

        var elements = text == "" ? [] : text.Split(ListSeparator);
        var list = Array.CreateInstance(elementType, elements.Length);
        foreach (var (index, element) in elements.Index())
            list.SetValue(ParseValue(element, elementType), index);
        return list;
    }

    private static object ParseValue(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
            ? whole
            : throw new FormatException($"\"{text}\" is not a whole number that fits 32 bits."),
        TypeCode.Single =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real)
                ? real
                : throw new FormatException($"\"{text}\" is not a number such as 1.5."),
        _ => (object)text,
    };
}
