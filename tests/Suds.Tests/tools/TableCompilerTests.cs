/*
 * Compiles small CSV folders and checks both the binary tables that come out and the place named
 * by each mistake. The constructor fills a temporary folder with one valid file for each table,
 * and a test then overwrites or renames only what it is about. All go through
 * `TableFolder.Compile`, whose returned mistakes are empty on success.
 */
using Suds.Game.Data;
using Suds.TableCompiler;

namespace Suds.Tests.Tools;

public sealed class TableCompilerTests : IDisposable
{
    private const string Header = "ID,DESCRIPTION,INT_VALUE,FLOAT_VALUE,STRING_VALUE,INT_ARRAY,FLOAT_ARRAY,STRING_ARRAY";

    private readonly string _sources = Directory.CreateTempSubdirectory("suds-tables-").FullName;

    public TableCompilerTests()
    {
        // A header alone is a valid table without rows, so any mistake reported later comes from
        // the test's own change.
        foreach (var table in RowSchema.Tables)
            Write(table.Name, string.Join(',', RowSchema.ColumnsOf(RowSchema.RowOf(table)).Select(column => column.Name)));
    }

    /// <summary>
    /// Not created by the tests, so its absence after a failed compile proves that nothing was
    /// written.
    /// </summary>
    private string Output => Path.Combine(_sources, "out");

    public void Dispose() => Directory.Delete(_sources, recursive: true);

    [Fact]
    public void A_file_as_a_spreadsheet_saves_it_keeps_its_order_quotes_and_lists()
    {
        // Has a byte order mark, CRLF line ends, a quoted cell with a comma and doubled quotes,
        // and a row of bare commas to be skipped.
        Write(nameof(GAME_CONSTANT),
            $"\uFEFF{Header}\r\n9,\"Hot, \"\"very\"\"\",-3,1.5,,1|2,0.5,a|b\r\n,,,,,,,\r\n2,,0,0,,,,\r\n");

        Assert.Empty(TableFolder.Compile(_sources, Output));

        var bytes = File.ReadAllBytes(Path.Combine(Output, nameof(GAME_CONSTANT)));
        var rows = ((GAME_CONSTANT)new TarqoDataSerializer().Decode(typeof(GAME_CONSTANT), bytes)).Para;
        // Id 9 stays before 2: rows keep the file's order and are not sorted.
        Assert.Equal([9, 2], rows.Keys);
        // STRING_VALUE is left unset here because an empty text cell is read as null.
        Assert.Equivalent(
            new GAME_CONSTANT_DATA
            {
                ID = 9,
                DESCRIPTION = "Hot, \"very\"",
                INT_VALUE = -3,
                FLOAT_VALUE = 1.5f,
                INT_ARRAY = [1, 2],
                FLOAT_ARRAY = [0.5f],
                STRING_ARRAY = ["a", "b"],
            },
            rows[9],
            strict: true);
    }

    [Theory]
    [InlineData("\n1,,ten,0,,,,", 2, 3, "\"ten\"")]
    [InlineData("\n1,,,0,,,,", 2, 3, "INT_VALUE")]
    [InlineData("\n1,,3000000000,0,,,,", 2, 3, "32 bits")]
    [InlineData("\n1,,0,\"1,5\",,,,", 2, 4, "\"1,5\"")]
    [InlineData("\n1,,0,0,,1|x,,", 2, 6, "\"x\"")]
    [InlineData("\n1,\"two\nlines\",0,0,,,,\n\n1,,0,0,,,,", 5, 1, "already has the id 1")]
    [InlineData("\n1,,0", 2, 4, "3 cells")]
    [InlineData(",PRICE", 1, 9, "no column \"PRICE\"")]
    [InlineData(",ID", 1, 9, "repeated")]
    public void A_mistake_names_its_file_line_and_column_and_nothing_is_written(string rest, int line, int column, string says)
    {
        var path = Write(nameof(GAME_CONSTANT), Header + rest);

        var error = Assert.Single(TableFolder.Compile(_sources, Output)).ToString();

        Assert.StartsWith($"{path}({line},{column}): error", error);
        Assert.Contains(says, error);
        Assert.False(Directory.Exists(Output));
    }

    [Fact]
    public void A_misnamed_file_and_a_missing_column_are_mistakes()
    {
        // One rename makes two mistakes: a file that no table claims, and a table without its
        // file.
        File.Move(Path.Combine(_sources, "MAP.csv"), Path.Combine(_sources, "MAPS.csv"));
        Write(nameof(VIP), "ID");

        var files = TableFolder.Compile(_sources, Output).Select(error => Path.GetFileName(error.File));

        Assert.Equal(["MAPS.csv", "MAP.csv", "VIP.csv"], files);
    }

    /// <summary>
    /// Replaces the file that the constructor wrote and returns its path, which the mistakes must
    /// quote.
    /// </summary>
    private string Write(string table, string text)
    {
        var path = Path.Combine(_sources, table + ".csv");
        File.WriteAllText(path, text);
        return path;
    }
}
