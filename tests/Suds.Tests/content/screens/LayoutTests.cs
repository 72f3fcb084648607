/*
 * Plays the game's screens in windows of many shapes and fails if LayoutFaults finds text that
 * does not fit or pieces that are out of place. Each test brings a screen into a state with long
 * or large content, then gathers faults in one shared set, mostly through Inspect, and
 * AssertNoFaults reports them together at the end. One test builds faults on purpose, to prove
 * that the search finds them.
 */
using Suds.Content.Screens;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.UI;
using Suds.Tools.Play;
using Suds.Tools.Shots;

namespace Suds.Tests.Content.Screens;

public class LayoutTests
{
    // The extremes of shape and height, and between them the narrowest windows that get each wider layout.
    private static readonly Vector2[] Windows =
        [new(338, 600), new(1215, 2160), new(961, 960), new(1521, 960), new(1400, 600), new(5040, 2160)];

    /// <summary>
    /// A set, because the same label is inspected many times over and should be reported once.
    /// Sorting keeps the report in a steady order.
    /// </summary>
    private readonly SortedSet<string> _faults = [];

    /// <summary>
    /// Only the name is passed as test data. The test looks its shot up again with Single, so names
    /// have to be unique.
    /// </summary>
    public static TheoryData<string> ScreenNames => [.. new ScreenShots().Shots.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void Every_screen_fits_every_window(string name)
    {
        var shot = new ScreenShots().Shots.Single(shot => shot.Name == name);
        using var world = new ShotWorld(new(540, 960), shot.IsDebug);
        shot.Arrange(world);

        Inspect(world, Windows);

        Assert.Empty(world.Errors);
        AssertNoFaults();
    }

    [Fact]
    public void Every_title_task_and_price_fits_and_so_do_the_largest_figures()
    {
        using var game = TestGame.From(record =>
        {
            record.InLaundry(Laundries.Count).AtLevel(1).WithCoins(1_999_999_999).WithDiamonds(9999);
            record.totalCoin = int.MaxValue;
            record.factoryWorld.factories.ForEach(laundry => laundry.salesVolume = 999_999);
            // One short of the goal gives the longest progress figures that an unfinished task can
            // show.
            foreach (var task in record.task.taskDatas.Values)
                task.count = task.Data.COUNT - 1;
        });

        foreach (var level in DICT_PLAYER.Para.Values.Where(level => level.EXP != 0))
        {
            // Adds just what is missing, so that the total lands exactly on this level's
            // threshold. The loop relies on the levels coming in rising order of EXP.
            game.Record.Experience().Add(level.EXP - game.Record.exp);
            Inspect(game);
            game.The<UIPlayerLevelup>().Hide(null);
            game.The<UiShopItemPanel>().OnCloseClick();
            game.The<UIChar>().Show(null);
            Inspect(game);
            game.The<UIChar>().Hide(null);
        }

        game.Click(game.The<UITask>().button_Open);
        game.Run(0.3f);
        // A single row is filled with each task in turn, so tasks that are not on offer today are
        // measured too.
        foreach (var id in DICT_TASKS_DAILY.Para.Keys)
        {
            Find.First<UITaskItem>()!.Init(id);
            _faults.UnionWith(LayoutFaults.OfLettering());
        }

        game.Click(game.The<UITask>().button_Close);
        game.Record.waitList.Clear();
        foreach (var office in (Upgrader[])[game.Laundry.GetCEO(), game.Laundry.GetHR(), game.Laundry.GetMarketing()])
        {
            game.WalkTo(office);
            // Buys every upgrade on offer, round after round, until no running row has a button
            // that can be pressed. The list pattern both tests for at least one such row and names
            // the list.
            while (Find.All<UpgradeUI>().FindAll(row => row.button is { IsRunning: true, Interactable: true }) is [_, ..] rows)
            {
                Inspect(game);
                rows.ForEach(row => row.button.OnClick.Raise());
                // The purchases cost coins, so the purse is refilled to keep price from ending the
                // loop early and to keep the largest figure on show.
                game.Coins = 1_999_999_999;
            }

            Inspect(game);
        }

        game.The<UIManager>().uiHighValueItem.SceneObject.SetActive(true);
        Inspect(game, Windows);
        AssertNoFaults();
    }

    [Fact]
    public void The_signs_of_every_laundry_and_map_fit_their_boards()
    {
        using var game = TestGame.AfterTutorial();
        _faults.UnionWith(LayoutFaults.OfLettering(includeHidden: true));

        PortalManager.Instance.ChangeToMainScene();
        game.AwaitScenes();
        Find.All<UnlockMap>(includeInactive: true).ForEach(map => map.ShowMap());
        _faults.UnionWith(LayoutFaults.OfLettering(includeHidden: true));

        AssertNoFaults();
    }

    [Fact]
    public void Each_kind_of_fault_is_found()
    {
        using var world = new ShotWorld(new(540, 960));
        world.Show(() =>
        {
            var screen = Widgets.NewCanvas("Canvas", null, order: 0).RectTransform;
            // The same text in the same box overflows when it may not shrink. In the next label it
            // may, and has to go below 0.7 * 24 = 16.8, which counts as squeezed.
            screen.Label("Far too long", new(0, 300, 60, 30), 24).ShrinksToFit = false;
            screen.Label("Far too long", new(0, 250, 60, 30), 24);
            screen.Label("★", new(0, 200, 60, 30), 24);
            screen.BlankButton("Under", new(0, 0, 100, 50), Color.White);
            // The buttons are 100 wide and 80 apart, so they share 20 units, more than the slack
            // that LayoutFaults takes off their boxes.
            screen.BlankButton("Over", new(80, 0, 100, 50), Color.White);
            screen.BlankButton("Outside", new(-20, 0, 100, 50, Spot.Right), Color.White);
        });

        Inspect(world);

        // The exact count also shows that none of the five pieces of bad layout is reported twice
        // or sets off a second fault.
        Assert.Equal(5, _faults.Count);
        Assert.All(
            ["overflows", "squeezed", "font lacks", "Over lies across", "Outside leaves"],
            words => Assert.Contains(_faults, fault => fault.Contains(words)));
    }

    /// <summary>
    /// Lets the screen play for 0.3 seconds, then checks lettering once, since it does not depend
    /// on the window, and placement in each window. Without windows it uses the current size. The
    /// last size tried stays set afterwards.
    /// </summary>
    private void Inspect(GameHost host, params Vector2[] windows)
    {
        host.Run(0.3f);
        _faults.UnionWith(LayoutFaults.OfLettering());
        foreach (var size in windows is [] ? [Screen.Size] : windows)
        {
            Screen.Size = size;
            // Frames of zero seconds let the layout take up the new size without moving animations
            // on, so each window is judged at the same moment.
            host.Step(2, seconds: 0);
            _faults.UnionWith(LayoutFaults.OfPlacement().Select(fault => $"{fault} ({size.X}x{size.Y})"));
        }
    }

    private void AssertNoFaults() => Assert.True(_faults.Count == 0, string.Join('\n', _faults));
}
