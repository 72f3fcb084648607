/*
 * Drives the dress shop with pointer clicks in the real scenes: buying with coins, diamonds,
 * videos and a level-up, the lottery, and the preview. Tests enter through EnterBooth, find a
 * dress by its id, open it through ClickLock or WatchFor, and compare what the player's Skin
 * components show with the expected ids. Several restart the game to prove that outfit, locks and
 * balances were saved.
 */
using Suds.Content.Screens;
using Suds.Game.Data;
using Suds.Game.Progression;
using Suds.Game.UI;
using Suds.Platform.Ads;
using Suds.Tools.Play;

namespace Suds.Tests.Game.UI;

/// <summary>The dress shop as the player uses it: in through the booth, and on with the pointer.</summary>
public class DressShopTests
{
    /// <summary>
    /// Worn and Ids return ids in ascending order, so expected lists must be written in that order
    /// too: Ninja, hats, shirts, then legwear.
    /// </summary>
    private const int Cap = 7020101, WorkShirt = 7020201, Jeans = 7020301;
    private const int BobbleHat = 7020102, TopHat = 7020103, IslandShirt = 7020205, Ninja = 7020004, Wellies = 7020303;

    [Fact]
    public void Each_kind_of_lock_opens_for_its_price_and_a_restart_finds_the_same_outfit_and_locks()
    {
        using var game = Playing.Quiet(level: 5);
        // The extra 100 coins and 5 diamonds are what must remain after one purchase in each
        // currency, which shows that each was charged exactly once.
        game.Coins = (int)DICT_DRESS.Para[BobbleHat].COST + 100;
        game.Record.WithDiamonds((int)DICT_DRESS.Para[Ninja].COST + 5);
        Assert.Equal([Cap, WorkShirt, Jeans], Worn(game));
        EnterBooth(game);

        ClickLock(game, TopHat);
        game.Click(Item(BobbleHat).itemLock!);
        Assert.Equal([Cap, WorkShirt, Jeans], Worn(game));
        ClickLock(game, BobbleHat);
        Assert.Equal([BobbleHat, WorkShirt, Jeans], Worn(game));
        // Ninja is a whole outfit: wearing it takes off the hat, shirt and jeans together.
        ClickLock(game, Ninja);
        Assert.Equal([Ninja], Worn(game));
        Assert.Equal((100, 5), (game.Coins, game.Diamonds));

        // Closed after one second, this video earns nothing. Only the full one counts, hence the
        // "1" after the restart, and one more full video opens the shirt.
        WatchFor(game, IslandShirt, seconds: 1);
        WatchFor(game, IslandShirt, LocalAdService.RewardedSeconds);
        game.QuitAndRestart();
        Assert.Equal([Ninja], Worn(game));
        EnterBooth(game);
        Assert.Equal("1", ((UIShopItemLock_Ad)Item(IslandShirt).itemLock!).text_Current.Value);
        WatchFor(game, IslandShirt, LocalAdService.RewardedSeconds);

        // Adds just the experience still missing for the next level; the level-up then offers the
        // wellies.
        game.Record.Experience().Add(DICT_PLAYER.Para[5].EXP - game.Record.exp);
        game.Click(game.The<UIPlayerLevelup>().m_closeBtn);
        game.Click(game.The<UiShopItemPanel>().button_Get);
        game.QuitAndRestart();

        // Putting on the shirt ended the Ninja outfit and brought back the bobble hat worn before
        // it.
        Assert.Equal([BobbleHat, IslandShirt, Wellies], Worn(game));
        Assert.Equal([BobbleHat, IslandShirt, Wellies], Ids(item => item.select.ActiveSelf));
        // An opened lock is one that exists but is hidden, so Ninja is listed although it is no
        // longer worn.
        Assert.Equal(
            [Ninja, BobbleHat, IslandShirt, Wellies], Ids(item => item.itemLock is { SceneObject.ActiveSelf: false }));
    }

    [Fact]
    public void The_lottery_sells_each_of_its_dresses_once_and_stays_empty()
    {
        using var game = Playing.Quiet(level: 5);
        var prizes = DICT_DRESS_SHOPDIAMOND.Para.Values;
        var price = (int)DICT_DRESS.Para[prizes.First().DRESS_ID].COST;
        // One diamond short of buying them all. With three prizes at 100, 299 pays for two and
        // leaves 99, which cannot buy the last. This relies on every prize costing the same as the
        // first.
        game.Record.WithDiamonds(price * prizes.Count - 1);
        var lottery = game.The<UIShopTab_Lottery>();
        EnterBooth(game);
        game.Click(lottery.toggle_Select);

        for (var left = prizes.Count; left > 1; left--)
        {
            // Read before the purchase, since the current item is the one about to be won.
            var prize = lottery.currentItem!.shopItem.data.ID;
            game.Click(lottery.button_Buy);
            // The second click falls during the roulette and must not charge again. The coin
            // gained next must not lift the mask either.
            game.Click(lottery.button_Buy);
            game.Coins++;
            Assert.True(lottery.mask.SceneObject.IsActive);
            game.Run(1.1f);
            Assert.Contains(prize, Worn(game));
            Assert.Equal((left - 1, price * (left - 1) - 1), (lottery.locks.Count, game.Diamonds));
        }

        game.Click(lottery.button_Buy);
        Assert.Single(lottery.locks);
        // Brings the balance to exactly the price, which is enough.
        game.Record.Diamonds().Add(1);
        game.Click(lottery.button_Buy);
        var outfit = Worn(game);
        // The restart does not wait for the roulette, so the last purchase has to hold without its
        // end being seen.
        game.QuitAndRestart();

        lottery = game.The<UIShopTab_Lottery>();
        Assert.Equal(outfit, Worn(game));
        Assert.Equal((0, 0, false), (game.Diamonds, lottery.locks.Count, lottery.button_Buy.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_preview_moves_to_the_chosen_slot_turns_under_a_drag_and_steps_back_for_a_tap_that_it_offers()
    {
        using var game = Playing.Quiet(level: 5);
        var preview = game.The<UIShopShow>();
        EnterBooth(game);
        game.Run(1.1f);
        var (middle, place) = (preview.RectTransform.WorldRect.Center, game.Player.Transform.Position);
        var seeAll = Find.Named("See all", includeInactive: true)!;
        Assert.False(seeAll.IsActive);

        game.Click(Item(Jeans).button_Click);
        game.Drag(middle, middle + new Vector2(120, 0));

        Assert.NotEqual(Quaternion.Identity, preview.rotateTarget.LocalRotation);
        Assert.Equal(preview.points[3].Position, preview.moveTarget.Position);
        Assert.Equal(place, game.Player.Transform.Position);
        // Still in close-up: the end of the drag did not count as the tap that steps back.
        Assert.True(seeAll.IsActive);
        game.Click(preview.button_click);
        Assert.Same(preview.points[0], preview.moveTarget.Parent);
        Assert.False(seeAll.IsActive);
    }

    private static void EnterBooth(TestGame game) => game.WalkTo(game.Laundry.GetShop());

    /// <summary>
    /// Dresses on tabs that are not showing are inactive, so they have to be asked for.
    /// </summary>
    private static List<UIShopItem_Game> Items => Find.All<UIShopItem_Game>(includeInactive: true);

    private static UIShopItem_Game Item(int dress) => Items.Single(item => item.data.ID == dress);

    private static IEnumerable<int> Ids(Func<UIShopItem_Game, bool> which) =>
        Items.Where(which).Select(item => item.data.ID).Order();

    private static List<int> Worn(TestGame game) =>
        [.. game.Player.SceneObject.GetAllInChildren<Skin>().Select(skin => skin.id).Order()];

    /// <summary>
    /// Selects the tab that holds the dress first, as its button can't be clicked while another tab
    /// is showing. Video locks and paid locks keep their buttons in different types, hence the
    /// cast.
    /// </summary>
    private static void ClickLock(TestGame game, int dress)
    {
        var cover = Item(dress).itemLock!;
        game.Click(cover.SceneObject.GetInParents<UIShopTab>()!.toggle_Select);
        game.Click(cover is UIShopItemLock_Ad video ? video.button_Lock : ((UIShopItemPaidLock)cover).button_Lock!);
    }

    /// <summary>
    /// The 0.2 seconds on top carry the card past the given time before it is closed, and the half
    /// second after lets the result reach the shop.
    /// </summary>
    private static void WatchFor(TestGame game, int dress, float seconds)
    {
        ClickLock(game, dress);
        game.Run(seconds + 0.2f);
        game.Click(game.The<AdCard>().Close);
        game.Run(0.5f);
    }
}
