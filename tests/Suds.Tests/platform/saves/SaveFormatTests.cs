/*
 * Pins down how a saved record looks as JSON text and as an enciphered file. The tests take two
 * routes: `Json` and `Read` drive the record writer and reader directly, while `FileSaveStore` and
 * `SaveCipher` cover the file around that text. `Sample` is the record on both routes, and its
 * fresh values let a test tell what a read text replaced from what it left alone. The shared
 * `TestWorld` lends a folder and a clock with a settable time zone.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Suds.Platform.Saves;

namespace Suds.Tests.Platform.Saves;

public sealed class SaveFormatTests : IDisposable
{
    private readonly TestWorld _world = new();

    public enum Door { Lock, Unlock }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_file_made_by_another_implementation_of_the_cipher_is_read()
    {
        // A fixed text, not one enciphered here, so a change made alike to both directions of the
        // cipher still fails.
        const string file =
            "AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh8gISIjJCUmJygpKissLS4vMDEyMzQ1Njc4OTo7PD0+P7" +
            "8WGiGo2xjodMTPbx7eXAhISVVjlXYEPfwJfsfD8xQx9L9Cq6WlO79Zt7H/zp5w7SoY0zmZnzg8vJxGpD6YZlY=";

        var json = new SaveCipher("pässword").Decipher(file);

        Assert.Equal("""{"name":"Player","saveTimeStamp":1740830400}""", Encoding.UTF8.GetString(json));
    }

    [Fact]
    public void Each_file_is_one_Base64_line_with_a_salt_and_vector_of_its_own()
    {
        // The test creates neither of these nested folders, so the store has to.
        var store = new FileSaveStore(Path.Combine(_world.Folder, "made", "on demand"), "secret");
        // Text lengths 0 to 32 grow the JSON byte by byte through every remainder of 16, and of
        // the 3 bytes that Base64 groups.
        foreach (var length in Enumerable.Range(0, 33))
        {
            var record = new Sample { Text = new string('x', length) };

            store.Save(record, "a", "b");

            string[] files = [File.ReadAllText(store.PathOf("a")), File.ReadAllText(store.PathOf("b"))];
            // `\z` is strict where `$` would let a final line break through.
            Assert.All(files, file => Assert.Matches(@"\A[A-Za-z0-9+/]+=*\z", file));
            // The first two 32-byte chunks of both files must be four different ones, though
            // record and password are the same. Arrays compare by reference, hence the hex
            // strings.
            Assert.Equal(4, files.SelectMany(file => Convert.FromBase64String(file).Chunk(32).Take(2))
                .DistinctBy(Convert.ToHexString).Count());
            Assert.All(files, file =>
                Assert.Equal(Json(record), Encoding.UTF8.GetString(new SaveCipher("secret").Decipher(file))));
        }
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void Every_kind_of_value_has_one_text_in_any_locale_and_reads_back(string locale)
    {
        const string expected =
            """{"Text":"\"\\0\0\a\b\t\n\f\r""" + "\u0001" + """/<\u00e4\u4e2d","Big":-5000000000,"Flag":true""" +
            ""","Reals":[14400.0,0.10000000149011612,-2.5,1.0000000200408773E+20],"Dates":""" +
            """["0001-01-01T00:00:00.0000000","2025-03-01T12:00:00.0000000Z","2025-03-01T17:30:00.0000000+05:30"]""" +
            ""","Map":[{"Key":7,"Value":{"Id":1,"State":"Unlock"}},{"Key":-3,"Value":null}],"Nested":null}""";
        // A half-hour offset shows that minutes are kept: 12:00 UTC must be written as
        // 17:30+05:30.
        _world.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5.5), "", ""));
        var record = new Sample
        {
            Text = "\"\\0\0\a\b\t\n\f\r\u0001/<ä中",
            Big = -5_000_000_000,
            Flag = true,
            Reals = [14400, 0.1f, -2.5f, 1e20f],
            Dates = [default, Clock.UtcNow, Clock.Now],
            Map = new() { [7] = new(1) { State = Door.Unlock }, [-3] = null },
            Nested = null,
        };

        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            Assert.Equal(expected, Json(record));
            var read = Read(expected);
            Assert.Equal(record.Text, read.Text);
            Assert.Equal(record.Reals, read.Reals);
            // `DateTime` equality ignores `Kind`, so it is compared beside each date.
            Assert.Equal(record.Dates.Select(date => (date, date.Kind)), read.Dates.Select(date => (date, date.Kind)));
            Assert.Equal(Door.Unlock, read.Map[7]!.State);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void A_text_is_laid_over_the_fresh_record()
    {
        // Lists are overwritten by index, so [9] over [1, 2] gives [9, 2]. Map entries are added
        // beside the fresh key 1, and `Nested` keeps its Id 4 while its State changes. Unknown
        // names and the delegate are passed over.
        var read = Read("""
            {"Unknown":[1],"Callback":1,"Reals":[9],"Map":[{"Key":2,"Value":{"Id":5}}],
            "Nested":{"State":"Unlock"},"Text":null}
            """);

        Assert.Equal([9f, 2f], read.Reals);
        Assert.Equal([1, 5], read.Map.Values.Select(part => part!.Id));
        Assert.Equal((4, Door.Unlock), (read.Nested!.Id, read.Nested.State));
        Assert.Equal(3, read.Big);
        Assert.Null(read.Text);
    }

    /// <summary>
    /// Among these are values just out of reach, such as 2147483648, one above the largest int, and
    /// 1e99, too large for a float. An enum given as digits and a map entry without its Value are
    /// refused too.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Big":1.5}""")]
    [InlineData("""{"Flag":null}""")]
    [InlineData("""{"Text":{}}""")]
    [InlineData("""{"Reals":[1e99]}""")]
    [InlineData("""{"Dates":["soon"]}""")]
    [InlineData("""{"Map":{"1":null}}""")]
    [InlineData("""{"Map":[{"Key":1}]}""")]
    [InlineData("""{"Nested":{"State":"7"}}""")]
    [InlineData("""{"Nested":{"Id":2147483648}}""")]
    public void A_member_of_the_wrong_type_is_refused(string json) => Assert.Throws<JsonException>(() => Read(json));

    private static Sample Read(string json) => RecordReader.Read<Sample>(Encoding.UTF8.GetBytes(json));

    private static string Json(Sample record)
    {
        var json = new ArrayBufferWriter<byte>();
        RecordWriter.Write(record, json);
        return Encoding.UTF8.GetString(json.WrittenSpan);
    }

    /// <summary>
    /// `Callback` and `Derived` must not appear in the written text: a delegate and a computed
    /// property are no part of the saved state.
    /// </summary>
    public sealed class Sample
    {
        public string? Text = "fresh";
        public long Big = 3;
        public bool Flag;
        public Action? Callback = () => { };
        public List<float> Reals = [1, 2];
        public List<DateTime> Dates = [];
        public Dictionary<int, Piece?> Map = new() { [1] = new(1) };
        public Piece? Nested = new(4);

        public int Derived => Reals.Count;
    }

    /// <summary>
    /// Has no parameterless constructor, yet the reader must make one for a map key that the fresh
    /// record lacks.
    /// </summary>
    public sealed class Piece(int id)
    {
        public int Id = id;
        public Door State;
    }
}
