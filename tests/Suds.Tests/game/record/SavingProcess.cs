using System.Diagnostics;
using Suds.Game.Data;
using Suds.Game.Record;
using Suds.Platform;

namespace Suds.Tests.Game.Record;

/// <summary>
/// The test assembly's entry point: a game for a test to kill. It gains a coin, saves and prints its coins, over and
/// over, and gives up after a minute in case nobody does.
/// </summary>
internal static class SavingProcess
{
    public static Process Start(string dataFolder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(SavingProcess).Assembly.Location, dataFolder])
        { RedirectStandardOutput = true })!;

    public static void Main(string[] args)
    {
        if (args is not [var folder])
            return;
        using var folderLock = DataFolderLock.Acquire(folder);
        using var world = new World(
            new WorldOptions { DataFolder = folder, InstallFolder = RecordWorld.InstallFolderIn(folder) });
        RecordWorld.InstallServices();
        var coins = GameSaver.Instance.Record.bag.GetItem(GameConsts.Item_Coin)!;
        for (var running = Stopwatch.StartNew(); running.Elapsed.TotalMinutes < 1;)
        {
            coins.Add(1);
            GameSaver.Instance.Save();
            Console.WriteLine(coins.count);
        }
    }
}
