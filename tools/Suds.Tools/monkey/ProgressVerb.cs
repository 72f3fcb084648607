/*
 * Opens a save in a headless host, prints its figures and returns 0 if the host noted no errors,
 * otherwise 1. Print does the reading; on request and only for a sound save, WayToAPad then adds
 * its two lines, working in a host of its own.
 */
using System.CommandLine;
using Suds.Content;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tools.Monkey;

/// <summary>The `progress` verb: prints figures of a save that only ever rise, and fails if the save is damaged.</summary>
public static class ProgressVerb
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "Holds the save.", Required = true };
        var way = new Option<bool>("--way-to-a-pad")
        {
            Description = "Also prints the ways to a till and on to the cheapest pad, in centimetres.",
        };
        var verb = new Command("progress", "Prints how far a saved game has come.") { folder.AcceptExistingOnly(), way };
        verb.SetAction(given =>
        {
            try
            {
                int printed;
                // The block closes this host before WayToAPad starts another and copies the save's
                // files.
                using (var host = new GameHost(folder: given.GetRequiredValue(folder).FullName))
                    printed = Print(host);
                if (printed == 0 && given.GetValue(way))
                    Console.WriteLine(WayToAPad.Find(given.GetRequiredValue(folder).FullName));
                return printed;
            }
            catch (Exception exception) when (exception is IOException or InvalidDataException)
            {
                // An unreadable folder or save ends in a short message and exit code 1. Other
                // exceptions pass through.
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return verb;
    }

    private static int Print(GameHost host)
    {
        SudsGame.Install();
        var record = GameSaver.Instance.Record;
        var laundries = record.factoryWorld.factories;
        // The last two digits of an upgrade row's ID count from 1, so an ID of 1203 adds 3 - 1 = 2
        // upgrades and one ending in 01 adds none.
        Console.WriteLine($"""
            level {record.lvl}
            experience {record.exp}
            earned {record.totalCoin}
            blocks {laundries.Sum(laundry => laundry.blocks.Count(block => block.blockState == BlockState.Unlock))}
            upgrades {laundries.Sum(laundry => laundry.Upgrades().Sum(row => row.ID % 100 - 1))}
            paid {laundries.Sum(laundry => laundry.blocks.Sum(Holdings.PaidInto))}
            """);
        // Errors go to the error stream after the figures, so a damaged save still prints what
        // could be read.
        foreach (var error in host.Errors)
            Console.Error.WriteLine(error.Message);
        return host.Errors.Count == 0 ? 0 : 1;
    }
}
