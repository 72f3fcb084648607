/*
 * Checks the codec that turns table files into objects and back, in a tagged binary format laid
 * out like protocol buffers. Small cases are written as hex, which Bytes converts after dropping
 * the spaces, and Decode casts the result to the type asked for. The shipped tables are used
 * whole, to prove that nothing is lost on the way in and out, and cut or scrambled, to drive the
 * loader through its error path.
 */
using CsCheck;
using Suds.Game.Data;

namespace Suds.Tests.Game.Data;

public class TableCodecTests
{
    private static readonly TarqoDataSerializer Codec = new();

    /// <summary>
    /// Zeroes and empty texts are written, while a null text is left out, inside a list too. A
    /// negative number takes ten bytes, because its sign is extended to 64 bits.
    /// </summary>
    public static TheoryData<string, Row> CanonicalRows => new()
    {
        { "08 00 12 00 20 FF FF FF FF FF FF FF FF FF 01 28 00", new MAP_DATA { NAME = "", NEXT_ID = -1 } },
        { "08 00 20 00 28 00 35 00 00 C0 3F", new CHAR_SPEED_DATA { SPEED = 1.5f } },
        {
            "08 00 20 00 28 00 30 00 38 00 40 00 48 00 50 00 58 E9 AF C3 01 58 ED AF C3 01",
            new FACTORY_DATA { BLOCKS = [3201001, 3201005] }
        },
        { "08 00 18 00 25 00 00 00 00 42 02 C3 A9 42 00", new GAME_CONSTANT_DATA { STRING_ARRAY = ["é", null!, ""] } },
    };

    [Fact]
    public void A_table_is_written_with_its_zeroes_and_without_its_absent_texts()
    {
        var table = new MAP { Para = { [9010101] = new MAP_DATA { ID = 9010101, FACTORY_UNLOCKID = 3201022 } } };

        Assert.Equal(Bytes("0A 13 08 B5 F7 A5 04 12 0C 08 B5 F7 A5 04 20 00 28 FE AF C3 01"), Codec.Encode(table));
    }

    [Theory]
    [MemberData(nameof(CanonicalRows), DisableDiscoveryEnumeration = true)]
    public void Each_column_type_is_written_in_its_canonical_form(string hex, Row row) =>
        Assert.Equal(Bytes(hex), Codec.Encode(row));

    /// <summary>
    /// When a field is repeated the last value wins, so 1 and then 2 give 2. Negative numbers are
    /// accepted in the short five-byte form as well as in ten bytes, and fixed widths of four and
    /// eight bytes are read too.
    /// </summary>
    [Theory]
    [InlineData("20 01 20 02", 2)]
    [InlineData("20 FF FF FF FF FF FF FF FF FF 01", -1)]
    [InlineData("20 FE FF FF FF 0F", -2)]
    [InlineData("25 07 00 00 00", 7)]
    [InlineData("21 07 00 00 00 00 00 00 00", 7)]
    public void A_whole_number_is_read_from_every_accepted_form(string hex, int expected) =>
        Assert.Equal(expected, Decode<MAP_DATA>(hex).NEXT_ID);

    [Fact]
    public void A_double_is_narrowed_and_list_runs_append_whether_packed_or_not()
    {
        // The integers come as single values, as a packed run and as one more single value after
        // other fields. They must be appended in order of arrival, which gives 1 to 5.
        var row = Decode<GAME_CONSTANT_DATA>(
            "30 01 30 02  3D 00 00 C0 3F  32 02 03 04  3A 04 00 00 00 40  42 01 61  21 00 00 00 00 00 00 F8 3F  30 05  42 00");

        Assert.Equal(1.5f, row.FLOAT_VALUE);
        Assert.Equal([1, 2, 3, 4, 5], row.INT_ARRAY);
        Assert.Equal([1.5f, 2], row.FLOAT_ARRAY);
        Assert.Equal(["a", ""], row.STRING_ARRAY);
    }

    [Fact]
    public void Entries_keep_file_order_may_lack_their_parts_and_merge_repeated_rows()
    {
        // The first entry holds its row in two pieces, which merge into 4 and 5. The second is
        // empty and gives the id 0 with a null row. The third uses groups with an end mark in
        // place of lengths.
        var rows = Decode<MAP>("0A 0A 08 09 12 02 20 04 12 02 28 05  0A 00  0B 08 03 13 20 06 14 0C").Para;

        Assert.Equal([9, 0, 3], rows.Keys);
        Assert.Equal((4, 5), (rows[9].NEXT_ID, rows[9].FACTORY_UNLOCKID));
        Assert.Null(rows[0]);
        Assert.Equal(6, rows[3].NEXT_ID);
        Assert.Empty(Decode<MAP>("").Para);
    }

    [Theory]
    [InlineData("98 06 01")]
    [InlineData("99 06 01 02 03 04 05 06 07 08")]
    [InlineData("9A 06 02 08 01")]
    [InlineData("9D 06 01 02 03 04")]
    [InlineData("9B 06 08 01 9C 06")]
    public void An_unknown_field_is_skipped_at_every_level(string field)
    {
        // The unknown field stands before the entry, inside it and inside the row, so skipping is
        // tried at each level.
        var rows = Decode<MAP>($"{field} 0B {field} 08 03 13 {field} 20 06 14 0C").Para;

        Assert.Equal((3, 6), (Assert.Single(rows).Key, rows[3].NEXT_ID));
    }

    /// <summary>
    /// Any exception counts as a refusal, and the second value only words the failure message.
    /// Xunit.Record is written in full because a plain Record would mean the namespace
    /// Suds.Tests.Game.Record here.
    /// </summary>
    [Theory]
    [InlineData("0A 02 08 01 0A 02 08 01", "a repeated id")]
    [InlineData("08 01", "an entry that is a number")]
    [InlineData("0A 04 12 02 10 00", "a text that is a number")]
    [InlineData("0A 04 12 02 22 00", "a number that is a text")]
    [InlineData("0A 07 08 80 80 80 80 80 01", "a six-byte number")]
    [InlineData("0A 09 09 00 00 00 80 00 00 00 00", "an eight-byte number that does not fit")]
    [InlineData("0A 05 08 01", "an entry cut short")]
    [InlineData("0B 08 01", "a group never closed")]
    [InlineData("0A 02 12 02 20 01", "a row longer than its entry")]
    [InlineData("0A 00 00 0A", "bytes after the end")]
    public void Damaged_data_is_refused(string hex, string damage) =>
        Assert.True(Xunit.Record.Exception(() => Decode<MAP>(hex)) is not null, $"Accepted {damage}.");

    [Fact]
    public void Hostile_data_cannot_exhaust_the_memory_or_the_stack()
    {
        // Two inputs announce a length far beyond the bytes that follow, and the third opens
        // 200,000 nested groups. A stack overflow cannot be caught and would end the whole test
        // run.
        string[] attacks = ["0A FF FF FF FF 07", "0B 13 12 FF FF FF FF 07", string.Concat(Enumerable.Repeat("1B", 200_000))];
        foreach (var bytes in attacks.Select(Bytes))
        {
            // The hex is converted as the loop fetches the next item, so only the decoding is
            // measured. The count is for this thread alone, and the limit is 4 MiB.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.ThrowsAny<Exception>(() => Codec.Decode(typeof(MAP), bytes));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
    }

    [Fact]
    public void Every_shipped_table_encodes_back_to_its_own_bytes()
    {
        // A fixed count is needed because the check below would pass on an empty list.
        Assert.Equal(34, RowSchema.Tables.Length);
        Assert.All(RowSchema.Tables, table => Assert.Equal(Shipped(table), Codec.Encode(Codec.Decode(table, Shipped(table)))));
    }

    [Fact]
    public void Random_cut_and_scrambled_files_give_a_table_or_the_loaders_error_line()
    {
        var whole = Shipped(typeof(FACTORY));
        // The last index is the upper bound, so a cut file always lacks at least one byte and an
        // overwritten byte always exists.
        var place = Gen.Int[0, whole.Length - 1];
        var files = Gen.OneOf(
            Gen.Byte.Array,
            place.Select(length => whole[..length]),
            place.Select(Gen.Byte, (at, value) => (byte[])[.. whole[..at], value, .. whole[(at + 1)..]]));

        // The loader is called statically and reads from the run that is open, so the samples go
        // one at a time.
        files.Sample(threads: 1, iter: 300, assert: bytes =>
        {
            using var run = new BareInstall();
            run.Ship(nameof(FACTORY), bytes);
            // Changed bytes may still form a valid table, so both outcomes pass, but a null has to
            // come with its error line.
            if (DataLoader.Load<FACTORY>() is null)
                run.ExpectError("can not Deserialize file FACTORY ");
        });
    }

    /// <summary>
    /// Key-value pairs have keys of their own, apart from those of their rows, and a type that is
    /// not among the tables' types gives -1.
    /// </summary>
    [Theory]
    [InlineData(typeof(BLOCKS_DATA), 1)]
    [InlineData(typeof(CUSTOMER_BONUS), 11)]
    [InlineData(typeof(CUSTOMER_DATA), 15)]
    [InlineData(typeof(KeyValuePair<int, CUSTOMER_DATA>), 73)]
    [InlineData(typeof(KeyValuePair<int, VIP_DATA>), 101)]
    [InlineData(typeof(string), -1)]
    public void Type_keys_follow_the_names(Type type, int key) => Assert.Equal(key, Codec.GetKeyImpl(type));

    private static byte[] Shipped(Type table) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Resources", "Data", table.Name));

    private static T Decode<T>(string hex) => (T)Codec.Decode(typeof(T), Bytes(hex));

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
