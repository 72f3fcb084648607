/*
 * Turns the findings of the lint rules into console lines and an exit code of 0 or 1. Run starts a
 * task per rule, then collects the verdicts in the order of Linter.Rules, so the printout keeps
 * its order whichever task ends first.
 */
using System.CommandLine;

namespace Suds.Tools.Lint;

/// <summary>The `lint` verb: prints each rule's verdict and fails if any found a mistake.</summary>
public static class LintVerb
{
    public static Command Create()
    {
        var verb = new Command("lint", "Checks the tables and scenes for mistakes that the game would trip over.");
        verb.SetAction(_ => Run());
        return verb;
    }

    private static int Run()
    {
        var count = 0;
        // ToList starts the tasks together; left lazy, the loop below would start one and wait for
        // it before starting the next.
        var verdicts = Linter.Rules.Select(rule => (rule, Task.Run(() => Linter.Run(rule)))).ToList();
        foreach (var (rule, verdict) in verdicts)
        {
            var mistakes = verdict.Result;
            Console.WriteLine($"{(mistakes.Count == 0 ? "ok  " : "FAIL")} {rule.GetType().Name}");
            mistakes.ForEach(mistake => Console.WriteLine($"       {mistake}"));
            count += mistakes.Count;
        }

        Console.WriteLine($"{Linter.Rules.Count} rules, {count} mistakes");
        return count == 0 ? 0 : 1;
    }
}
