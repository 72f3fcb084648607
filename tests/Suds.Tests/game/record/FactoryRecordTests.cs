/*
 * Raises game events at a loaded record, without scenes, and checks what the factories, offices,
 * upgrades and tasks in it make of them. Each test gets its own RecordWorld with small tables.
 * CrashAndLoad drops whatever was not saved, so a value that outlives it proves that the event
 * itself led to a save, while SaveAndReload saves first and tests only what the file keeps. The
 * record is replaced at each load, so state is read through the properties again afterwards.
 */
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Record;
using static Suds.Tests.Game.Record.SmallTables;

namespace Suds.Tests.Game.Record;

public sealed class FactoryRecordTests : IDisposable
{
    private readonly RecordWorld _game = RecordWorld.Loaded();

    /// <summary>
    /// Goes through the current record at each use, so it stays right after a reload.
    /// </summary>
    private ObjFactoryWorld Factories => _game.Player.factoryWorld;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_tutorial_ends_with_its_two_areas_bought_and_only_then_do_piles_last()
    {
        // Before the tutorial has ended, a pile is dropped at the reload even though the record
        // was saved.
        Events.Raise(EEventType.Logic_MachineIutputAdd, FreeWasher, Shirt);
        _game.SaveAndReload();
        Assert.Equal(0, _game.FirstFactory.GetClothesAmount());

        // The input becomes Shirt, Towel, Shirt, and the removal takes the first Shirt, leaving
        // Towel, Shirt. The output gains a Towel, and removing a Shirt that it does not hold
        // changes nothing. That makes 2 + 1 = 3 clothes.
        foreach (var colour in new[] { Shirt, Towel, Shirt })
            Events.Raise(EEventType.Logic_MachineIutputAdd, FreeWasher, colour);
        Events.Raise(EEventType.Logic_MachineIutputRemove, FreeWasher, Shirt);
        Events.Raise(EEventType.Logic_MachineOutputAdd, FreeWasher, Towel);
        Events.Raise(EEventType.Logic_MachineOutputRemove, FreeWasher, Shirt);
        // Must come after the piles are set: this event writes the save that the crash falls back
        // on.
        Events.Raise(EEventType.Logic_PassGuide);
        _game.CrashAndLoad();

        Assert.Equal([Towel, Shirt], _game.FirstFactory.GetBlock(FreeWasher)!.machine.inputColorIds);
        Assert.Equal(3, _game.FirstFactory.GetClothesAmount());
        Assert.Equal([(Counter, 0), (TutorialWasher, 0), (FreeWasher, 7)], _game.FirstFactory.blocks
            .Where(block => block.blockState == BlockState.Unlock).Select(block => (block.blockID, block.moneyInBlock)));
    }

    [Fact]
    public void Paying_into_an_area_and_buying_it_each_survive_a_crash()
    {
        Events.Raise(EEventType.Logic_BlockExit, Washer, 350);
        _game.CrashAndLoad();
        // Looked up after the load, which fills the dictionary with the blocks of the new record.
        var block = ObjFactoryWorld.BlockIdObjDict[Washer];
        Assert.Equal((BlockState.Lock, 350, true), (block.blockState, block.moneyInBlock, block.blockMoneyIsChange));

        Events.Raise(EEventType.Logic_BlockUnlock, Washer);
        _game.CrashAndLoad();
        block = ObjFactoryWorld.BlockIdObjDict[Washer];
        // Buying clears the part payment, so the 350 must not linger in an open block.
        Assert.Equal((BlockState.Unlock, 0), (block.blockState, block.moneyInBlock));
    }

    [Fact]
    public void Sales_and_VIPs_count_in_the_factory_that_the_event_names()
    {
        Events.Raise(EEventType.Logic_FactorySellGoods, Second, 3);
        // Three sales give three experience but no save yet.
        Assert.Equal((3, 0), (_game.Player.exp, _game.Saves));

        // Removing a VIP from a factory that has none must leave 0, not -1; the one added next
        // then counts as 1. The sales survive the crash as well, since the save made here holds
        // the whole record.
        Events.Raise(EEventType.Logic_RemoveVip, Second);
        Events.Raise(EEventType.Logic_AddVip, Second);
        _game.CrashAndLoad();

        Assert.Equal([(0, 0), (3, 1), (0, 0)],
            Factories.factories.Select(factory => (factory.salesVolume, factory.vipCount)));
    }

    [Fact]
    public void An_office_opens_either_by_level_or_for_money()
    {
        var opened = RecordWorld.Hear(EEventType.Logic_OfficeUnlock);
        // An office that opens by level ignores the money event, and the first 100 experience is
        // not enough for it either.
        Events.Raise(EEventType.Logic_OfficeUnlockWithMoney, LevelOffice);
        _game.Experience.Add(100);
        Assert.Equal([false, false, false], OpenOffices());

        // With 600 experience in total the two level offices are open, each announced once, while
        // the money office still waits for its own event.
        _game.Experience.Add(200);
        _game.Experience.Add(300);
        Assert.Equal([true, false, true], OpenOffices());
        Assert.Equal(2, opened.Count);

        Events.Raise(EEventType.Logic_OfficeUnlockWithMoney, MoneyOffice);
        _game.CrashAndLoad();
        Assert.Equal([true, true, true], OpenOffices());

        bool[] OpenOffices() => [.. Factories.factories.Select(factory => factory.office.officeState == OfficeState.Unlock)];
    }

    [Fact]
    public void Each_upgrade_steps_its_own_track_in_its_own_factory_and_stops_at_the_last_row()
    {
        int[] owners = [Ceo, Hr, Marketing];
        for (var track = 0; track < 9; track++)
        {
            // Relies on nine upgrade events with consecutive values, three for each owner in the
            // order of the array. Track 4, for example, is the fifth event and belongs to owner 4
            // / 3 = 1, Hr.
            var upgrade = EEventType.Logic_CharCapacityUp + track;
            Events.Raise(upgrade, Owner(owners[track / 3], Second));
            // The small tables end at the second level, so this repeat must change nothing and, as
            // the count below shows, save nothing.
            Events.Raise(upgrade, Owner(owners[track / 3], Second));
            _game.CrashAndLoad();

            Assert.Equal(track + 1, _game.Saves);
            // Tracks up to the current one stand at 2 and later ones at 1; after track 1 that is
            // 2, 2 and then seven times 1. A step on the wrong track breaks the row.
            Assert.Equal(Enumerable.Range(0, 9).Select(i => i <= track ? 2 : 1), LevelsOf(Factories.GetFactory(Second)!));
        }

        Assert.All(LevelsOf(_game.FirstFactory), level => Assert.Equal(1, level));

        // The order must match that of the upgrade events. The last two digits of a row id are its
        // level.
        static IEnumerable<int> LevelsOf(ObjFactory factory) => new[]
        {
            factory.ceo.charCapacityLv, factory.ceo.charSpeedLv, factory.ceo.charLaundrySpeedLv,
            factory.hr.staffCapacityLv, factory.hr.staffSpeedLv, factory.hr.staffCountLv,
            factory.tech.customerSpeedLv, factory.tech.customerCapacityLv, factory.tech.customerBonusLv,
        }.Select(id => id % 100);
    }

    [Fact]
    public void A_task_counts_only_in_its_factory_completes_once_and_pays_once()
    {
        RecordWorld.AddWallet();
        var refreshed = RecordWorld.Hear(EEventType.Logic_Task_Refresh);
        var completed = RecordWorld.Hear(EEventType.Logic_Task_Complete);
        // The task belongs to the first factory, so a customer served while the second is active
        // must not reach it.
        Events.Raise(EEventType.Logic_ActiveFactoryChanged, Second);
        Events.Raise(EEventType.Logic_ServeCustomers);
        Assert.Empty(refreshed);
        Assert.False(_game.Player.task.GetReward(ServeThree));

        Events.Raise(EEventType.Logic_ActiveFactoryChanged, First);
        // One more customer than the task needs: three refreshes and one completion, and the
        // fourth is ignored.
        for (var i = 0; i < 4; i++)
            Events.Raise(EEventType.Logic_ServeCustomers);
        Assert.Equal((3, 1), (refreshed.Count, completed.Count));

        Assert.True(_game.Player.task.GetReward(ServeThree));
        _game.SaveAndReload();
        Assert.False(_game.Player.task.GetReward(ServeThree));
        // A new record holds 5 diamonds, so the reward added 2.
        Assert.Equal((30, 7), (_game.Coins.count, _game.Diamonds.count));
    }

    [Fact]
    public void State_tasks_take_their_count_from_the_record_at_each_start()
    {
        Events.Raise(EEventType.Logic_ServeVIPs);
        Events.Raise(EEventType.Logic_BlockUnlock, Washer);
        _game.CrashAndLoad();
        // The bought washer shows up in the machine task alone.
        Assert.Equal([0, 0, 0, 1, 0], Counts());

        // Changes the level, a wall and the staff of the second factory, then reloads, because
        // these counts are worked out from the record when it is loaded.
        _game.Experience.Add(600);
        Events.Raise(EEventType.Logic_BlockUnlock, Wall);
        Events.Raise(EEventType.Logic_StaffCountUp, Owner(Hr, Second));
        _game.CrashAndLoad();
        Assert.Equal([2, 1, 1, 2, 1], Counts());

        IEnumerable<int> Counts() => new[] { LevelTask, OfficeTask, WallTask, MachineTask, SecondWorkerTask }
            .Select(id => _game.Player.task.taskDatas[id].count);
    }

    [Fact]
    public void A_save_outlives_task_rows_that_are_added_removed_or_mistyped()
    {
        Events.Raise(EEventType.Logic_ServeCustomers);
        // Keeps the first task, removes the others and adds three whose type is not an exact event
        // name: one padded with spaces, one in lower case, one given as a number.
        Write<TASKS_DAILY, TASKS_DAILY_DATA>(_game.InstallFolder,
        [
            Tasks[0],
            new() { ID = 6040999, FACTORY_ID = First, COUNT = 9, TYPE = " Logic_ServeCustomers " },
            new() { ID = 6040998, FACTORY_ID = First, COUNT = 9, TYPE = "logic_servecustomers" },
            new() { ID = 6040997, FACTORY_ID = First, COUNT = 9, TYPE = $"{(int)EEventType.Logic_ServeCustomers}" },
        ]);

        // The rewritten table takes effect only with the next run.
        _game.SaveAndReload();
        Events.Raise(EEventType.Logic_ServeCustomers);

        Array.ForEach(["6040999", "6040998", "6040997"], _game.ExpectError);
        // The kept task goes on from its saved 1 to 2. The mistyped ones are reported, but stay in
        // the list at 0 instead of stopping the load.
        Assert.Equal([(ServeThree, 2), (6040999, 0), (6040998, 0), (6040997, 0)],
            _game.Player.task.taskDatas.Values.Select(task => (task.id, task.count)));
    }
}
