/*
 * Checks what Debugger writes to its log file and what it keeps in memory. Each test logs within a
 * TestWorld, whose clock stands still unless it is moved, so the stamps in the expected text are
 * fixed. ReadLogFile then reads the file while the logger is still at work, which shows that
 * entries arrive without a flush or shutdown.
 */
using System.Text;
using Suds.Tests.Platform;
using TQ;

namespace Suds.Tests.Game.Core;

public sealed class DebuggerTests
{
    [Fact]
    public void The_file_holds_this_runs_entries_at_once_and_a_stack_for_all_but_plain_ones()
    {
        using var world = new TestWorld();
        Debugger.LogDebug("from the run before");
        // The restart begins a new run, and the line logged before it must be missing from the
        // file.
        world.RestartWorld();

        // Both calls come before Start, and neither may leave a line in the file.
        Debugger.Log("silent");
        Debugger.LogWarning("silent {0}", 2);
        Debugger.Start();
        Debugger.LogDebug("coins {0}", 1.5);
        Log.Warning("from the engine");
        Debugger.threadStack = "a worker's stack";
        // Without arguments the text is not treated as a format, so the braces have to come
        // through as they are.
        Debugger.LogError("broken {braces}");

        // The engine's warning has no stamp, and the blank line after it is its empty stack. The
        // plain debug line has no stack line at all, while the error is followed by the worker's.
        Assert.Equal(
            "\uFEFF[12:00:00.000]: coins 1.5\nfrom the engine\n\n[12:00:00.000]: broken {braces}\na worker's stack\n",
            ReadLogFile());
        Assert.True(ConsoleMgr.IsOpen);
        world.ExpectError("broken");
    }

    [Immutable.Fact]
    public void A_disk_that_refuses_lines_for_a_while_costs_one_warning_and_the_lines_in_between()
    {
        using var world = new TestWorld();
        Debugger.LogDebug("before");
        // While this is held the file cannot be written, so the 17 lines are lost to it. They may
        // cause only one warning between them, and writing resumes once it is released.
        using (new Immutable(DataFolder.PathOf(FileLogger.FileName)))
        {
            for (var i = 1; i <= 17; i++)
                Debugger.LogDebug("line {0}", i);
        }

        Debugger.LogDebug("after");

        Assert.Single(world.Entries, entry => entry.Category == LogCategory.Warning);
        Assert.Equal("\uFEFF[12:00:00.000]: before\n[12:00:00.000]: after\n", ReadLogFile());
        // The history is kept apart from the file, so it still has a line that the disk refused.
        var history = new StringBuilder();
        Debugger.GetHistory(history);
        Assert.Contains("[12:00:00.000]: line 17\n", history.ToString());
    }

    private static string ReadLogFile()
    {
        using var file = File.Open(DataFolder.PathOf(FileLogger.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return Encoding.UTF8.GetString(new BinaryReader(file).ReadBytes((int)file.Length));
    }
}
