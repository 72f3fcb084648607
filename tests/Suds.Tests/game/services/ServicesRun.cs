using System.Text.Json.Nodes;
using Suds.Platform;
using Suds.Platform.Analytics;

namespace Suds.Tests.Game.Services;

/// <summary>A run with the local services and no scenes.</summary>
internal sealed class ServicesRun(Func<WorldOptions, WorldOptions>? configure = null) : TestWorld(configure)
{
    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Starts the services afresh on the data folder, as a new launch does.</summary>
    public void Launch()
    {
        RestartWorld();
        LocalServices.Install(SettingsFile.Load(World.Options));
    }

    public bool HasLogged(string text) => Entries.Any(entry => entry.Message.Contains(text));

    /// <summary>Each call that <paramref name="service"/> got: its name, then the values of its arguments.</summary>
    public List<string> Calls(string service) => CallsIn(Folder, service);

    /// <inheritdoc cref="Calls"/>
    public static List<string> CallsIn(string dataFolder, string service) =>
    [
        .. File.ReadLines(Path.Combine(dataFolder, AnalyticsJournal.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == service)
            .Select(line => string.Join(' ', Values(line["call"]).Concat(Values(line["arguments"]))).TrimEnd()),
    ];

    private static IEnumerable<string> Values(JsonNode? node) => node switch
    {
        null => [],
        JsonObject members => members.SelectMany(member => Values(member.Value)),
        _ => [node.ToString()],
    };
}
