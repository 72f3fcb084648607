/*
 * Runs the game as a separate process and times it until its output names GamePrepare, then lets
 * it play on and reads its peak memory. Measure calls ReadUntil twice on the same stream, so the
 * second call goes on where the first stopped. The process is killed whether or not the launch
 * succeeds.
 */
using System.Diagnostics;
using Suds.Game.Flow;
using Suds.Tools.Play;

namespace Suds.Tools.Bench;

/// <summary>One launch of the real executable in its own window, followed through its <c>--trace</c> lines.</summary>
internal sealed record RealLaunch(double StartMs, double PeakResidentMb)
{
    /// <summary>
    /// Holds for each of the two waits, so the play time asked for must stay well below it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <exception cref="StuckException">The game ended, or hung, before it had played that long.</exception>
    public static RealLaunch Measure(string executable, string dataFolder, double playSeconds)
    {
        var size = $"{BenchVerb.Size.X}x{BenchVerb.Size.Y}";
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            new ProcessStartInfo(executable, ["--data-dir", dataFolder, "--size", size, "--trace", "--skip-start"])
            {
                RedirectStandardOutput = true,
            })!;
        try
        {
            ReadUntil(game, line => line.Contains(nameof(EGameState.GamePrepare)));
            var start = watch.Elapsed;
            // Time is checked only when a GamePlaying line arrives, so play may last somewhat
            // longer than asked.
            ReadUntil(game, line =>
                line.Contains(nameof(EGameState.GamePlaying)) && (watch.Elapsed - start).TotalSeconds >= playSeconds);
            // Process keeps the figures it has read, so without this the memory could be out of
            // date.
            game.Refresh();
            return new RealLaunch(
                start.TotalMilliseconds, Math.Max(game.PeakWorkingSet64, game.WorkingSet64) / BenchVerb.Megabyte);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static void ReadUntil(Process game, Func<string, bool> isAwaited)
    {
        // ReadLine can block for ever, so it runs in a task that can be given up on. False means
        // that the output ended first.
        var reading = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (isAwaited(line))
                    return true;
            }

            return false;
        });
        if (!reading.Wait(Patience) || !reading.Result)
            throw new StuckException($"{game.StartInfo.FileName} did not get as far as playing.");
    }
}
