/*
 * Checks that an offer in the game pays exactly once for a finished video or for diamonds, and not
 * at all otherwise. Open brings the game to the point where the named offer can be accepted and
 * returns an Offer, which holds its buttons and a function that tells how often it has paid. The
 * two theories then treat all offers alike, whether the payment is an event, a level, a helper or
 * coins. The remaining tests follow the daily gift through its waiting time and through the guide
 * that leads to it.
 */
using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.UI;
using Suds.Platform.Ads;
using Suds.Tools.Play;
using static Suds.Tests.Game.Ads.OfferPlay;
using static Suds.Tools.Play.InScenes;

namespace Suds.Tests.Game.Ads;

public class OfferPaymentTests
{
    private static SHOP_DATA GiftRow => DICT_SHOP.Para[GameConsts.Shop_First];

    [Theory]
    [InlineData("helper")]
    [InlineData("fever")]
    [InlineData("price")]
    [InlineData("speed")]
    [InlineData("capacity")]
    [InlineData("valuable")]
    [InlineData("gift")]
    [InlineData("office")]
    [InlineData("level-up")]
    public void An_offer_pays_once_for_a_whole_video_and_never_for_a_missing_failed_or_closed_one(string name)
    {
        // The free first gift counts as taken, so the gift has its video button like the others.
        using var game = Start(record => record.dailyReward.firstGet = false);
        var offer = Open(game, name);
        var (settings, tip) = (ServiceRegistry.Get<AdSettings>(), game.The<AdTip>().failTip);

        // The tip has to show at once and be gone again before the next trouble, or the second
        // round would see the tip of the first.
        foreach (var trouble in new[] { AdSupply.Unavailable, AdSupply.Failing })
        {
            settings.Rewarded = trouble;
            game.Click(offer.Video);
            game.RunUntil(() => tip.IsActive, withinSeconds: 0.1f);
            game.RunUntil(() => !tip.IsActive, withinSeconds: 1.1f);
        }

        settings.Rewarded = AdSupply.Available;
        // The card is closed after two seconds instead of the full RewardedSeconds that Watch
        // waits by default, so no reward is due.
        game.Watch(offer.Video, seconds: 2);
        game.Run(1);
        Assert.Equal(0, offer.TimesPaid());

        game.Watch(offer.Video);
        // These seconds give a late or second payment time to arrive before the count.
        game.Run(4);
        Assert.Equal(1, offer.TimesPaid());
        // The game starts with 50 diamonds, and of the offers only the gift may add some, so a
        // video must not cost any.
        Assert.InRange(game.Diamonds, 50, 50 + GiftRow.DIAMOND_COUNT);
        // The office can sell a further level, so its button stays, while the others are gone once
        // they have paid.
        Assert.Equal(name == "office", offer.Video.IsRunning);
    }

    [Theory]
    [InlineData("helper", 10)]
    [InlineData("fever", 10)]
    [InlineData("price", 5)]
    [InlineData("speed", 5)]
    [InlineData("capacity", 5)]
    [InlineData("valuable", 2)]
    public void An_offer_pays_once_for_its_diamonds_and_never_for_fewer(string name, int price)
    {
        using var game = Start(record => record.WithDiamonds(price - 1));
        var offer = Open(game, name);

        game.Click(offer.Diamonds!);
        Assert.Equal((0, price - 1), (offer.TimesPaid(), game.Diamonds));

        // With 9 diamonds and a price of 10, adding 11 makes 20. One payment leaves 10, which is
        // the price again, while a double charge would leave 0.
        game.Record.Diamonds().Add(price + 1);
        game.Click(offer.Diamonds!);
        game.Run(1);
        Assert.Equal((1, price), (offer.TimesPaid(), game.Diamonds));
        Assert.False(offer.Diamonds!.IsRunning);
    }

    [Fact]
    public void The_gift_is_free_once_and_a_change_of_scene_does_not_skip_its_four_hours()
    {
        using var game = Start();
        game.Click(game.The<UIShopGuide>().m_shopBtn);
        game.Click(game.The<IapDaily>().button_Free);
        Assert.Equal((GiftRow.COIN_COUNT, 50 + GiftRow.DIAMOND_COUNT), (game.Coins, game.Diamonds));

        game.ChangeScene();
        var gift = game.The<IapDaily>();
        game.Click(game.The<UIShopGuide>().m_shopBtn);
        // The button is hidden during the wait, so its handler is called directly. It must not
        // start a video, which would pause the game.
        gift.OnClickGet();
        game.Step(2);
        Assert.False(gift.button_Get.IsRunning || gift.button_Free.IsRunning || ADIronSource.IsGamePaused);

        // The label changes its form with the time left: hours and minutes from an hour on, then
        // minutes and seconds, then seconds alone.
        foreach (var (seconds, label) in new[] { (3605, "1:00"), (65, "1:05"), (59, "59S") })
        {
            // The clock jumps so that the wanted time and half a second are left. The half keeps
            // the step that follows from tipping the label into the next second.
            game.WallClock.Advance(game.Record.dailyReward.offlineTimer.Left - TimeSpan.FromSeconds(seconds + 0.5));
            game.Step();
            Assert.Equal(label, gift.text_Time.Value);
        }

        game.RunUntil(() => gift.button_Get.IsRunning, withinSeconds: 60);
    }

    [Fact]
    public void The_third_row_brings_a_guide_that_leads_to_the_free_gift_and_puts_the_screen_back()
    {
        const int thirdRow = GameConsts.First_ThirdArea_Unlock_Id;
        // The coins pay for the third row exactly, so what the player has at the end can only come
        // from the gift.
        using var game = Start(record =>
            record.WithBlocks(GameConsts.First_SecondArea_Unlock_Id).WithCoins(DICT_BLOCKS.Para[thirdRow].UNLOCK_PRICE));
        var guide = game.The<UIShopGuide>();
        game.WalkTo(game.Area(thirdRow));
        game.RunUntil(() => guide.IsRunning);

        game.Click(guide.m_shopBtn);
        game.Run(0.5f);
        game.Click(guide.m_shopAwardBtn);

        Assert.Equal(GiftRow.COIN_COUNT, game.Coins);
        Assert.False(guide.IsRunning);
        // The guide moves the two controls to another parent while it is open, and they have to
        // hang where they were before.
        Assert.Equal(
            (guide.m_shopBtnParent, guide.m_shopAwardParent), (guide.m_shopBtn.Transform.Parent, guide.m_shopAward.Parent));
        Assert.All(guide.m_btnList, control => Assert.True(control.ActiveSelf));
    }

    /// <summary>
    /// The arguments are evaluated before Enter walks anywhere, so the listeners of Count are in
    /// place before the offer can pay. A name without its own case leads to LevelUp.
    /// </summary>
    private static Offer Open(TestGame game, string name) => name switch
    {
        "helper" => Enter(game, Here<AdHelper>(), () => Find.All<Helper>().Count(helper => helper.m_isAdHelper)),
        "fever" => Enter(game, Here<AdWashingMachine>(), Count(EEventType.Logic_OpenAdWashingMachine)),
        "price" => Enter(game, game.Spawn(PropType.ClothPrice_X2), Count(EEventType.Logic_Prop_ClothPriceUp)),
        "speed" => Enter(game, game.Spawn(PropType.WasherSpeed_X2), Count(EEventType.Logic_Prop_WasherSpeedUp)),
        "capacity" => Enter(game, game.Spawn(PropType.PlayerCapacity_MAX), Count(EEventType.Logic_Prop_PlayerCapacityUp)),
        "valuable" => Valuable(game),
        "gift" => Gift(game),
        "office" => Office(game),
        _ => LevelUp(game),
    };

    /// <summary>
    /// Counts only events raised after this call. The returned function reads the captured
    /// variable, so it gives the current number each time.
    /// </summary>
    private static Func<double> Count(EEventType key)
    {
        var count = 0;
        Events.Listen(key, _ => ++count > 0);
        return () => count;
    }

    // It walks in twice, which must not bind the buttons twice.
    private static Offer Enter(TestGame game, AdBase offer, Func<double> timesPaid)
    {
        game.WalkTo(offer);
        game.StepOutOf(offer);
        Assert.False(offer.m_uiAdWindow!.IsShow());
        game.WalkTo(offer);
        return new(offer.m_uiAdWindow.m_adButton, offer.m_uiAdWindow.m_diamondBtn, timesPaid);
    }

    private static Offer Valuable(TestGame game)
    {
        var washer = game.StartWash();
        // Produces the valuable directly, which spares the test the two minutes until one is due.
        Here<RandomHighValueItem>().ProduceItem();
        game.RunUntil(() => Here<AdHighValueItem>() is not null);
        var panel = game.TakeValuable(washer);
        // Coins divided by the price give the number of payments, provided that nothing else earns
        // or spends coins meanwhile.
        return new(panel.m_adButton, panel.m_diamondBtn, () => game.Coins / panel.ItemPrice);
    }

    private static Offer Gift(TestGame game)
    {
        // The four hours between gifts have to be over before the shop opens.
        game.WallClock.Advance(TimeSpan.FromHours(4));
        game.Click(game.The<UIShopGuide>().m_shopBtn);
        var gift = game.The<IapDaily>();
        // The cast keeps the fraction, so a payment of half the gift would read 0.5 and not be cut
        // to 0.
        return new(gift.button_Get, null, () => game.Coins / (double)DICT_SHOP.Para[gift.id].COIN_COUNT);
    }

    private static Offer Office(TestGame game)
    {
        var ceo = game.Laundry.GetCEO();
        // Kept from before the offer, since the payment is measured as the rise in level.
        var level = ceo.speedLvl;
        game.Coins = 1000;
        game.WalkTo(ceo);
        game.Run(1);
        return new(ceo.upgradeSpeed.upgradeUI.AdButton, null, () => ceo.speedLvl - level);
    }

    private static Offer LevelUp(TestGame game)
    {
        // Adds only what is missing up to the EXP of row 5, which opens the panel for the next
        // level. That is why the bonus below is taken from row 6.
        game.Record.Experience().Add(DICT_PLAYER.Para[5].EXP - game.Record.exp);
        var panel = game.The<UIPlayerLevelup>();
        return new(panel.m_adButton, null, () => game.Coins / (panel.m_adBonus * DICT_PLAYER.Para[6].TITLE_BONUS));
    }

    /// <summary>
    /// Diamonds is null for an offer that can only be had for a video.
    /// </summary>
    private sealed record Offer(Button Video, Button? Diamonds, Func<double> TimesPaid);
}
