/*
 * Checks the task list's order, payouts and counting against saved records. The first task of a
 * laundry is the master task, which the list keeps apart from its rows, so tests skip it when they
 * prepare the others. RowsInView reads the rows from top to bottom, and Claim uses that to take
 * the top one again and again.
 */
using Suds.Game.Core;
using Suds.Game.Floor;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Tools.Play;

namespace Suds.Tests.Game.UI;

public class TaskListTests
{
    [Fact]
    public void Scrolling_shows_every_task_with_the_waiting_first_and_the_claimed_last_and_the_list_reopens_at_its_top()
    {
        List<int> ids = [];
        using var game = TestGame.From(record =>
        {
            // Tasks 1 and 3 end up waiting for a claim, as does 9, while 0 is already claimed. The
            // expected order is therefore 9, 3, 1, then the unfinished ones, then 0.
            var tasks = record.InLaundry(2).TasksOf(2).Skip(1).ToList();
            ids = tasks.ConvertAll(task => task.id);
            foreach (var done in (int[])[0, 1, 3])
                tasks[done].count = tasks[done].Data.COUNT;
            tasks[0].isObtained = true;
        });
        var list = game.The<UITask>();
        game.Click(list.button_Open);

        List<int> seen = [];
        for (var drags = 0; drags < 8; drags++)
        {
            game.Run(0.3f);
            // Scrolling by two rows shows many rows more than once; Distinct later keeps the first
            // sight of each, which gives the order of the list.
            seen.AddRange(RowsInView().Select(row => row.id));
            game.Scroll(list.view, rows: 2);
        }

        // The tenth is the opening grant, which is done on arrival.
        Assert.Equal([ids[9], ids[3], ids[1], ids[2], .. ids[4..9], .. ids[10..], ids[0]], seen.Distinct());
        game.Click(list.button_Close);
        game.Click(list.button_Open);
        game.Run(0.3f);
        Assert.Equal(ids[9], RowsInView()[0].id);
    }

    [Fact]
    public void Claiming_every_task_pays_each_once_and_then_the_master_task_also_across_a_restart()
    {
        using var game = TestGame.From(record =>
        {
            foreach (var task in record.FullyBought(1).TasksOf(1).Skip(1))
                task.count = task.Data.COUNT;
        });
        // Includes the master task, whose reward must also be paid once the rest are claimed.
        var rewards = game.Record.TasksOf(1).Select(task => task.Data).ToList();
        var (coins, diamonds) = (game.Coins, game.Diamonds);
        // Sales would bring level-ups.
        Find.All<CounterProducer>().ForEach(counter => counter.SceneObject.SetActive(false));

        Claim(game, 7);
        game.QuitAndRestart();
        // The restart rebuilt the counters, so they have to be switched off again.
        Find.All<CounterProducer>().ForEach(counter => counter.SceneObject.SetActive(false));
        Claim(game, 8);

        Assert.Equal(coins + rewards.Sum(row => row.REWARD_MONEY), game.Coins);
        Assert.Equal(diamonds + rewards.Sum(row => row.REWARD_DIAMOND), game.Diamonds);
        Assert.Equal(1, game.The<UITask>().slider.Value);
        Assert.All(RowsInView(), row => Assert.True(row.get.IsActive && !row.button_Get.IsRunning));
    }

    /// <summary>
    /// The seed decides the order in which pads are picked, so a failing case can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(8, 4)]
    public void Pads_bought_in_any_order_and_over_several_launches_finish_the_tasks_that_count_them(int laundry, int seed)
    {
        using var game = TestGame.From(record => record.InLaundry(laundry).AfterReveals(), seed);
        for (var bought = 1; Find.All<UnlockArea>().FindAll(area => area.OpeningLevel is null) is [_, ..] pads; bought++)
        {
            var pad = Chance.Pick(pads);
            // With nothing left to pay, the final check opens the pad as if the player had paid in
            // full.
            pad.RestGoldForUnlock = 0;
            pad.FinalCheck();
            game.Step();
            if (bought % 7 == 0)
                game.QuitAndRestart();

            // Both kinds of machine count towards the tasks, and progress stops at the goal: with
            // five machines, a task for three shows 3.
            var machines = Find.All<WashingMachine>().Count + Find.All<WashingMachineWall>().Count;
            Assert.All(
                TasksOn(EEventType.Logic_WashingUnlock), task => Assert.Equal(Math.Min(machines, task.Data.COUNT), task.count));
        }

        Assert.All(
            TasksOn(EEventType.Logic_WashingUnlock).Concat(TasksOn(EEventType.Logic_AreaUnlock)),
            task => Assert.True(task.IsDone, task.Data.DESCRIPTION));

        IEnumerable<TaskData> TasksOn(EEventType key) =>
            game.Record.TasksOf(laundry).Where(task => task.Data.TYPE == $"{key}");
    }

    /// <summary>
    /// A greater Y is higher on the screen, so descending order puts the top row first.
    /// </summary>
    private static List<UITaskItem> RowsInView() =>
        [.. Find.All<UITaskItem>().OrderByDescending(row => row.Transform.Position.Y)];

    private static void Claim(TestGame game, int count)
    {
        game.Click(game.The<UITask>().button_Open);
        for (var i = 0; i < count; i++)
        {
            game.Run(0.3f);
            // A claimed task sinks to the end of the list, so the next one to claim is on top
            // again once the rows have settled.
            game.Click(RowsInView()[0].button_Get);
            game.Run(0.5f);
        }

        game.Run(0.3f);
    }
}
