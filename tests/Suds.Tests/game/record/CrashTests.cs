/*
 * Brings a played game to the point where something has just been paid for or handed out, ends the
 * run with CrashAndRestart and compares coins, diamonds and records with amounts noted before or
 * taken from the tables. The tests never call a save themselves, so what survives is what the game
 * wrote on its own; one case minimises the game first.
 */
using Suds.Game.Ads;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Record;

/// <summary>A crash leaves each purchase and reward either whole or not begun.</summary>
public sealed class CrashTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_bonus_and_its_free_upgrade_outlast_a_crash_and_come_once(bool isInFlight)
    {
        using var game = Playing.Quiet();
        var level = GameConsts.Shop_Unlock_Lv + 1;
        game.ReachLevel(level);
        if (isInFlight)
        {
            game.CollectLevelBonus();
            // Stops as soon as the first coins have landed, while the rest of the bonus may still
            // be on its way.
            game.RunUntil(() => game.Coins > 0);
            game.Minimise();
        }

        game.CrashAndRestart();
        game.Run(3);

        var bonus = DICT_PLAYER.Para[level].TITLE_BONUS;
        // The game starts without coins, so a bonus paid twice would show as double in both the
        // purse and the lifetime total.
        Assert.Equal((level, bonus, bonus), (game.Record.lvl, game.Coins, game.Record.totalCoin));
        Assert.Equal([ArrowTargetType.CEO, ArrowTargetType.HR, ArrowTargetType.Marketing, ArrowTargetType.SHOP],
            game.Record.waitList);
    }

    [Fact]
    public void An_upgrade_is_saved_with_its_price_paid()
    {
        using var game = Playing.Quiet(level: 2, coins: 1000);
        var office = game.Laundry.GetCEO();
        game.WalkTo(office);
        game.Click(office.propertyForUpgradesList![0].upgradeUI.Button);
        // Summing the row ids gives one number that changes when a track moves to another row.
        var bought = (game.Coins, game.Record.Laundry(1).Upgrades().Sum(row => row.ID));

        game.CrashAndRestart();

        // Makes sure that something was really paid; otherwise the comparison below would also
        // hold if the click had done nothing.
        Assert.InRange(bought.Coins, 0, 999);
        Assert.Equal(bought, (game.Coins, game.Record.Laundry(1).Upgrades().Sum(row => row.ID)));
    }

    [Fact]
    public void A_gift_pile_whose_coins_reveal_the_row_sign_is_saved_as_taken()
    {
        // One coin short of the price, so the coins of the first pile are enough to reveal the
        // sign.
        using var game = TestGame.AfterTutorial(coins: GameConsts.BuyAreaPrice - 1);
        // Marks the first income as past, so the save under test cannot be owed to that milestone.
        game.Record.gaEvent.firstGetMoney = 1;
        var gifts = Find.All<GroundMoneyArea>();
        game.Player.MoveTo(gifts[0].Transform.Position);
        game.RunUntil(() => game.Record.showArea2Logo);

        game.CrashAndRestart();

        Assert.InRange(game.Coins, GameConsts.BuyAreaPrice, int.MaxValue);
        Assert.Equal(gifts.Count - 1, Find.All<GroundMoneyArea>().Count);
    }

    [Fact]
    public void A_reward_that_is_the_first_income_is_saved_with_its_diamonds()
    {
        using var game = Playing.Quiet();
        game.Record.dailyReward.GetReward(game.The<IapDaily>().id);
        var paid = (game.Coins, game.Diamonds, game.Record.totalCoin);

        game.CrashAndRestart();

        Assert.Equal(paid, (game.Coins, game.Diamonds, game.Record.totalCoin));
    }

    [Fact]
    public void A_valuable_is_saved_with_the_diamonds_that_bought_it()
    {
        using var game = TestGame.From(record => record.AfterTutorial().AfterReveals().WithDiamonds(2).gaEvent.firstGetMoney = 1);
        var panel = game.The<UIHighValueItem>();
        panel.SceneObject.SetActive(true);
        game.Click(panel.m_diamondBtn);

        game.CrashAndRestart();

        // Both diamonds are spent, and the coins are just the item's price because the purse began
        // empty.
        Assert.Equal(((int)panel.ItemPrice, 0), (game.Coins, game.Diamonds));
    }

    [Fact]
    public void A_dress_bought_with_coins_outlasts_a_crash()
    {
        using var game = Playing.Quiet(level: 5, coins: 1_000_000);
        game.The<UIShopItemLock_Money>().Unlock();

        game.CrashAndRestart();

        // Fetched again, so that the lock state comes from the restarted game.
        var cover = game.The<UIShopItemLock_Money>().data;
        Assert.Equal((false, 1_000_000 - (int)cover.targetValue), (cover.IsLocked, game.Coins));
    }
}
