using System.Collections.Frozen;
using System.Reflection;

namespace Suds.Game.Data;

/// <summary>
/// The codec of every table file: one protocol-buffers message that holds a map from row id to row. The columns come
/// from <see cref="RowSchema"/>, so a new table needs no code here.
/// </summary>
public sealed class TarqoDataSerializer
{
    private const int EntryField = 1;
    private const int KeyField = 1;
    private const int RowField = 2;

    private static readonly Codec[] Codecs = Register();

    /// <summary>The key of each type: table and row classes by name, then the entry types by their tables' names.</summary>
    public static readonly FrozenDictionary<Type, int> knownTypes =
        Codecs.Index().ToFrozenDictionary(codec => codec.Item.Type, codec => codec.Index);

    /// <summary>The key of <paramref name="type"/>, or -1 when it is no table, row or entry.</summary>
    public int GetKeyImpl(Type type) => knownTypes.GetValueOrDefault(type, -1);

    /// <summary>Reads on top of <paramref name="existing"/>, if there is one. An unknown key gives null.</summary>
    public object? Deserialize(int key, object? existing, WireReader reader) =>
        Codecs.ElementAtOrDefault(key)?.Read(existing, reader);

    /// <summary>Writes nothing for an unknown key.</summary>
    public void Serialize(int key, object value, WireWriter writer) =>
        Codecs.ElementAtOrDefault(key)?.Write(value, writer);

    /// <summary>Reads all of <paramref name="bytes"/> as one message; throws when they are not one.</summary>
    public object Decode(Type type, byte[] bytes) => Deserialize(KnownKey(type), null, new WireReader(bytes))!;

    public byte[] Encode(object value) =>
        WireWriter.Encode(writer => Serialize(KnownKey(value.GetType()), value, writer));

    public static void Write<TRow>(Table<TRow> table, WireWriter writer) where TRow : Row
    {
        foreach (var entry in table.Para)
            writer.WriteMessage(EntryField, inner => Write(entry, inner));
    }

    public static void Write<TRow>(KeyValuePair<int, TRow> entry, WireWriter writer) where TRow : Row
    {
        writer.WriteValue(KeyField, entry.Key);
        if (entry.Value is { } row)
            writer.WriteMessage(RowField, inner => Write(row, inner));
    }

    public static void Write(Row row, WireWriter writer)
    {
        foreach (var (index, column) in RowSchema.ColumnsOf(row.GetType()).Index())
            writer.WriteValue(index + 1, column.GetValue(row));
    }

    public static Table<TRow> Read<TRow>(Table<TRow> table, WireReader reader) where TRow : Row, new()
    {
        while (reader.NextField())
        {
            if (reader.Field == EntryField)
            {
                var (id, row) = Read(default(KeyValuePair<int, TRow>), reader.ReadMessage());
                table.Para.Add(id, row);
            }
            else
            {
                reader.Skip();
            }
        }

        return table;
    }

    /// <summary>An entry without a row maps its key to null; one with several merges them.</summary>
    public static KeyValuePair<int, TRow> Read<TRow>(KeyValuePair<int, TRow> entry, WireReader reader)
        where TRow : Row, new()
    {
        var (id, row) = entry;
        while (reader.NextField())
        {
            if (reader.Field == KeyField)
                id = reader.ReadInt32();
            else if (reader.Field == RowField)
                Read(row ??= new TRow(), reader.ReadMessage());
            else
                reader.Skip();
        }

        return new(id, row);
    }

    /// <summary>A column that occurs again is replaced, or extended if it is a list.</summary>
    public static Row Read(Row row, WireReader reader)
    {
        var columns = RowSchema.ColumnsOf(row.GetType());
        while (reader.NextField())
        {
            if (columns.ElementAtOrDefault(reader.Field - 1) is { } column)
                column.SetValue(row, ReadColumn(column.GetValue(row), reader));
            else
                reader.Skip();
        }

        return row;
    }

    // Only a text column can hold null, so the old value tells the column's type.
    private static object ReadColumn(object? old, WireReader reader) => old switch
    {
        int => reader.ReadInt32(),
        float => reader.ReadFloat(),
        string or null => reader.ReadString(),
        int[] list => (int[])[.. list, .. reader.ReadInt32s()],
        float[] list => (float[])[.. list, .. reader.ReadFloats()],
        string[] list => (string[])[.. list, .. reader.ReadStrings()],
        _ => throw new NotSupportedException($"A column cannot hold a {old.GetType().Name}."),
    };

    private int KnownKey(Type type) =>
        GetKeyImpl(type) is >= 0 and var key ? key : throw new ArgumentException($"{type} is no table, row or entry.");

    private static Codec[] Register()
    {
        var codecsOf = typeof(TarqoDataSerializer).GetMethod(nameof(CodecsOf), BindingFlags.NonPublic | BindingFlags.Static)!;
        var codecs = RowSchema.Tables
            .SelectMany(table => (Codec[])codecsOf.MakeGenericMethod(table, RowSchema.RowOf(table)).Invoke(null, null)!)
            .ToLookup(codec => codec.Type.IsClass);
        return [.. codecs[true].OrderBy(codec => codec.Type.Name, StringComparer.Ordinal), .. codecs[false]];
    }

    private static Codec[] CodecsOf<TTable, TRow>() where TTable : Table<TRow>, new() where TRow : Row, new() =>
    [
        Codec.Of<TTable>((table, reader) => Read(table, reader), Write),
        Codec.Of<TRow>((row, reader) => Read(row, reader), Write),
        Codec.Of<KeyValuePair<int, TRow>>((entry, reader) => Read(entry, reader), Write),
    ];

    private sealed record Codec(Type Type, Func<object?, WireReader, object> Read, Action<object, WireWriter> Write)
    {
        public static Codec Of<T>(Func<T, WireReader, object> read, Action<T, WireWriter> write) where T : new() => new(
            typeof(T),
            (existing, reader) => read(existing is null ? new T() : (T)existing, reader),
            (value, writer) => write((T)value, writer));
    }
}
