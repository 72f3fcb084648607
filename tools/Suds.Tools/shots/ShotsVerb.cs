/*
 * Takes the pictures and writes them as PNG files. Create describes the command line and passes
 * its values, with defaults filled in, to Run. Run gathers the shots from every list in the
 * assembly, keeps those that match the prefix, and has Take arrange, draw and save them one by
 * one. One Studio serves the whole run, while each shot has a ShotWorld of its own.
 */
using System.CommandLine;
using Suds.Desktop;
using Suds.Desktop.Rendering;
using Suds.Desktop.Window;

namespace Suds.Tools.Shots;

/// <summary>The <c>shots</c> verb: saves a PNG of every <see cref="Shot"/> from the game's own renderer.</summary>
public static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var size = new SizeOption("The size of the pictures; by default 540x960.");
        var only =
            new Option<string>("--only") { Description = "Only the shots whose names start with this.", HelpName = "NAME" };
        var best = new Option<bool>("--best") { Description = "Draw as a graphics card would, even without one." };
        var command = new Command("shots", "Save a picture of every screen, popup, laundry and city map.")
        {
            folder, size, only, best,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder),
            given.GetValue(size) ?? new Vector2(540, 960),
            given.GetValue(only) ?? "",
            given.GetValue(best) ? Quality.GraphicsCard : null));
        return command;
    }

    /// <summary>
    /// A new IShotList is picked up without being registered, but needs a public constructor
    /// without parameters. Sorting by type name keeps the order the same from run to run.
    /// </summary>
    private static List<Shot> FindShots() =>
    [
        .. typeof(IShotList).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots),
    ];

    private static int Run(DirectoryInfo folder, Vector2 size, string prefix, Quality? quality)
    {
        var all = FindShots();
        var shots = all.FindAll(shot => shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        if (shots.Count == 0)
        {
            Console.Error.WriteLine(
                $"No shot is named \"{prefix}\". There are: {string.Join(", ", all.Select(shot => shot.Name))}.");
            return 1;
        }

        folder.Create();
        using var studio = new Studio(quality);
        // Count goes through all the shots, so one that fails doesn't stop the rest. The exit code
        // is 1 if any failed.
        return shots.Count(shot => !Take(shot, studio, size, Path.Combine(folder.FullName, $"{shot.Name}.png"))) == 0 ? 0 : 1;
    }

    /// <summary>False if an error was logged or thrown on the way.</summary>
    private static bool Take(Shot shot, Studio studio, Vector2 size, string path)
    {
        using var world = new ShotWorld(size, shot.IsDebug);
        Guard.Run(() =>
        {
            // An exception here skips the drawing and saving, so that shot writes no new picture.
            // The extra step brings the world up to date with the last changes made by Arrange.
            shot.Arrange(world);
            world.Step();
            var drawn = studio.Draw();
            Console.WriteLine($"{path}: {drawn.DrawCalls} draw calls, {drawn.Triangles} triangles");
            studio.SavePng(path);
        });

        return world.ReportErrors(shot.Name);
    }
}
