/*
 * Drives a test game, or a bare host before installation, through starting, level endings, scene
 * switches and a lost network. Tests that need a laundry take it from TestGame.From or
 * Playing.Quiet, act through buttons or the singleton managers, let time pass, and then read
 * GameController, SceneLoader and the panels. The two settings tests stop earlier: they put a bad
 * value or file in place and expect SudsGame.Install to throw.
 */
using System.Diagnostics;
using Suds.Content;
using Suds.Game.Flow;
using Suds.Game.UI;
using Suds.Platform;
using Suds.Platform.Device;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Flow;

public class StartUpTests
{
    [Fact]
    public void The_game_waits_behind_its_start_button_in_the_first_laundry()
    {
        using var game = TestGame.From(null, pressStart: false);

        Assert.Equal(["Game_1", "GameUI"], SceneLoader.Loaded.Select(scene => scene.Name));
        Assert.Equal(EGameState.GamePrepare, GameController.Instance.GameState);
        Assert.Equal(game.Laundry.NewbieBirthPosition, game.Player.Transform.Position);

        game.Click(game.The<UIGamePrepare>().m_startBtn);

        Assert.True(GameController.Instance.IsPlaying);
    }

    [Fact]
    public void The_shop_state_opens_from_the_start_screen_and_closes_back_to_it()
    {
        using var game = TestGame.From(null, pressStart: false);
        var shop = game.The<UIGameShop>();

        game.Click(game.The<UIGamePrepare>().m_shopBtn);
        game.Run(0.5f);
        Assert.Equal((EGameState.Shop, true), (GameController.Instance.GameState, shop.IsShow()));

        game.Click(shop.m_closeBtn);
        Assert.Equal((EGameState.GamePrepare, false), (GameController.Instance.GameState, shop.IsShow()));
    }

    [Theory]
    [InlineData(EGameState.GameWin)]
    [InlineData(EGameState.GameLose)]
    public void A_won_or_lost_level_shows_its_panel_whose_button_loads_the_level_anew(EGameState ending)
    {
        using var game = Playing.Quiet(coins: 70);
        var (win, lose, laundry) = (game.The<UIGameWin>(), game.The<UIGameLose>(), game.Laundry);
        var isWon = ending == EGameState.GameWin;

        GameController.Instance.ChangeState(ending);
        game.Run(0.5f);
        Assert.Equal((isWon, !isWon, false), (win.IsShow(), lose.IsShow(), game.The<UIGamePlaying>().IsShow()));

        game.Click(isWon ? win.m_nextBtn : lose.m_restartBtn);
        game.AwaitScenes();
        // The old laundry object must be dead, which tells a true reload from a mere return to the
        // prepare state; the 70 coins have to survive it.
        Assert.Equal((false, 70), (laundry.IsAlive(), game.Coins));
        Assert.Equal(EGameState.GamePrepare, GameController.Instance.GameState);
    }

    [Theory]
    [InlineData("Ads:Rewarded", "Maybe")]
    [InlineData("Analytics:MaxJournalBytes", "plenty")]
    [InlineData("Network:Mode", "Sometimes")]
    public void A_setting_that_cannot_be_read_is_refused_by_name(string key, string value)
    {
        using var host = new GameHost();
        // The override has to be in place before Install, since that is the call expected to read
        // and refuse it.
        host.OverrideSettings([(key, value)]);

        Assert.Contains(key, Assert.Throws<InvalidDataException>(SudsGame.Install).Message);
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link to an endless device")]
    public void Settings_in_the_data_folder_that_cannot_be_read_are_refused(string thing)
    {
        using var host = new GameHost();
        var path = Path.Combine(host.Folder, SettingsFile.Name);
        switch (thing)
        {
            case "not JSON": File.WriteAllText(path, "Ads = none"); break;
            case "folder": Directory.CreateDirectory(path); break;
            // Opening a pipe that has no writer blocks, so a plain read would hang here instead of
            // failing. On systems other than Linux the pipe case returns with nothing checked.
            case "pipe" when OperatingSystem.IsLinux(): Process.Start("mkfifo", [path]).WaitForExit(); break;
            case "pipe": return;
            // /dev/zero supplies bytes without end, so a read to the end of the file would not
            // finish.
            case "link to an endless device": File.CreateSymbolicLink(path, OperatingSystem.IsWindows() ? "NUL" : "/dev/zero"); break;
        }

        var refusal = Assert.Throws<InvalidDataException>(SudsGame.Install);

        Assert.Contains(SettingsFile.Name, refusal.Message);
    }

    [Fact]
    public void A_switch_asked_for_during_another_changes_nothing()
    {
        using var game = Playing.Quiet();
        var wasFinished = false;
        // Three steps leave this switch under way. The two requests below then come too early:
        // neither callback may run, and the first switch must still end in the laundry.
        GameLevelManager.Instance.LoadCurrentLevel();
        game.Step(3);

        PortalManager.Instance.ChangeToMainScene(() => wasFinished = true);
        PortalManager.Instance.ChangeToFacScene(() => wasFinished = true);
        game.Run(2);

        Assert.False(wasFinished);
        Assert.Equal(["Game_1", "GameUI"], SceneLoader.Loaded.Select(scene => scene.Name));
        Assert.Equal(EGameState.GamePrepare, GameController.Instance.GameState);
        Assert.True(game.Laundry.SceneObject.IsActive);
    }

    [Fact]
    public void Deferred_actions_follow_the_switch_in_order_and_one_that_throws_does_not_wedge_it()
    {
        using var game = Playing.Quiet();
        List<string> ran = [];
        PortalManager.Instance.ChangeToFacScene(() => ran.Add("caller"));
        // Queued while the switch is pending, so it must wait and come after the callback given to
        // the switch itself. The action that throws must not block later ones, which the immediate
        // run of "at once" shows.
        GameManager.LateInit_OnSceneLoaded(() => ran.Add("deferred"));
        GameManager.LateInit_OnSceneLoaded(() => throw new InvalidOperationException("slip"));
        Assert.Empty(ran);

        game.AwaitScenes();
        GameManager.LateInit_OnSceneLoaded(() => ran.Add("at once"));

        Assert.Equal(["caller", "deferred", "at once"], ran);
        game.ExpectError("slip");
    }

    [Fact]
    public void A_level_that_is_no_row_is_reported_and_the_game_goes_on()
    {
        using var game = Playing.Quiet();
        // Held on to so that the test can tell whether an unknown id tears down the running scene:
        // the same player object must outlive both calls.
        var player = game.Player;

        GameLevelManager.Instance.LoadLevel(4711);
        PortalManager.Instance.ChangeToSceneWithId(4712);
        game.Run(1);

        Assert.True(player.IsAlive());
        game.ExpectError("4711");
        game.ExpectError("4712");
    }

    [Fact]
    public void Game_time_stands_behind_a_notice_while_the_network_is_away()
    {
        using var game = Playing.Quiet();
        var network = (LocalReachability)ServiceRegistry.Get<IReachability>();
        var check = game.The<CheckInternet>();

        // Offline must show the notice and set the time scale to 0, and Local must undo both. The
        // second round starts with game time stopped, so it passes only if the check recurs
        // without it.
        foreach (var mode in new[] { NetworkMode.Offline, NetworkMode.Local })
        {
            network.Mode = mode;
            game.Run(check.m_checkTime + 0.1f);
            Assert.Equal(
                mode == NetworkMode.Offline ? (true, 0) : (false, 1), (check.m_networkTips.IsActive, Clock.TimeScale));
        }
    }
}
