using System.Text;
using TQ;

namespace Suds.Tests.Game.Core;

public sealed class DebuggerTests
{
    [Fact]
    public void The_file_holds_this_runs_entries_at_once_and_a_stack_for_all_but_plain_ones()
    {
        using var world = new TestWorld();
        Debugger.LogDebug("from the run before");
        world.RestartWorld();

        Debugger.Log("silent");
        Debugger.LogWarning("silent {0}", 2);
        Debugger.Start();
        Debugger.LogDebug("coins {0}", 1.5);
        Log.Warning("from the engine");
        Debugger.threadStack = "a worker's stack";
        Debugger.LogError("broken {braces}");

        Assert.Equal(
            "\uFEFF[12:00:00.000]: coins 1.5\nfrom the engine\n\n[12:00:00.000]: broken {braces}\na worker's stack\n",
            ReadLogFile());
        Assert.True(ConsoleMgr.IsOpen);
        world.ExpectError("broken");
    }

    [Fact]
    public void A_log_file_that_cannot_be_created_costs_one_warning()
    {
        using var world = new TestWorld();
        Directory.CreateDirectory(DataFolder.PathOf(FileLogger.FileName));

        AssertLoggingGoesOnAfterOneWarning(world);
    }

    [Fact]
    public void A_full_disk_costs_one_warning()
    {
        const string fullDisk = "/dev/full";
        using var world = new TestWorld();
        if (!File.Exists(fullDisk))
            return;
        File.CreateSymbolicLink(DataFolder.PathOf(FileLogger.FileName), fullDisk);

        AssertLoggingGoesOnAfterOneWarning(world);
    }

    private static void AssertLoggingGoesOnAfterOneWarning(TestWorld world)
    {
        for (var i = 1; i <= 17; i++)
            Debugger.LogDebug("line {0}", i);

        Assert.Single(world.Entries, entry => entry.Category == LogCategory.Warning);
        var history = new StringBuilder();
        Debugger.GetHistory(history);
        Assert.Equal(string.Concat(Enumerable.Range(2, 16).Select(i => $"[12:00:00.000]: line {i}\n")), history.ToString());
    }

    private static string ReadLogFile()
    {
        using var file = File.Open(DataFolder.PathOf(FileLogger.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return Encoding.UTF8.GetString(new BinaryReader(file).ReadBytes((int)file.Length));
    }
}
