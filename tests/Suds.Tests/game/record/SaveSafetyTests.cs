/*
 * Damages, replaces or blocks the save files between two runs and checks what the next load and
 * save make of them. The two files hold different coin counts, so the count after a load tells
 * which one was read. Tests that spoil the main file end in AssertFallsBackToTheBackup, which
 * reloads, makes the game save again and looks for the spoilt bytes in a numbered copy. The rest
 * cover missing tables, writes that the disk refuses, a process killed while saving, and the lock
 * on the data folder.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Suds.Platform;
using Suds.Platform.Saves;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Record;
using Suds.Tests.Platform;
using static Suds.Tests.Game.Record.SmallTables;

namespace Suds.Tests.Game.Record;

/// <summary>Each test starts from a backup that holds 100 coins and a main file that holds 200.</summary>
public sealed class SaveSafetyTests : IDisposable
{
    /// <summary>
    /// Start of a slash-separated path into the JSON, in which a number is an index into a list.
    /// </summary>
    private const string Factory = "factoryWorld/factories/0/";

    private readonly RecordWorld _game = RecordWorld.Loaded();

    public SaveSafetyTests()
    {
        _game.Coins.Add(100);
        Events.Raise(EEventType.Logic_PassGuide);
        // A save writes both files, so the backup is copied while it holds 100 and put back once
        // the main file has 200.
        var backup = File.ReadAllBytes(_game.BackupFile);
        _game.Coins.Add(100);
        GameSaver.Instance.Save();
        File.WriteAllBytes(_game.BackupFile, backup);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("empty")]
    [InlineData("not Base64")]
    [InlineData("cut inside a block")]
    [InlineData("cut between blocks")]
    [InlineData("bit flipped")]
    [InlineData("wrong password")]
    [InlineData("not JSON")]
    public void A_damaged_file_is_kept_and_the_backup_is_used(string damage)
    {
        var file = _game.MainFile;
        // The file is Base64 text around the enciphered bytes, so each case can spoil either layer
        // on its own.
        var stored = Convert.FromBase64String(File.ReadAllText(file));
        switch (damage)
        {
            case "empty": File.WriteAllText(file, ""); break;
            case "not Base64": File.WriteAllBytes(file, stored); break;
            // 1000 is no multiple of 16 and 1024 is, so with 16-byte cipher blocks this cut falls
            // inside a block and the next one on a boundary, where only the content can give it
            // away.
            case "cut inside a block": File.WriteAllText(file, Convert.ToBase64String(stored[..1000])); break;
            case "cut between blocks": File.WriteAllText(file, Convert.ToBase64String(stored[..1024])); break;
            case "wrong password": RecordWorld.WriteJson(file, RecordWorld.JsonOf(file), new SaveCipher("other")); break;
            case "not JSON": RecordWorld.WriteJson(file, "coins = 200"); break;
            case "bit flipped":
                // Flips a single bit in the middle and encodes the bytes again, so the Base64
                // stays valid and the damage must be found further in.
                stored[stored.Length / 2] ^= 4;
                File.WriteAllText(file, Convert.ToBase64String(stored));
                break;
        }

        AssertFallsBackToTheBackup();
    }

    /// <summary>
    /// These files decipher and parse as JSON, so only checks on the content can refuse them: first
    /// values of the wrong type, then ids that do not fit their place, then negative counts.
    /// </summary>
    [Theory]
    [InlineData("lvl", "\"three\"")]
    [InlineData("bag", "[]")]
    [InlineData(Factory + "factoryState", "\"Ajar\"")]
    [InlineData("lvl", "99")]
    [InlineData("levels/currentLevelID", "99")]
    [InlineData("mainMap/mainMapID", "99")]
    [InlineData("factoryWorld/newOpenFactoryID", "99")]
    [InlineData("factoryWorld/curActiveFactoryID", "99")]
    [InlineData(Factory + "factoryID", "99")]
    [InlineData(Factory + "factoryID", "3900003")]
    [InlineData(Factory + "office/officeID", "99")]
    [InlineData(Factory + "ceo/charSpeedLv", "99")]
    [InlineData(Factory + "hr/staffCountLv", "99")]
    [InlineData(Factory + "tech/customerBonusLv", "99")]
    [InlineData(Factory + "blocks/0/blockID", "99")]
    [InlineData(Factory + "blocks/0/blockID", "3201005")]
    [InlineData(Factory + "blocks/0/machine/inputColorIds", "[99]")]
    [InlineData("bag/items/0/count", "-500")]
    [InlineData("bag/items/1/count", "-1")]
    public void A_file_with_a_wrong_type_id_or_count_is_kept_and_the_backup_is_used(string path, string value)
    {
        var json = JsonNode.Parse(RecordWorld.JsonOf(_game.MainFile))!;
        // Walks down one step at a time, by index for a number and by name otherwise. A path that
        // leads nowhere fails the test instead of leaving the file unchanged.
        path.Split('/').Aggregate(json, (node, step) => (int.TryParse(step, out var index) ? node[index] : node[step])!)
            .ReplaceWith(JsonNode.Parse(value));
        RecordWorld.WriteJson(_game.MainFile, json.ToJsonString());

        AssertFallsBackToTheBackup();
    }

    [Fact]
    public void A_null_in_place_of_any_record_or_list_makes_the_file_a_damaged_one()
    {
        var sound = RecordWorld.JsonOf(_game.MainFile);
        var backup = File.ReadAllBytes(_game.BackupFile);
        var count = Containers(JsonNode.Parse(sound)!).Count();
        // Guards against a walk that finds next to nothing, which would let the loop pass without
        // testing much.
        Assert.True(count > 30);

        for (var i = 0; i < count; i++)
        {
            // Parsed anew in each round, so that just one container is null at a time.
            var json = JsonNode.Parse(sound)!;
            Containers(json).ElementAt(i).ReplaceWith<JsonNode?>(null);
            RecordWorld.WriteJson(_game.MainFile, json.ToJsonString());
            // The round before played on and saved, so the backup must be put back. The damaged
            // copies pile up, which is why their number grows with i.
            File.WriteAllBytes(_game.BackupFile, backup);
            AssertFallsBackToTheBackup(keptAs: i + 1);
        }

        // One element stands for its whole list.
        static IEnumerable<JsonNode> Containers(JsonNode node) =>
            ((node as JsonObject)?.Select(member => member.Value) ?? node.AsArray().Take(1))
            .Where(child => child is JsonObject or JsonArray).SelectMany(child => Containers(child!).Prepend(child!));
    }

    [Fact]
    public void Two_unreadable_files_are_both_kept_before_a_new_game_replaces_them()
    {
        File.WriteAllText(_game.MainFile, "main!");
        File.WriteAllText(_game.BackupFile, "backup!");

        _game.CrashAndLoad();
        Assert.Equal(SaveTroubleKind.SavesUnreadable, GameSaverStorage.Instance.Trouble?.Kind);
        _game.SaveAndReload();

        _game.ExpectError("could not be loaded");
        Assert.Equal(0, _game.Coins.count);
        // The new game has saved under both names, so the old contents can only come from the
        // copies set aside.
        Assert.Equal(["backup!", "main!"], Directory.GetFiles(_game.Folder, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData("PLAYER")]
    [InlineData("BLOCKS")]
    [InlineData("ITEMS")]
    [InlineData("SHOP")]
    public void A_missing_table_stops_the_game_and_leaves_the_saves_alone(string table)
    {
        var before = SaveFiles();
        // Deleted before the restart, so the new run finds the table missing when it first needs
        // it. The explicit save that follows must then write nothing, or an unloaded record would
        // replace the player's files.
        File.Delete(PathOf(_game.InstallFolder, table));
        _game.Crash();

        Assert.Throws<TableLoadException>(() => _game.Player.dailyReward.GetReward(Reward));
        GameSaver.Instance.Save();
        _game.Step();

        Assert.Contains(table, _game.World.Failure);
        // The step ends in the failure and no frame is counted.
        Assert.Equal(0, Clock.Frame);
        Assert.Equal(before, SaveFiles());
    }

    [Immutable.Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_the_disk_refuses_leaves_the_old_files_whole_and_tells_the_player_once(bool stopsMain)
    {
        var storage = GameSaverStorage.Instance;
        // A save goes through a .tmp file beside its target. Blocking that file makes the write
        // fail before the target is touched.
        var stuck = (stopsMain ? _game.MainFile : _game.BackupFile) + ".tmp";
        File.WriteAllText(stuck, "");
        using (new Immutable(stuck))
        {
            _game.Coins.Add(100);
            // Two failing saves in a row may trouble the player only once.
            GameSaver.Instance.Save();
            GameSaver.Instance.Save();

            _game.ExpectError(stopsMain ? "保存主存档失败" : "backup save could not be written");
            // With the main file blocked, neither file changes. With the backup blocked, the main
            // file still moves on to 300, so the player loses nothing and is not told.
            Assert.Equal((stopsMain ? 200 : 300, 100), (CoinsIn(_game.MainFile), CoinsIn(_game.BackupFile)));
            Assert.Equal(stopsMain ? 1 : 0, storage.Troubles);
            Assert.Equal([stuck], Directory.GetFiles(_game.Folder, "*.tmp"));
        }

        GameSaver.Instance.Save();
        Assert.Equal((300, 300), (CoinsIn(_game.MainFile), CoinsIn(_game.BackupFile)));
        Assert.Empty(Directory.GetFiles(_game.Folder, "*.tmp"));
        // The trouble stays on record after a later save has succeeded.
        Assert.Equal(stopsMain ? SaveTroubleKind.NotSaved : null, storage.Trouble?.Kind);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link to an endless device")]
    [InlineData("link to a folder")]
    [InlineData("huge file")]
    public void An_odd_thing_in_place_of_the_main_file_is_set_aside_and_the_backup_used(string thing)
    {
        var main = _game.MainFile;
        File.Delete(main);
        switch (thing)
        {
            // The inner folder makes sure that the directory is not empty.
            case "folder": Directory.CreateDirectory(Path.Combine(main, "inside")); break;
            // Reading a pipe without a writer would block, so the load has to notice what it is
            // before opening it. Other systems skip this case.
            case "pipe" when OperatingSystem.IsLinux(): Process.Start("mkfifo", [main]).WaitForExit(); break;
            case "pipe": return;
            // Reading to the end of this device would never finish.
            case "link to an endless device": File.CreateSymbolicLink(main, OperatingSystem.IsWindows() ? "NUL" : "/dev/zero"); break;
            case "link to a folder": Directory.CreateSymbolicLink(main, _game.InstallFolder); break;
            case "huge file":
                using (var huge = File.Create(main))
                    huge.SetLength(5L << 30);
                break;
        }

        _game.CrashAndLoad();
        Assert.Equal(100, _game.Coins.count);
        GameSaver.Instance.Save();

        Assert.Equal(100, CoinsIn(main));
        Assert.NotNull(DataFolder.Standing($"{main}.damaged-1"));
        // Setting the link aside must not remove the folder that it points to.
        Assert.True(Directory.Exists(_game.InstallFolder));
        Assert.Equal(0, GameSaverStorage.Instance.Troubles);
        _game.ExpectError("could not be loaded");
    }

    [Fact]
    public void A_record_that_cannot_be_written_as_JSON_touches_neither_file()
    {
        var before = SaveFiles();
        // The JSON serializer rejects NaN by default, so the save fails before there is anything
        // to write.
        _game.FirstFactory.adPropRemainTime = float.NaN;

        GameSaver.Instance.Save();

        _game.ExpectError("保存主存档失败");
        Assert.Equal(before, SaveFiles());
    }

    [Fact]
    public void A_game_killed_while_saving_comes_back_with_its_last_save_and_frees_its_folder()
    {
        // The fixed seed repeats the same waits, from 0 to 59 milliseconds, so the kills land at
        // different points of a save.
        var random = new Random(5);
        for (var kill = 0; kill < 10; kill++)
        {
            using var game = SavingProcess.Start(_game.Folder);
            // Blocks until the child has reported a save, by which time it also holds the lock on
            // the folder.
            var firstSave = game.StandardOutput.ReadLine();
            // Kept for later instead of asserted here, so that the child is killed before a check
            // can fail.
            var refusal = Xunit.Record.Exception(() => DataFolderLock.Acquire(_game.Folder).Dispose());
            game.WaitForExit(random.Next(60));
            game.Kill();
            game.WaitForExit();

            Assert.NotNull(firstSave);
            Assert.Contains("already running", refusal?.Message);
            DataFolderLock.Acquire(_game.Folder).Dispose();
            // The last number printed is the last save that the child confirmed.
            var confirmed = int.Parse($"{firstSave}\n{game.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
            _game.CrashAndLoad();
            // The child may die after writing a save but before reporting it: with 17 confirmed,
            // the main file holds 17 or 18. The backup is written second, so it may lie behind the
            // main file but not behind 17.
            Assert.InRange(_game.Coins.count, confirmed, confirmed + 1);
            Assert.InRange(CoinsIn(_game.BackupFile), confirmed, _game.Coins.count);
        }
    }

    [Immutable.Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_that_takes_no_new_files_is_refused(bool hasRunBefore)
    {
        // Takes and releases the lock once, so the refusal is also tried on a folder that has been
        // in use.
        if (hasRunBefore)
            DataFolderLock.Acquire(_game.Folder).Dispose();

        IOException refusal;
        using (new Immutable(_game.Folder))
            refusal = Assert.Throws<IOException>(() => DataFolderLock.Acquire(_game.Folder));

        Assert.Contains("cannot be written to", refusal.Message);
        Assert.Empty(Directory.GetFiles(_game.Folder, "*.tmp"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_reported_as_such()
    {
        // The parent in this path is a file, so no folder can be created beneath it.
        var refusal = Assert.Throws<IOException>(() => DataFolderLock.Acquire(Path.Combine(_game.MainFile, "folder")));

        Assert.Contains("cannot be written to", refusal.Message);
    }

    /// <summary>
    /// Coins are the first item in the bag, so this depends on the order of the items.
    /// </summary>
    private static int CoinsIn(string file) =>
        (int)JsonNode.Parse(RecordWorld.JsonOf(file))!["bag"]!["items"]![0]!["count"]!;

    /// <summary>
    /// The pattern also matches copies set aside and temporary files, so comparing two results
    /// shows added files as well as changed ones.
    /// </summary>
    private string[] SaveFiles() => [.. Directory.GetFiles(_game.Folder, "SaveData*").Order().Select(File.ReadAllText)];

    private void AssertFallsBackToTheBackup(int keptAs = 1)
    {
        // Read before the reload, which moves the file away.
        var damaged = File.ReadAllBytes(_game.MainFile);

        _game.CrashAndLoad();
        Assert.Equal(100, _game.Coins.count);
        // Blocks read from the refused file must not remain in the shared dictionary.
        Assert.Equal(_game.Player.factoryWorld.factories.SelectMany(factory => factory.blocks),
            ObjFactoryWorld.BlockIdObjDict.Values);
        // Likewise for timers: a refused record that left its own behind would raise this number.
        Assert.Equal(2, Utility.Timer.ResumeAll());
        // Enough for a level-up, which makes the game save and so puts a good main file back.
        _game.Experience.Add(100);
        _game.Step();

        Assert.Equal(100, CoinsIn(_game.MainFile));
        Assert.Equal(damaged, File.ReadAllBytes($"{_game.MainFile}.damaged-{keptAs}"));
        _game.ExpectError("could not be loaded");
        // A parser message appears in the log only for some kinds of damage, so it is expected
        // only when present.
        if (_game.Entries.FirstOrDefault(entry => entry.Message.StartsWith("Json")) is { Message: { } notParsed })
            _game.ExpectError(notParsed.Split(':')[0]);
        // The backup filled the gap, so the player is not bothered.
        Assert.Equal(0, GameSaverStorage.Instance.Troubles);
    }
}
