/*
 * Runs the game once and turns the expected ways to fail into a line on the error stream and exit
 * code 1. Play calls PlayToTheEnd, which either returns the reason that the world gives for its
 * failure or throws; both ways end in Refuse. Exceptions of other types pass through. What
 * PlayToTheEnd opens is disposed in reverse order, so the folder lock outlives the world, the
 * window and the speakers.
 */
using Suds.Content;
using Suds.Content.Models;
using Suds.Desktop.Sound;
using Suds.Desktop.Window;
using Suds.Platform;

namespace Suds.Desktop;

/// <summary>One launch of the game, from taking its data folder to its quit step.</summary>
internal static class Launcher
{
    /// <summary>The exit code. Whatever stops the game from running is told in one line.</summary>
    public static int Play(WorldOptions options, Vector2? size, Probe probe)
    {
        try
        {
            return PlayToTheEnd(options, size, probe) is { } failure ? Refuse(failure) : 0;
        }
        catch (InvalidDataException exception)
        {
            return Refuse($"{exception.Message} Correct the file, or delete it if it is in {options.DataFolder}.");
        }
        catch (StartupException exception)
        {
            return Refuse(exception.Message);
        }
        catch (DllNotFoundException)
        {
            // The runtime throws this at the first call into a native library that it cannot find,
            // so it can come from deep inside the run.
            return Refuse("Suds cannot load the system's graphics libraries. Install the OpenGL driver (on Linux, libgl1).");
        }
    }

    public static int Refuse(string reason)
    {
        // Messages of exceptions may span lines, and joining them with spaces keeps the report to
        // one.
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return 1;
    }

    /// <summary>Why the run failed, or null.</summary>
    private static string? PlayToTheEnd(WorldOptions options, Vector2? size, Probe probe)
    {
        using var signals = new QuitSignals();
        // Taken before the world is made, so that a folder held elsewhere stops the launch first.
        using var folderLock = TakeFolder(options.DataFolder);
        using var world = new World(options);
        if (options.Debug)
            world.Logged += entry => Console.Error.WriteLine($"{entry.Category}: {entry.Message}\n{entry.Stack}".TrimEnd());

        WarmUp.Start(world);
        using var window = new GameWindow(size, Icons.App);
        using var speakers = Speakers.Open();
        SudsGame.Start();
        // The cast lets the two methods be added into one delegate, which calls the probe first.
        // The one Housekeeper serves the whole run, since it compares each frame with the last.
        new FrameLoop(world, window, speakers, signals).Run((Action)probe.AfterFrame + new Housekeeper().AfterFrame);
        // A world that has failed skips its quit step.
        if (world.Failure is null)
            world.Quit();
        return world.Failure;
    }

    private static DataFolderLock TakeFolder(string folder)
    {
        // Covers the lock alone, so that other input and output errors are not blamed on the
        // folder.
        try
        {
            return DataFolderLock.Acquire(folder);
        }
        catch (IOException exception)
        {
            throw new StartupException($"{exception.Message.TrimEnd('.')}. Choose another folder with --data-dir.");
        }
    }
}
