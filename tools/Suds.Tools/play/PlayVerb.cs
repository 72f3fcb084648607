/*
 * Wires the command line to one unattended run: a host is made, the goal parsed, the game
 * launched, and the autoplayer plays until the timeline reports the goal. The timeline, then a
 * closing line of JSON, go to standard output, while errors and pacing faults go to standard
 * error. The exit code is 0 only for a reached goal with no logged error and no fault.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;
using Suds.Game.Data;

namespace Suds.Tools.Play;

/// <summary>
/// The `play` verb: lets the autoplayer play to a goal. It fails if that gets stuck, an error is logged, or a new game
/// leaves its <see cref="Pacing"/>.
/// </summary>
public static class PlayVerb
{
    public static Command Create()
    {
        var until = new Option<string>("--until") { Description = $"The goal: {Goal.Forms}.", Required = true };
        var seed = new Option<int>("--seed") { Description = "Fixes the game's chances.", DefaultValueFactory = _ => 1 };
        var folder = new Option<string?>("--data-dir") { Description = "Carries on from the save there, and saves to it." };
        var purchases = new Option<bool>("--purchases") { Description = "Puts every purchase on the timeline." };
        var verb = new Command("play", "Plays the game without a window and prints a timeline.")
        {
            until, seed, folder, purchases,
        };
        verb.SetAction(given =>
        {
            try
            {
                // Without --data-dir the folder is null, so the host plays in a temporary one and
                // deletes it on disposal; a given folder is locked and kept.
                using var host = new GameHost(
                    options => options with { Seed = given.GetValue(seed) }, given.GetValue(folder));
                return Run(host, given.GetRequiredValue(until), given.GetValue(purchases));
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException or TableLoadException)
            {
                // A folder in use, for example, ends as a short message and code 1; other
                // exception types pass through.
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return verb;
    }

    private static int Run(GameHost host, string until, bool listsPurchases)
    {
        if (Goal.Parse(until) is not { } goal)
        {
            Console.Error.WriteLine($"\"{until}\" is no goal. Give {Goal.Forms}, with an N that the game has.");
            return 1;
        }

        // Subscribed before the launch, so that errors logged during it are shown too.
        ShowEachErrorOnce(host);
        host.Launch();
        var timeline = new Timeline(host, goal, Console.Out, listsPurchases);
        try
        {
            new Autoplayer(host).PlayUntil(() => timeline.IsReached);
        }
        catch (StuckException stuck)
        {
            // A stuck run still goes on to the summary, the faults and the JSON.
            timeline.Write("stuck");
            Console.Error.WriteLine(stuck.Message);
        }

        timeline.WriteSummary();
        var faults = timeline.PacingFaults.ToList();
        faults.ForEach(Console.Error.WriteLine);
        // Disposal alone skips the quit step. Quitting before the counts are read lets errors
        // logged on the way out fail the run.
        host.World.Quit();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            reached = timeline.IsReached,
            gameMinutes = Math.Round(host.Seconds / 60, 2),
            frames = host.Frames,
            errorsLogged = host.Errors.Count,
            longestWaitSeconds = Math.Round(timeline.LongestWait, 1),
        }));
        return timeline.IsReached && host.Errors.Count == 0 && faults.Count == 0 ? 0 : 1;
    }

    private static void ShowEachErrorOnce(GameHost host)
    {
        // Entries can come from any thread, and TryAdd succeeds only for the first with a given
        // message. Repeats stay hidden here but still count in host.Errors.
        var shown = new ConcurrentDictionary<string, bool>();
        host.Logged += entry =>
        {
            if (entry.IsError && shown.TryAdd(entry.Message, true))
                Console.Error.WriteLine($"Error in frame {host.Frames}: {entry.Message}\n{entry.Stack}");
        };
    }
}
