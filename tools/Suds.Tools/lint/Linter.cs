/*
 * Finds the rule classes by reflection and runs a given rule in a World of its own over a new
 * temporary folder. Run merges two sources into one list: errors that the world logs and the lines
 * that Check yields.
 */
using Suds.Content;

namespace Suds.Tools.Lint;

/// <summary>Runs the lint rules against the shipped content.</summary>
public static class Linter
{
    /// <summary>
    /// IsAbstract is also true of the interface itself, so that is left out. A rule needs a public
    /// constructor without parameters.
    /// </summary>
    public static IReadOnlyList<ILintRule> Rules { get; } =
    [
        .. typeof(ILintRule).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ILintRule)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ILintRule)Activator.CreateInstance(type)!),
    ];

    /// <summary>The mistakes that <paramref name="rule"/> finds in a first run on an empty data folder.</summary>
    public static List<string> Run(ILintRule rule)
    {
        List<string> mistakes = [];
        var folder = Directory.CreateTempSubdirectory("suds-lint-");
        using (var world = new World(new WorldOptions { DataFolder = folder.FullName }))
        {
            world.Logged += entry =>
            {
                if (entry.IsError)
                    mistakes.Add(entry.Message);
            };
            Guard.Run(() =>
            {
                SudsGame.Install();
                // Check may be lazy, so it is enumerated here, while the world still exists and
                // Guard.Run is around it.
                foreach (var mistake in rule.Check())
                    mistakes.Add(mistake);
            });
        }

        folder.Delete(recursive: true);
        return mistakes;
    }
}
