/*
 * Checks that the automatic player is repeatable, recovers from awkward starting points and gives
 * up with a useful message. Each test prepares a `TestGame`, then either lets `PlayUntil` play
 * towards a condition or makes single moves through `Click` and `Finger`. Where no progress is
 * possible, both `PlayUntil` and `Click` are expected to throw a `StuckException` whose text names
 * the obstacle.
 */
using Suds.Game.Flow;
using Suds.Game.UI;
using Suds.Tools.Play;

namespace Suds.Tests.Tools;

public sealed class AutoplayerTests
{
    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        // Two separate games must agree to the exact frame, coin and position, so a single stray
        // random number or unordered loop shows up.
        Assert.Equal(Play(seed: 7), Play(seed: 7));

        static (long, int, Vector2) Play(int seed)
        {
            using var game = TestGame.Fresh(seed);
            game.PlayUntil(() => game.Record.lvl == 4);
            return (game.Frames, game.Record.totalCoin, Walker.Place);
        }
    }

    [Fact]
    public void Nobody_can_squeeze_in_behind_the_sports_clubs_offices_where_no_path_leads_out()
    {
        using var game = TestGame.From(record => record.InLaundry(5));
        game.ClosePopups();
        var finger = new Finger(game);
        // Starts beside the suspected gap, then pushes left and down for 240 frames. The player
        // may end up anywhere from which the laundry's birth position can still be reached.
        game.Player.MoveTo(game.Laundry.Transform.Position + new Vector3(-7.5f, 0, -18));

        for (var frame = 0; frame < 240; frame++)
            finger.Steer(game.Player.PlayerMove, new Vector2(-1, -0.6f));

        Assert.True(NavSurface.CanReach(game.Player.Transform.Position, game.Laundry.BirthPosition), $"At {Walker.Place}.");
    }

    [Fact]
    public void It_carries_on_after_crashes_and_from_a_screen_that_someone_left_open()
    {
        using var game = TestGame.Fresh();
        foreach (var seconds in (int[])[9, 25, 50, 61, 70, 45])
        {
            // The limit counts from the current game time, so 9 and then 25 means 25 seconds after
            // the first restart, not at second 25.
            var crash = game.Seconds + seconds;
            game.PlayUntil(() => game.Seconds > crash);
            // Start is left unpressed, so the next `PlayUntil` has to find its own way on from the
            // launch.
            game.CrashAndRestart(pressStart: false);
        }

        game.ClosePopups();
        game.Click(game.The<UITask>().button_Open);
        game.Scroll(game.The<UITask>().view, rows: 4);
        // Proves that the list really was scrolled before the player takes over; otherwise the
        // awkward start would go untested.
        Assert.True(game.The<UITask>().view.Offset > 0);

        game.PlayUntil(() => game.Record.lvl == 6 && game.Record.waitList.Count == 0, withinMinutes: 20);

        // A claimed task shows that the player coped with the task screen as it was left.
        Assert.Contains(game.Record.TasksOf(1), task => task.isObtained);
    }

    [Fact]
    public void Short_of_the_fare_it_goes_back_to_work_before_it_takes_the_boat()
    {
        using var game = TestGame.From(record => record.InLaundry(4).FullyBought(4).WithTasksClaimed(4));
        game.Click(UIManager.Instance.Portal.button!);
        game.AwaitScenes();
        // The trip stops in the city first; laundry 5 is still to be opened from here.
        Assert.True(PortalManager.Instance.IsInMainScene);

        game.PlayUntil(() => game.Record.ActiveLaundry() == 5);

        // Sales in laundry 4 prove that it went back to earn, since the record was prepared
        // without playing there.
        Assert.True(game.Record.Laundry(4).salesVolume > 0);
    }

    [Fact]
    public void A_game_that_cannot_go_on_is_reported_with_what_is_in_the_way()
    {
        using var game = TestGame.AfterTutorial();
        game.Player.PlayerMove.m_canNotMove = true;

        // The condition is never true, so only the exception can end the run.
        var stuck = Assert.Throws<StuckException>(() => game.PlayUntil(() => false));

        Assert.Contains("Nothing was earned", stuck.Message);
        Assert.Contains("held: True", stuck.Message);
    }

    [Fact]
    public void A_covered_button_cannot_be_clicked()
    {
        using var game = TestGame.AfterTutorial();
        game.Click(game.The<UITask>().button_Open);

        // The task screen opened above lies over this button, and the message must name the screen
        // in the way.
        var stuck = Assert.Throws<StuckException>(() => game.Click(game.The<UIChar>().m_showBtn));

        Assert.Contains("Tasks", stuck.Message);
        Assert.False(game.The<UIChar>().IsShow());
    }

    [Fact]
    public void A_prepared_laundry_starts_with_nothing_left_to_buy_or_to_be_paid()
    {
        using var game = TestGame.From(record => record.FullyBought(1).WithTasksClaimed(1));
        // Taken before the game runs, so a reward still owed by the prepared record would change
        // the count.
        var diamonds = game.Diamonds;

        game.Run(10);

        Assert.True(game.Record.IsFinished(1));
        Assert.Equal(diamonds, game.Diamonds);
        Assert.All(game.Laundry.m_sceneGo.m_unlockAreasList, area => Assert.True(area.hasUnlocked));
    }
}
