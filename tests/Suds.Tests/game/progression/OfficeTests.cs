/*
 * Tests the upgrade chains sold in the offices: price, effect, saving, the end of a chain, the
 * video discount, and how upgrades mix with boosts. The main test runs once for each entry in
 * Chains, which pairs a chain with a way to read its effect from the live game and the value its
 * table row promises. Players walk into an office to get its panel, and buying goes through the
 * row's buttons except where a test calls the upgrade directly. FullMessages is indexed by the
 * same chain number as Chains, so the two must keep the same order.
 */
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Platform.Ads;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Progression;

public class OfficeTests
{
    /// <summary>
    /// Has to cover the dearest chain from start to end, as the test buys one step after another
    /// without earning.
    /// </summary>
    private const int Rich = 1_000_000;

    /// <summary>
    /// The number is the index into Upgrades(). CEO has 0 to 2, HR 3 to 5 and Marketing 6 to 8, so
    /// chain % 3 gives the row within the office's own panel: chain 7 is row 1 of Marketing.
    /// Effects are functions of the game, not values, because they are read again after each
    /// purchase and after the restart.
    /// </summary>
    public static TheoryData<string, int, Func<TestGame, float>, Func<UpgradeRow, float>> Chains => new()
    {
        { nameof(CEO), 0, game => game.Player.PlayerMove.MoveSpeed, row => ((CHAR_SPEED_DATA)row).SPEED },
        { nameof(CEO), 1, game => game.Player.Collector.MaxCountInHand, row => ((CHAR_CAPACITY_DATA)row).CAPACITY },
        {
            nameof(CEO),
            2,
            game => game.Laundry.WashingMachinesList[0].ProduceInterval,
            row => ((CHAR_LAUNDRYSPEED_DATA)row).MACHINEB_SPEED
        },
        { nameof(HR), 3, _ => Find.All<Helper>().Count, row => ((STAFF_COUNT_DATA)row).COUNT },
        { nameof(HR), 4, _ => Find.First<Helper>()!.MoveSpeed, row => ((STAFF_SPEED_DATA)row).SPEED },
        {
            nameof(HR),
            5,
            _ => Find.First<Helper>()!.Collector.MaxCountInHand,
            row => ((STAFF_CAPACITY_DATA)row).CAPACITY
        },
        { nameof(Marketing), 6, ExtraOnThePriceLabel, row => (int)((CUSTOMER_SPEED_DATA)row).SPEED },
        {
            nameof(Marketing),
            7,
            game => Spawner(game).carryClothesData.minCarryCount,
            row => ((CUSTOMER_CAPACITY_DATA)row).CAPACITY
        },
        { nameof(Marketing), 8, game => Spawner(game).vipSpawnInterval, row => ((CUSTOMER_BONUS_DATA)row).BONUS },
    };

    /// <summary>What a step past the last level logs, chain by chain; the washer's step is silent.</summary>
    private static readonly string?[] FullMessages =
    [
        "НжјТЛЩ¶ИТСѕ\u00ADВъј¶БЛ",
        "НжјТИЭБїТСѕ\u00ADВъј¶БЛ",
        null,
        "Г»УРёь¶аµД№¤ИЛїЙТФ№НУ¶БЛ",
        "№¤ИЛЛЩ¶ИТСѕ\u00ADВъј¶БЛ",
        "№¤ИЛИЭБїТСѕ\u00ADВъј¶БЛ",
        "Ѕ±АшТСѕ\u00ADЙэµЅВъ",
        "»ъЖчAИЭБїТСѕ\u00ADЙэµЅВъ",
        "BonusТСѕ\u00ADЙэµЅВъ",
    ];

    [Theory]
    [MemberData(nameof(Chains), DisableDiscoveryEnumeration = true)]
    public void Each_step_of_a_chain_costs_the_price_shown_takes_effect_and_is_kept(
        string officeName, int chain, Func<TestGame, float> effect, Func<UpgradeRow, float> promised)
    {
        // The extra staff level puts a helper on the floor from the start; the two HR chains that
        // read Find.First<Helper>() would otherwise have nobody to measure.
        using var game = TestGame.From(
            record => record.AfterTutorial().AfterReveals().AtLevel(20).WithCoins(Rich).Laundry(1).hr.staffCountLv++);
        var office = Find.All<Office>().Single(office => office.GetType().Name == officeName);
        game.WalkTo(office);
        var row = office.propertyForUpgradesList![chain % 3].upgradeUI;

        // Runs until the row in force has no successor. The pattern keeps the row as it was before
        // the click, while Level() in the assertion looks up the new one.
        while (Level() is { NEXT_ID: not 0 } level)
        {
            var coins = game.Coins;
            Assert.Equal($"Lv.{level.ID - office.id}", row.LevelText.Value);
            Assert.Equal(TQ.DoubleHelper.ToString(level.PRICE), row.MoneyText.Value);
            game.Click(row.Button);
            // Checks in one go that the chain moved to the next row, that exactly the displayed
            // price was taken, and that the live effect equals what the new row promises.
            Assert.Equal((level.NEXT_ID, coins - level.PRICE, promised(Level())), (Level().ID, game.Coins, effect(game)));
        }

        Assert.Equal(("MAX", false, false), (row.MoneyText.Value, row.Button.Interactable, row.AdButton.IsRunning));
        // The button is disabled by now, so the action is called directly to reach the step past
        // the end.
        office.propertyForUpgradesList[chain % 3].UpgradeAction!();
        if (FullMessages[chain] is { } full)
        {
            Assert.Equal(full, Assert.Single(game.Errors).Message);
            game.ExpectError(full);
        }
        else
        {
            Assert.Empty(game.Errors);
        }

        game.CrashAndRestart();
        // Level() and effect go through game again, so they see the laundry rebuilt after the
        // crash and not the old objects.
        Assert.Equal((0, promised(Level())), (Level().NEXT_ID, effect(game)));

        UpgradeRow Level() => game.Laundry.ThisObjFac.Upgrades()[chain];
    }

    [Fact]
    public void A_step_that_costs_nothing_still_redraws_its_row()
    {
        using var game = Playing.Quiet(level: 2);
        var office = game.Laundry.GetCEO();
        // A free step leaves the coins as they were, so the row cannot count on a change of coins
        // to be redrawn.
        DICT_CHAR_SPEED.Para[office.speedLvl].PRICE = 0;
        game.WalkTo(office);
        var row = office.upgradeSpeed.upgradeUI;

        game.Click(row.Button);

        // The label shows the new level, and the button is off because the following step has a
        // price again.
        Assert.Equal(("Lv.2", false), (row.LevelText.Value, row.Button.Interactable));
    }

    [Fact]
    public void A_video_and_a_fifth_of_the_price_buy_one_step_however_often_the_office_was_entered()
    {
        using var game = Playing.Quiet(level: 2);
        var office = game.Laundry.GetCEO();
        var fifth = DICT_CHAR_SPEED.Para[office.speedLvl].PRICE / 5;
        // One coin short of the fifth, which must keep the video button disabled.
        game.Coins = fifth - 1;
        game.WalkTo(office);
        // The second entry matters: if entering added a further handler to the button, one video
        // would buy two steps and the label would read Lv.3.
        game.StepOutOf(office);
        game.WalkTo(office);
        var row = office.upgradeSpeed.upgradeUI;
        Assert.False(row.AdButton.Interactable);

        game.Coins = fifth;
        game.Click(row.AdButton);
        game.Run(LocalAdService.RewardedSeconds + 0.1f);
        ServiceRegistry.Get<LocalAdService>().Showing!.Close();
        game.Run(0.5f);

        Assert.Equal(("Lv.2", 0), (row.LevelText.Value, game.Coins));
    }

    [Fact]
    public void Upgrades_bought_during_boosts_count_from_their_end()
    {
        using var game = Playing.Quiet(level: 2);
        var (office, washer) = (game.Laundry.GetCEO(), game.Laundry.WashingMachinesList[0]);
        Events.Raise(EEventType.Logic_Prop_PlayerCapacityUp, 11);
        Events.Raise(EEventType.Logic_Prop_WasherSpeedUp, 2);

        Assert.True(office.UpgradePlayerSpeed() && office.UpgradePlayerCapacity() && office.UpgradeWasherSpeed());
        var interval = DICT_CHAR_LAUNDRYSPEED.Para[office.washerLvl].MACHINEB_SPEED;
        // The boosted speed is expected although no speed event was raised, so the capacity boost
        // brings it along. Speed and capacity stay at their boosted values despite the upgrades,
        // while the washer's interval is half that of its new level.
        Assert.Equal((GameConsts.Prop_PlayerSpeedUp, 11, interval / 2), Effects());

        Events.Raise(EEventType.Logic_Prop_PlayerCapacityUpFinished);
        Events.Raise(EEventType.Logic_Prop_WasherSpeedUpFinished);
        Assert.Equal(
            (DICT_CHAR_SPEED.Para[office.speedLvl].SPEED, DICT_CHAR_CAPACITY.Para[office.capacityLvl].CAPACITY, interval),
            Effects());

        (float, int, float) Effects() =>
            (game.Player.PlayerMove.MoveSpeed, game.Player.Collector.MaxCountInHand, washer.ProduceInterval);
    }

    [Fact]
    public void The_player_is_let_go_when_the_free_upgrades_panel_is_hidden_and_is_offered_it_again()
    {
        // The entry in waitList stands for a free CEO upgrade that is still owed.
        using var game =
            TestGame.From(record => record.AfterTutorial().AfterReveals().AtLevel(2).waitList.Add(ArrowTargetType.CEO));
        var office = game.Laundry.GetCEO();

        // The first visit ends without taking the upgrade, so the second must find the button
        // again and hold the player again.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Player.MoveTo(office.showUIZone.Transform.Position);
            game.Run(0.5f);
            Assert.True(
                game.Player.PlayerMove.m_canNotMove && Find.First<UISkillUpgrade>()!.m_firstUpgradeButton.IsRunning);

            game.Player.MoveTo(game.Laundry.BirthPosition);
            game.AwaitFreedom();
        }
    }

    private static CustomerProducer Spawner(TestGame game) => game.Laundry.CounterProducersList[^1].m_customerProducer;

    private static float ExtraOnThePriceLabel(TestGame game)
    {
        // Cuts the first character off the label and subtracts the plain price of the cloth: a
        // label showing 12 after its sign, for cloth priced at 10, gives 2.
        var label = Find.First<CounterText>()!;
        return int.Parse(label.m_counterPriceList.Value[1..])
            - DICT_CLOTHING.Para[label.m_counterProducerList.DirtyClothID].CLOTHING_PRICE;
    }
}
