/*
 * Declares the command line, parses it once, and either refuses it or starts the game through
 * Launcher.Play. The value of the last statement is the exit code.
 */
using System.CommandLine;
using Suds.Desktop;
using Suds.Desktop.Window;

ParentConsole.Borrow();

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for saves, logs and settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DataFolder.ForUser("Suds")),
};
var size = new SizeOption("The size of the window; by default a portrait that fits the monitor.");
var debug = new Option<bool>("--debug") { Description = "Show the developer panels, and print the log." };
// Hidden options work but are left out of the help. Both feed the Probe.
var trace = new Option<bool>("--trace") { Hidden = true };
var skipStart = new Option<bool>("--skip-start") { Hidden = true };
var suds =
    new RootCommand("Suds, a game about running a laundry. Drag to walk.") { dataFolder, size, debug, trace, skipStart };
// Only stores the action; it runs when Invoke is called below.
suds.SetAction(given => Launcher.Play(
    new WorldOptions
    {
        DataFolder = given.GetRequiredValue(dataFolder).FullName,
        Seed = Random.Shared.Next(),
        IsRealTime = true,
        Debug = given.GetValue(debug),
    },
    given.GetValue(size),
    new Probe(given.GetValue(trace), given.GetValue(skipStart))));

var parsed = suds.Parse(args);
// Only the first error is told, and in the launcher's one-line form, so Invoke is not reached with
// a faulty command line.
return parsed.Errors is [var error, ..] ? Launcher.Refuse($"{error.Message} See --help for the options.") : parsed.Invoke();
