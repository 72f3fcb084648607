/*
 * Plays the buying of areas: a test starts a game with a set number of coins, puts the player on
 * an area's pad, lets game time run and compares the coins with what the area still asks. Where a
 * test calls CrashAndRestart, the values compared afterwards come from the save, so the area is
 * looked up again by its table id. The office gate test prepares a record before the game starts,
 * and the last test checks LockedArea on bare scene objects without a laundry.
 */
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Services;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Progression;

public class UnlockAreaTests
{
    private const int ThirdWasher = 3201007;
    private const int MarketingOffice = 3201026;

    /// <summary>
    /// Read from the table at each use, so it needs a running game whose tables are loaded.
    /// </summary>
    private static int Price => DICT_BLOCKS.Para[ThirdWasher].UNLOCK_PRICE;

    // The drain's step is a twenty-fifth of the price, which for the smallest ones rounds to nothing.
    [Theory]
    [InlineData(1)]
    [InlineData(24)]
    [InlineData(141)]
    public void An_area_takes_exactly_its_price_and_stays_bought(int price)
    {
        using var game = Playing.Quiet(coins: 200);
        // The new price goes into the table of a game that has already started, so the scene is
        // loaded again, and awaited, before the area is used.
        DICT_BLOCKS.Para[ThirdWasher].UNLOCK_PRICE = price;
        PortalManager.Instance.ChangeToFacScene();
        game.AwaitScenes();

        game.Buy(ThirdWasher);
        game.CrashAndRestart();

        Assert.Equal(200 - price, game.Coins);
        Assert.True(game.Area(ThirdWasher).forUnlockObj!.IsActive);
        Assert.False(game.Area(ThirdWasher).SceneObject.IsActive);
    }

    [Fact]
    public void A_half_paid_area_asks_only_for_the_rest_after_a_crash()
    {
        using var game = Playing.Quiet(coins: 120);
        game.WalkTo(game.Area(ThirdWasher));
        // Stops the drain midway, with more than 40 of the 120 coins paid.
        game.RunUntil(() => game.Coins < 80);
        game.Minimise();
        var paid = 120 - game.Coins;

        game.CrashAndRestart();

        Assert.Equal((120 - paid, $"{Price - paid}"), (game.Coins, game.Area(ThirdWasher).m_moneyText!.Value));
    }

    [Fact]
    public void A_drain_that_ran_dry_waits_for_the_player_to_step_in_again()
    {
        using var game = Playing.Quiet(coins: 33);
        var area = game.Area(ThirdWasher);
        game.WalkTo(area);
        game.Run(2);
        Assert.Equal((0, Price - 33), (game.Coins, area.RestGoldForUnlock));

        // The player still stands on the pad with enough coins, and none may be taken. After
        // stepping out and in again only Price - 33 is owed, which leaves 33 coins.
        game.Coins = Price;
        game.Run(2);
        Assert.Equal(Price, game.Coins);

        game.StepOutOf(area);
        game.Buy(ThirdWasher);
        Assert.Equal(33, game.Coins);
    }

    [Fact]
    public void Stepping_off_a_pad_stops_the_payment_and_saves_it()
    {
        using var game = Playing.Quiet(coins: 1000);
        var row = game.Area(GameConsts.First_SecondArea_Unlock_Id);
        game.WalkTo(row);
        game.RunUntil(() => game.Coins < 1000);

        game.Player.MoveTo(game.Laundry.BirthPosition);
        game.Run(2);
        game.CrashAndRestart();

        // How much drains depends on the frames that pass, so only a range is fixed. The next
        // check ties both sides together: with 940 coins left, the area must ask 60 less than its
        // full price.
        Assert.InRange(game.Coins, 500, 999);
        Assert.Equal(row.GoldForUnlock - (1000 - game.Coins), game.Area(row.id).RestGoldForUnlock);
    }

    [Fact]
    public void The_marketing_office_cannot_be_had_by_standing_on_its_pad()
    {
        using var game = Playing.Quiet(coins: 500);
        var area = game.Area(MarketingOffice);

        game.Player.MoveTo(area.Transform.Position);
        game.Run(2);
        game.Player.MoveTo(game.Laundry.BirthPosition);
        game.Run(0.5f);

        Assert.Equal((false, 500, "Lv.4"), (area.hasUnlocked, game.Coins, area.m_moneyText!.Value));
    }

    /// <summary>
    /// A gate with no part payment takes the remote price whole. One that is partly paid asks the
    /// smaller of the two: 1000 owed stays 1000 against 30000, but drops to 700 when the remote
    /// price is 700.
    /// </summary>
    [Theory]
    [InlineData(0, 30000, 30000)]
    [InlineData(1000, 30000, 1000)]
    [InlineData(1000, 700, 700)]
    public void The_office_gate_follows_the_remote_price_but_keeps_a_part_payment(
        int stillOwed, int remotePrice, int asked)
    {
        using var game = TestGame.From(record =>
        {
            var block = record.AfterTutorial().Laundry(1).GetBlock(GameConsts.Down_Unlock_Id)!;
            (block.blockMoneyIsChange, block.moneyInBlock) = (stillOwed > 0, stillOwed);
        });
        game.Run(1);

        // The event carries no price, so the manager must hold the new one before it is raised.
        FirebaseDateManager.Instance.m_firstCityPrice = remotePrice;
        Events.Raise(EEventType.Logic_Firebase_City1);

        Assert.Equal(asked, game.Area(GameConsts.Down_Unlock_Id).RestGoldForUnlock);
    }

    [Fact]
    public void A_locked_look_is_taken_off_again()
    {
        using var run = new TestWorld();
        var (own, grey) = (new Material("Own", Color.White), new Material("Grey", Color.Grey));
        var (model, hidden) = (new SceneObject("Model"), new SceneObject("Hidden"));
        var part = new SceneObject("Part", model.Transform).Add(new MeshRenderer { Material = own });

        // The lists are filled before Add, because the look is already applied when Add returns.
        // Only the model is listed, yet the renderer on its child turns grey too.
        var look = new SceneObject("Lock")
            .Add(new LockedArea { _materials = [grey], lookObjects = [model], hideObjects = [hidden] });
        Assert.Equal((grey, false), (part.Material, hidden.IsActive));

        look.SceneObject.SetActive(false);
        Assert.Equal((own, true), (part.Material, hidden.IsActive));
    }
}
