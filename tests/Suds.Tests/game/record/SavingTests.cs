/*
 * Checks how GameSaver writes the player's record and reads it back, with the small tables except
 * where a test copies in the shipped ones. xUnit creates the class anew for each test, so each
 * gets its own RecordWorld and Dispose ends it. The round-trip tests save, load and save again,
 * then compare the JSON of the main file as text. The others look at the live record after a
 * reload, or count saves while game time runs.
 */
using System.Text.Json.Nodes;
using Suds.Game.Ads;
using Suds.Game.Data;
using Suds.Game.Record;
using static Suds.Tests.Game.Record.SmallTables;

namespace Suds.Tests.Game.Record;

public sealed class SavingTests : IDisposable
{
    private readonly RecordWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Nothing_is_written_before_the_first_save_after_the_load()
    {
        GameSaver.Instance.Save();
        GameSaver.Instance.Load();

        // The pattern takes in each file whose name begins with SaveData, so a side file left by
        // the early save would fail the test as well as the main one.
        Assert.Empty(Directory.GetFiles(_game.Folder, "SaveData*"));
        Assert.Equal(2, _game.Entries.Count(entry => entry.Message.Contains("does not exists")));
    }

    [Fact]
    public void The_saved_form_of_a_new_record_never_changes()
    {
        // Both tables are cut to one row before the load, because the load builds a new record
        // from them and the expected text below spells out each factory, block and task.
        Write<FACTORY, FACTORY_DATA>(_game.InstallFolder,
            [new() { ID = First, OFFICE = LevelOffice, CEO = Ceo, HR = Hr, MARKETING = Marketing, BLOCKS = [Counter] }]);
        Write<TASKS_DAILY, TASKS_DAILY_DATA>(_game.InstallFolder, Tasks[..1]);
        GameSaver.Instance.Load();

        GameSaver.Instance.Save();

        // The comparison is exact, so renaming, reordering or adding a saved member fails here.
        // Line breaks in the literal are layout and are stripped before comparing. Several values
        // come from the tables: the count of 5 is the diamonds' INIT_COUNT, moneyInBlock 10 is the
        // counter's UNLOCK_PRICE, and each upgrade starts on the first row of its chain, such as
        // 3301101 for owner 3301100.
        Assert.Equal("""
            {"name":"Player","saveTimeStamp":1740830400,"saveTime":"2025-03-01T12:00:00.0000000+00:00",
            "bag":{"items":[{"itemID":2010101,"count":0},{"itemID":2010102,"count":5},{"itemID":2010201,"count":0}]},
            "levels":{"levels":[{"levelID":3010101,"score":0,"bestScore":0,"levelState":"Lock"},
            {"levelID":3010102,"score":0,"bestScore":0,"levelState":"Lock"}],"currentLevelID":3010101},
            "factoryWorld":{"newOpenFactoryID":3900001,"curActiveFactoryID":3900001,"factories":[{"factoryID":3900001,
            "factoryState":"Unlock","blocks":[{"blockID":3201001,"blockState":"Lock","moneyInBlock":10,
            "machine":{"blockID":3201001,"outputColorIds":[],"inputColorIds":[]},"blockMoneyIsChange":false}],
            "ceo":{"ceoID":3301100,"charCapacityLv":3301101,"charSpeedLv":3301101,"charLaundrySpeedLv":3301101},
            "hr":{"hrID":3302100,"staffCapacityLv":3302101,"staffSpeedLv":3302101,"staffCountLv":3302101},
            "tech":{"marketingID":3303100,"customerSpeedLv":3303101,"customerCapacityLv":3303101,
            "customerBonusLv":3303101},"office":{"officeID":3300001,"officeState":"Lock"},"salesVolume":0,"vipCount":0,
            "adWasherRemainTime":0.0,"adHelperRemainTime":0.0,"adPropRemainTime":0.0}]},
            "gaEvent":{"firstGetClothDirty":0,"firstGetClothClean":0,"firstGetMoney":0,"firstUnlockWashing":0,
            "unlockWashingAmount":0,"unlockCounterAmount":0,"unlockNewCounterAmount":0},
            "lvl":1,"exp":0,"totalCoin":0,"title":"Title 1","firstPlay":true,"firstStart":true,"firstEnter":true,
            "hasCollected200_1":false,"hasCollected200_2":false,"hasCollected500":false,"unlockAdHelper":false,
            "unlockAdWashingMachine":false,"showArea2Logo":false,"unlockFactoryExit":false,"isOpenVibration":true,
            "isOpenAudio":true,"cleanClothNumber":0,"levelUpFristSell":true,"waitList":[],
            "shopRecord":{"type_Id":[],"id_Lock":[],"isSuit":false},
            "task":{"taskDatas":[{"Key":6040101,"Value":{"id":6040101,"count":0,"isObtained":false}}]},
            "dailyReward":{"offlineTimer":{"nextDate":"0001-01-01T00:00:00.0000000","interval":1.0,"autoReset":false},
            "firstGet":true},"mainMap":{"mainMapID":9010101,"isLoadingBoat":false},
            "UnlockProgress":{"factoryUnlockProgress":[0]}}
            """.ReplaceLineEndings(""), RecordWorld.JsonOf(_game.MainFile));
    }

    [Fact]
    public void A_load_keeps_every_value_but_the_ad_times_and_first_entry()
    {
        // A new record leaves these collections empty or zero, so they are filled by hand to make
        // the round trip carry real entries. Three progress values match the three factories; a
        // fourth would be cut off by the load.
        _game.Player.waitList.Add(ArrowTargetType.SHOP);
        _game.Player.shopRecord = new() { type_Id = { [1] = 77 }, id_Lock = { [77] = 0.1f } };
        _game.Player.UnlockProgress.factoryUnlockProgress = [4, 5, 6];
        // The load resets these three times to zero. The value 9.5 is a marker that the text
        // replacement further down can find.
        _game.FirstFactory.adWasherRemainTime = _game.FirstFactory.adHelperRemainTime =
            _game.FirstFactory.adPropRemainTime = 9.5f;
        GameSaver.Instance.Save();
        var json = JsonNode.Parse(RecordWorld.JsonOf(_game.MainFile))!;
        ChangeFlagsAndCounts(json);
        var changed = json.ToJsonString().Replace(@"\u002B", "+");
        RecordWorld.WriteJson(_game.MainFile, changed);

        // The load must read the edited file, so nothing may save on the way, or the changes would
        // be overwritten before they are tested.
        _game.CrashAndLoad();
        GameSaver.Instance.Save();

        // These are the differences a load is allowed to make: firstEnter, which the edit turned
        // to false, comes back true, and the ad times come back as 0.0.
        var repaired = changed.Replace("\"firstEnter\":false", "\"firstEnter\":true").Replace(":9.5", ":0.0");
        Assert.Equal(repaired, RecordWorld.JsonOf(_game.MainFile));

        // Task counts are left alone, since most are worked out anew at each start.
        static void ChangeFlagsAndCounts(JsonNode? node)
        {
            // Arrays and objects are walked alike, and a null node has no children, which ends the
            // recursion. The copy made by ToList is needed because ReplaceWith alters the parent
            // during the loop.
            foreach (var child in (node as JsonArray ?? [])
                .Concat((node as JsonObject)?.Select(member => member.Value) ?? []).ToList())
            {
                // Flags are flipped, and a whole zero becomes the length of its own path, so $.exp
                // turns into 5 and $.totalCoin into 11. That gives many members different values,
                // which would expose two being swapped. A float written as 0.0 does not match "0"
                // and stays.
                if (child is not JsonValue value)
                    ChangeFlagsAndCounts(child);
                else if (value.TryGetValue(out bool flag))
                    value.ReplaceWith(!flag);
                else if (value.ToJsonString() == "0" && !value.GetPath().StartsWith("$.task"))
                    value.ReplaceWith(value.GetPath().Length);
            }
        }
    }

    [Fact]
    public void A_record_of_the_shipped_tables_loads_back_as_it_was_saved()
    {
        // An empty table name makes PathOf yield the folder that holds the tables. Overwriting
        // lets a shipped table take the place of the small one with the same name.
        foreach (var table in Directory.GetFiles(PathOf(AppContext.BaseDirectory, "")))
            File.Copy(table, PathOf(_game.InstallFolder, Path.GetFileName(table)), overwrite: true);
        _game.Experience.Add(int.MaxValue);
        foreach (var block in ObjFactoryWorld.BlockIdObjDict.Values)
            block.blockState = BlockState.Unlock;
        // The text to compare against is taken after one reload, so whatever a load adjusts is
        // already in it. The second load then has to change nothing.
        _game.SaveAndReload();
        GameSaver.Instance.Save();
        var saved = RecordWorld.JsonOf(_game.MainFile);

        _game.CrashAndLoad();
        GameSaver.Instance.Save();

        Assert.Equal(DICT_PLAYER.Para.Keys.Max(), _game.Player.lvl);
        Assert.Equal(saved, RecordWorld.JsonOf(_game.MainFile));
    }

    [Fact]
    public void A_load_fits_the_record_to_tables_that_have_grown_or_shrunk()
    {
        // Removing index 1 takes out the second factory and moves the third into its place, where
        // it gets an id no table has. The record now lacks diamonds, two known factories and the
        // first factory's counter, and has one progress value too many.
        _game.Player.bag.RemoveItem(GameConsts.Item_Diamond);
        _game.Player.factoryWorld.factories.RemoveAt(1);
        _game.Player.factoryWorld.factories[1].factoryID = 3900099;
        _game.FirstFactory.blocks.RemoveAt(0);
        _game.Player.UnlockProgress.factoryUnlockProgress = [1, 2, 3, 4];

        _game.SaveAndReload();

        Assert.Equal(5, _game.Diamonds.count);
        // The unknown factory is kept where it was, and the missing ones are appended in table
        // order. Progress is still cut to three values, so its length follows the factory table
        // and not the four factories now in the record.
        Assert.Equal([First, 3900099, Second, Third],
            _game.Player.factoryWorld.factories.Select(factory => factory.factoryID));
        Assert.Same(_game.FirstFactory.GetBlock(Counter), ObjFactoryWorld.BlockIdObjDict[Counter]);
        Assert.Equal([1, 2, 3], _game.Player.UnlockProgress.factoryUnlockProgress);
    }

    [Fact]
    public void The_autosave_comes_after_forty_seconds_of_play_without_a_save()
    {
        GameSaver.Instance.Load();
        new SceneObject("Saver").Add<GameSaverApplication>();
        AssertNextSaveComesAfter(40);

        // If the manual save did not restart the count, the next autosave would come after 10
        // seconds instead of 40.
        _game.Run(30);
        GameSaver.Instance.Save();
        AssertNextSaveComesAfter(40);

        // The 50 paused seconds would be enough for an autosave if they counted. The full 40 must
        // still pass afterwards, since the count had just restarted when the pause began.
        ADIronSource.Instance.m_isPauseGame = true;
        _game.Run(50);
        ADIronSource.Instance.m_isPauseGame = false;
        AssertNextSaveComesAfter(40);

        _game.World.SetPaused(true);
        _game.World.SetPaused(false);
        // Three autosaves and one manual save make four, so pausing and resuming together add
        // exactly one.
        Assert.Equal(5, _game.Saves);
        _game.World.Quit();
        Assert.Equal(6, _game.Saves);

        void AssertNextSaveComesAfter(float seconds)
        {
            // Time and count are read before running, so the wait is measured from the call. The
            // tenth of a second either way allows for saves landing on a frame and not on the
            // exact moment.
            var (start, saves) = (Clock.Time, _game.Saves);
            _game.RunUntil(() => _game.Saves > saves);
            Assert.InRange(Clock.Time - start, seconds - 0.1f, seconds + 0.1f);
        }
    }
}
