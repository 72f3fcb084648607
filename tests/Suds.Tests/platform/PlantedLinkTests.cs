using Suds.Game.Record;
using Suds.Platform;

namespace Suds.Tests.Platform;

/// <summary>A data folder that others can write to, where someone has put links in place of the game's files.</summary>
public sealed class PlantedLinkTests : IDisposable
{
    /// <summary>Written in every run that saves, once the journal has filled.</summary>
    private static readonly string[] Written =
        ["Debug.log", "SaveData_4", "SaveData_4_BackUp", "analytics.jsonl", "analytics.old.jsonl", "notifications.json",
            "remote-config.activated.json", "running.lock"];

    private static readonly string[] Planted =
    [
        .. Written, "preferences.json",
        .. Written.Append("preferences.json").Select(name => name + ".tmp"),
    ];

    private readonly string _outside = Directory.CreateTempSubdirectory("suds-outside-").FullName;

    public void Dispose() => Directory.Delete(_outside, recursive: true);

    [Fact]
    public void The_game_writes_its_files_as_themselves_and_nothing_through_the_links()
    {
        using var game = TestGame.Fresh();
        game.OverrideSettings(("Analytics:MaxJournalBytes", "1500"));
        game.World.Quit();
        foreach (var (i, name) in Planted.Index())
        {
            var place = Path.Combine(game.Folder, name);
            if (DataFolder.Standing(place) is { } earlier)
                earlier.Delete();
            // Half of them lead to a file that is there, the others to one that the game must not make.
            if (i % 2 == 0)
                File.WriteAllText(Path.Combine(_outside, name), $"not the game's {name}");
            File.CreateSymbolicLink(place, Path.Combine(_outside, name));
        }

        var before = Outside();
        using (DataFolderLock.Acquire(game.Folder))
        {
            game.CrashAndRestart();
            game.Run(30);
            game.Minimise();
            game.World.Quit();
        }

        Assert.Equal(before, Outside());
        Assert.All(Written, name => Assert.True(DataFolder.IsPlain(DataFolder.Standing(Path.Combine(game.Folder, name))), name));
        Assert.Equal(1, GameSaverStorage.Instance.Troubles);
        game.ExpectError("could not be loaded");
    }

    private Dictionary<string, string> Outside() =>
        Directory.GetFiles(_outside).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
}
