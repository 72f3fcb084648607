/*
 * Defines the command and its options, then runs the autoplayer in a world whose Stepped event
 * saves the frames. The count of saved frames drives everything: it names the next file, sets when
 * that file is due and tells the autoplayer when to stop. Frame times are game time, not the time
 * that rendering takes.
 */
using System.CommandLine;
using Suds.Desktop;
using Suds.Desktop.Rendering;
using Suds.Desktop.Window;
using Suds.Tools.Play;

namespace Suds.Tools.Shots;

/// <summary>The <c>film</c> verb: saves a stretch of the autoplayer's game, from a fresh save, as numbered PNGs.</summary>
public static class FilmVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the frames go." };
        var size = new SizeOption("The size of the frames; by default 540x960.");
        var from = Number("--from", 0, "The second of the game at which the film starts.");
        var seconds = Number("--seconds", 10, "How long the film is.");
        var rate = Number("--rate", 15, "Frames a second.");
        var command = new Command("film", "Save the frames of a game that the autoplayer plays.")
        {
            folder, size, from, seconds, rate,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetValue(size) ?? new Vector2(540, 960),
            given.GetValue(from), given.GetValue(seconds), given.GetValue(rate)));
        return command;
    }

    private static Option<double> Number(string name, double byDefault, string description)
    {
        var option = new Option<double>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(given =>
        {
            // Looks at the typed text, not the number, so a default has no token to check and "-0"
            // is refused too.
            if (given.Tokens is [{ Value: ['-', ..] }])
                given.AddError($"{name} cannot be negative.");
        });
        return option;
    }

    private static int Run(DirectoryInfo folder, Vector2 size, double from, double seconds, double rate)
    {
        folder.Create();
        using var studio = new Studio(Quality.GraphicsCard);
        using var world = new ShotWorld(size);
        var frames = 0;
        Guard.Run(() =>
        {
            world.LaunchAndStart();
            var start = world.Seconds + from;
            world.Stepped += () =>
            {
                // Each frame's due time is worked out from the start, so rounding does not add up:
                // at 15 a second, frame 30 is due 2 seconds in. One step saves one frame at most.
                if (world.Seconds >= start + frames / rate)
                    studio.SavePng(Path.Combine(folder.FullName, $"{frames++:D4}.png"));
            };
            // Ten seconds at 15 a second end the game after 150 saved frames. The game before the
            // start is played but not saved.
            new Autoplayer(world).PlayUntil(() => frames >= seconds * rate);
        });

        Console.WriteLine($"{folder}: {frames} frames");
        return world.ReportErrors("film") ? 0 : 1;
    }
}
