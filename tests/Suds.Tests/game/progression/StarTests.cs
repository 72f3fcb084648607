/*
 * Checks that the three stars for a laundry's progress light up and pay their diamonds once,
 * whatever interrupts them. EarnEverything fills the progress through events, the payout then
 * takes some seconds of game time, and LitStars reads the result off the progress bar.
 */
using Suds.Game.Core;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Progression;

public class StarTests
{
    /// <summary>
    /// The first two stars pay 1 diamond apiece and the third pays 3.
    /// </summary>
    private const int AllDiamonds = 1 + 1 + 3;

    [Theory]
    [InlineData("plays on")]
    [InlineData("crashes afterwards")]
    [InlineData("crashes after a save during the popup")]
    [InlineData("quits at once")]
    [InlineData("leaves at once")]
    public void Stars_that_fall_due_together_are_each_paid_once_when_the_player(string ending)
    {
        using var game = Playing.Quiet();

        EarnEverything();
        if (ending == "quits at once")
            game.QuitAndRestart();
        if (ending == "leaves at once")
            PortalManager.Instance.ChangeToFacScene();
        if (ending == "crashes after a save during the popup")
        {
            // Stops when the first star is paid and the others are outstanding, then saves exactly
            // that state before the crash.
            game.RunUntil(() => game.Diamonds == 1);
            GameSaver.Instance.Save();
            game.CrashAndRestart();
        }

        game.RunUntil(() => game.Diamonds >= AllDiamonds, withinSeconds: 13);
        if (ending == "crashes afterwards")
            game.CrashAndRestart();
        game.AwaitScenes();
        // Earns again whatever a crash has lost, and does nothing where progress is still full.
        // The run after it leaves time for a wrong second payment to show.
        EarnEverything();
        game.Run(13);

        Assert.Equal((AllDiamonds, 3), (game.Diamonds, LitStars(game)));
        Assert.Equal("100%", game.The<UIUnlockProgress>().UnlockProgressText.Value);
    }

    [Fact]
    public void A_star_without_diamonds_still_lights()
    {
        using var game = Playing.Quiet();
        var stars = Find.First<UnlockProgress>()!;
        stars.m_firstDiamond = stars.m_secondDiamond = stars.m_thirdDiamond = 0;

        EarnEverything();
        game.Run(13);

        Assert.Equal((0, 3), (game.Diamonds, LitStars(game)));
    }

    [Fact]
    public void The_points_of_a_later_laundry_leave_the_first_ones_best_alone()
    {
        // Index 0 belongs to the first laundry, while the game runs in the second with its
        // progress full; 4 must not be overwritten.
        using var game =
            TestGame.From(record => record.InLaundry(2).FullyBought(2).UnlockProgress.factoryUnlockProgress[0] = 4);

        Assert.Equal(4, game.Record.UnlockProgress.factoryUnlockProgress[0]);
        Assert.Equal(3, LitStars(game));
    }

    private static void EarnEverything()
    {
        // The loop itself counts nothing: it ends because handling the event raises
        // stars.progress.
        for (var stars = Find.First<UnlockProgress>()!; stars.progress < stars.m_overallNumber;)
            Events.Raise(EEventType.Logic_AddUnlockProgress);
    }

    private static int LitStars(TestGame game)
    {
        // A star is a pair of images, and it counts as lit when the first is showing and the
        // second is not.
        var bar = game.The<UIUnlockProgress>();
        return new[] { bar.FirstStarImage, bar.SecondStarImage, bar.ThirdStarImage }.Count(
            star => star[0].IsRunning && !star[1].IsRunning);
    }
}
