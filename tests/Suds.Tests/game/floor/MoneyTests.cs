/*
 * Checks that money reaches the wallet in the right amount, whether it comes from a counter, a
 * gift on the floor or the pile for time away. The tests build a SmallLaundry, note or set the
 * coins, cause a payment, let time pass and move the player to collect it. The expected sums
 * depend on the laundry's GoldManager settings, under which two pieces become four notes.
 */
using Suds.Content.Models;
using Suds.Content.Templates;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;
using static Suds.Tests.Game.Floor.SmallLaundry;

namespace Suds.Tests.Game.Floor;

public sealed class MoneyTests
{
    [Fact]
    public void Money_beyond_the_cap_is_kept_for_the_next_collection_until_the_counter_refuses_more()
    {
        // The piece goes into the record before the counter is bound, so LoadInput puts it on the
        // counter for the customer who comes later.
        using var floor = new SmallLaundry(floor => floor.Saved(floor.PickUp).inputColorIds.Add(Coral));
        // Both are taken before the payment. Coins is a number fixed now, while sales is a list
        // that goes on filling.
        var (coins, sales) = (floor.Coins, floor.Hear(EEventType.Logic_FactorySellGoods));
        floor.PickUp.m_maxMoneyCount = 4;
        floor.PickUp.StartGiveMoney(count: 4, priceForOne: 10, isVip: false);
        floor.Run(2);
        // Four pieces would make eight notes, but the cap of 4 holds the rest back.
        Assert.Equal(4, Find.All<CollectableItem>().Count(item => item.CollectableItemType == ECollectableItemType.Money));

        floor.Waiting(clothes: 1);
        floor.Run(2);
        floor.StandIn(floor.PickUp.outputArea);

        Assert.Equal(2, sales.Count);
        // The full 4 times 10 arrives although only four notes lay there, so value above the cap
        // is kept.
        Assert.Equal(coins + 40, floor.Coins);
        Assert.False(floor.PickUp.MoneyOutOfRange);
    }

    [Fact]
    public void A_counter_with_nothing_to_collect_never_refuses_payment()
    {
        using var floor = new SmallLaundry();
        var coins = floor.Coins;
        floor.PickUp.m_maxMoneyCount = 1;
        floor.PickUp.StartGiveMoney(count: 2, priceForOne: 10, isVip: false);
        // Short enough that just one of the four notes is listed when the player steps in.
        floor.Run(0.2f);

        // The one listed note is taken while the other three still fly, so nothing is left to drain their pool.
        floor.StandIn(floor.PickUp.outputArea);
        floor.StepAside();
        floor.Run(1);
        // A payment of 20 over four notes is 5 each. One has been taken, so 15 is left in the
        // pool.
        Assert.Equal(15, floor.PickUp.m_moneyPoolCnt);
        // The pool is well past the cap of 1, but refusing now would block the very payment that
        // lets it be collected.
        Assert.False(floor.PickUp.MoneyOutOfRange);

        floor.PickUp.StartGiveMoney(count: 1, priceForOne: 10, isVip: false);
        floor.StandIn(floor.PickUp.outputArea);
        floor.Run(1);
        // The first 20 and the new 10 arrive together, with nothing lost from the pool.
        Assert.Equal(coins + 30, floor.Coins);
    }

    [Fact]
    public void Huge_payments_wrap_neither_the_running_total_nor_the_wallet()
    {
        using var floor = new SmallLaundry();
        floor.PickUp.StartGiveMoney(count: 3, priceForOne: 1_000_000_000, isVip: true);
        floor.Run(1);
        floor.StandIn(floor.PickUp.outputArea);

        // Three billion is above int.MaxValue, 2,147,483,647. A 32-bit total would wrap to
        // -1,294,967,296, while the wallet must stop at the maximum.
        Assert.Equal(3_000_000_000, floor.PickUp.m_moneyInstantiatedCnt);
        Assert.Equal(int.MaxValue, floor.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Money_picked_up_by_touch_leaves_the_list(bool isStack)
    {
        // Switches off collection through the output zone, so the player has to touch the notes
        // themselves.
        using var floor = new SmallLaundry(_ => GameManager.Instance.GlobalManager.m_useOutputAreaPickMoney = false);
        var ground = floor.Root.Group("Floor", new(0, -0.5f, 0)).SceneObject;
        // The slab is 1 high and centred at -0.5, which puts its top at height 0, level with the
        // stations.
        ground.Tag = Tags.Floor;
        ground.Add(new Collider { Size = new(40, 1, 40) });
        var coins = floor.Coins;
        floor.Player.MoneyCollector.Bonus = 0.5f;
        floor.PickUp.splashMoneyDataNew.isStack = isStack;
        floor.PickUp.StartGiveMoney(count: 2, priceForOne: 6, isVip: false);
        floor.Run(3);

        // The positions are copied first because picking up notes shrinks MoneyList while the loop
        // runs.
        foreach (var place in floor.PickUp.MoneyList.Select(note => note.Transform.Position).ToList())
            floor.StandAt(place);

        Assert.Empty(floor.PickUp.MoneyList);
        // Four notes share 12, so each is worth 3. The bonus makes that 4.5, which pays 4, so
        // rounding is done per note: 16 in all, not 18.
        Assert.Equal(coins + 4 * 4, floor.Coins);
    }

    [Fact]
    public void A_gift_pays_once_and_is_not_there_the_next_time()
    {
        using var floor = new SmallLaundry();
        var (coins, place) = (floor.Coins, new Vector3(0, 0, -9));
        var gift = Fixtures.Gift(floor.Root, place, EGroundMoneyAmount.d500_1);

        // Touches the gift twice before it is gone. The second touch must not pay again.
        floor.StandAt(place);
        floor.StepAside();
        floor.StandAt(place);
        floor.RunUntil(() => !gift.IsAlive(), withinSeconds: 2);
        // The same gift at the same place must vanish because it was already taken, even with the
        // player standing on it.
        var again = Fixtures.Gift(floor.Root, place, EGroundMoneyAmount.d500_1);
        floor.Run(1);

        Assert.False(again.IsAlive());
        Assert.Equal(coins + 500, floor.Coins);
    }

    [Theory]
    [InlineData(20, 1, 200)]
    [InlineData(20, 3, 0)]
    [InlineData(1, 0, 0)]
    public void The_offline_pile_pays_for_the_open_washers_and_never_takes_money(int minutesAway, int closedRows, int paid)
    {
        // The time away is written before binding, so the pile later works out its pay from this
        // saved moment.
        using var floor = new SmallLaundry(floor => floor.Record.saveTime = Clock.Now.AddMinutes(-minutesAway));
        var factory = GameManager.Instance.FactoryManager.ActiveFactory!;
        foreach (var id in new[] { 3201008, 3201011 })
            factory.m_sceneGo.m_unlockAreasList.Add(new UnlockArea { id = id, m_unlockType = EUnlockType.WashingMacine });
        // Take(0) adds no rows. One row still leaves 200 to pay for 20 minutes, and three bring
        // the pay down to 0.
        foreach (var id in new[] { 3201029, 3201031, 3201032 }.Take(closedRows))
            factory.m_sceneGo.m_unlockAreasList.Add(new UnlockArea { id = id, m_unlockType = EUnlockType.ProducerA });
        // Starting at 1000 lets a negative payment show up as a smaller sum.
        GameManager.Instance.GoldManager.NowMoney = 1000;
        var pile = Fixtures.OfflinePile(floor.Root, new(0, 0, -9), GameConsts.Factory_First);
        floor.Step();
        // Twenty minutes give a pile even when it will pay 0, while one minute gives none.
        Assert.Equal(minutesAway > 5, pile.IsAlive());

        floor.StandAt(pile.Transform.Position);
        floor.Run(2);

        Assert.Equal(1000 + paid, floor.Coins);
        // Once collected, the same absence must not be worth anything a second time.
        Assert.Equal(0, floor.Record.CalOffineMoney());
    }
}
