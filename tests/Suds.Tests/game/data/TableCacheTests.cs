/*
 * Checks when a table is loaded and what a failed load leaves behind. Each test ships table files
 * into a bare run, reads them through the static Para of the DICT classes, and then swaps a file
 * to see whether it is read again.
 */
using Suds.Game.Data;

namespace Suds.Tests.Game.Data;

public class TableCacheTests
{
    private static readonly byte[] OneRow = [0x0A, 0x04, 0x08, 0x07, 0x12, 0x00];

    [Fact]
    public void A_table_is_read_at_its_first_use_and_kept_for_that_run_only()
    {
        using var run = new BareInstall();
        run.Ship(nameof(MAP), OneRow);
        var row = DICT_MAP.Para[7];

        // An empty file is a valid table without rows, so finding the same row again proves that
        // the table was kept. The restart then reads the empty file.
        run.Ship(nameof(MAP), []);
        Assert.Same(row, DICT_MAP.Para[7]);

        run.RestartWorld();
        Assert.Empty(DICT_MAP.Para);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_damaged_table_names_itself_is_not_retried_and_spares_the_others(bool isDamaged)
    {
        using var run = new BareInstall();
        run.Ship(nameof(LEVEL), OneRow);
        // The same row twice repeats an id, which the codec refuses.
        if (isDamaged)
            run.Ship(nameof(MAP), [.. OneRow, .. OneRow]);

        Assert.Equal(nameof(MAP), Assert.Throws<TableLoadException>(() => DICT_MAP.Para).Table);
        // The file is good now, but the failure is remembered for the rest of the run.
        run.Ship(nameof(MAP), OneRow);
        Assert.Throws<TableLoadException>(() => DICT_MAP.Para);

        Assert.Single(DICT_LEVEL.Para);
        // A missing file throws without logging, and a damaged one logs a single line however
        // often it is asked for.
        Assert.Equal(isDamaged ? 1 : 0, run.Entries.Count());
        if (isDamaged)
            run.ExpectError("can not Deserialize file MAP ");
    }
}
