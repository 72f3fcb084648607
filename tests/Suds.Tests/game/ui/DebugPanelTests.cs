/*
 * Checks that the debug controls are absent from a normal run and work in a debug run. The second
 * test is one long session in which each click needs the screen opened by the click before.
 */
using Suds.Game.Flow;
using Suds.Game.UI;
using Suds.Tools.Play;

namespace Suds.Tests.Game.UI;

public class DebugPanelTests
{
    [Fact]
    public void A_player_gets_no_debug_controls()
    {
        using var game = TestGame.Fresh();

        // Inactive objects are searched too, so the panel must be missing and not just hidden.
        Assert.Null(Find.First<UIDebug>(includeInactive: true));
        Assert.False(game.The<ShowDebugBtn>().m_dbgBtn.IsRunning || game.The<UIGamePlaying>().m_addCoinBtn.IsRunning);
    }

    [Fact]
    public void A_debug_run_can_add_coins_read_the_frame_rate_jump_to_a_level_and_force_a_result()
    {
        using var game = TestGame.From(record => record.AfterTutorial(), debug: true, pressStart: false);
        game.Click(game.The<UIDebug>().m_debugBtn);
        game.Run(0.3f);
        game.Click(game.The<UIDebugPlaying>().m_addCoinBtn);
        game.Click(game.The<UIDebugPlaying>().m_showInfoTog);
        game.Step();
        Assert.Equal(60, game.The<UIDebugInfo>().m_fps, 3f);

        // Kept from before the jump, so that the end can show that loading the chosen level
        // destroyed the old laundry.
        var laundry = game.Laundry;
        game.Click(Find.First<UIDebugLevelItem>()!.m_btn);
        game.AwaitScenes();
        game.Click(game.The<UIGamePrepare>().m_startBtn);
        game.Click(game.The<ShowDebugBtn>().m_dbgBtn);
        game.Click(game.The<UIGamePlaying>().m_reduceCoinBtn);
        game.Click(game.The<UIGamePlaying>().m_loseBtn);
        game.Click(game.The<UIGameLose>().m_restartBtn);
        game.AwaitScenes();

        Assert.False(laundry.IsAlive());
        Assert.Equal((99500, EGameState.GamePrepare), (game.Coins, GameController.Instance.GameState));
    }
}
