using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.UI;
using Suds.Tools.Play;

namespace Suds.Tests;

/// <summary>Things that players do in many tests.</summary>
public static class Playing
{
    /// <summary>Stands on the pad until it opens.</summary>
    public static void Buy(this TestGame game, int blockId)
    {
        var area = game.Area(blockId);
        game.WalkTo(area);
        game.RunUntil(() => area.hasUnlocked, withinSeconds: 10);
    }

    /// <summary>Gains, in one go, the experience that is missing for that level.</summary>
    public static void ReachLevel(this TestGame game, int level) =>
        game.Record.Experience().Add(DICT_PLAYER.Para[level - 1].EXP - game.Record.exp);

    public static void CollectLevelBonus(this TestGame game) => game.Click(game.The<UIPlayerLevelup>().m_closeBtn);

    public static void GoToCity(this TestGame game)
    {
        PortalManager.Instance.ChangeToMainScene();
        game.AwaitScenes();
    }

    public static void GoThrough(this TestGame game, Portal portal)
    {
        game.WalkTo(portal);
        game.RunUntil(() => !portal.IsAlive(), withinSeconds: 2);
        game.AwaitScenes();
    }

    /// <summary>Waits for any camera cut to end, and fails unless the view is then on a player who can walk.</summary>
    public static void AwaitFreedom(this TestGame game)
    {
        var cameras = GameManager.Instance.CameraManager;
        game.RunUntil(() => !game.Player.PlayerMove.m_canNotMove && !cameras.m_kinoroBrain.IsBlending, withinSeconds: 15);
        Assert.Equal(CameraManager.ECMType.Player, cameras.m_nowCMType);
    }

    /// <summary>The first laundry with nothing about to interrupt, at a level whose offices are open.</summary>
    public static TestGame Quiet(int level = 1, int coins = 0) =>
        TestGame.From(record => record.AfterTutorial().AfterReveals().AtLevel(level).WithCoins(coins));
}
