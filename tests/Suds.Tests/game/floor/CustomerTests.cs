/*
 * Follows customers through the laundry: handing in clothes, queueing, being served, paying, and
 * the special ways of VIPs, along with the passers-by and the door. Arrive brings a customer with
 * clothes to hand in, while Waiting makes one who already waits for clean ones. The spawner adds
 * newcomers only in the tests that enable it. Hear collects the events of one type, and RunUntil
 * moves time on until its condition holds. Where a test provokes an error, it claims it with
 * ExpectError.
 */
using Suds.Content.Templates;
using Suds.Game.Core;
using Suds.Game.Floor;
using static Suds.Tests.Game.Floor.SmallLaundry;

namespace Suds.Tests.Game.Floor;

public sealed class CustomerTests
{
    [Fact]
    public void Clothes_go_from_a_customer_through_a_washer_and_back_and_are_paid_for()
    {
        using var floor = new SmallLaundry();
        // The coins are noted before anything is sold, as the later checks compare against them.
        var (coins, served) = (floor.Coins, floor.Hear(EEventType.Logic_ServeCustomers));
        var customer = floor.Arrive(clothes: 3);

        floor.StandIn(floor.DropOff.outputArea);
        floor.RunUntil(() => floor.Hand.ItemsCountInHand == 3);
        floor.StandIn(floor.Washer.inputArea);
        floor.RunUntil(() => floor.Washer.nowOutputAreaCount == 3);
        Assert.Equal([Coral, Coral, Coral], floor.Saved(floor.Washer).outputColorIds);
        floor.StandIn(floor.Washer.outputArea);
        floor.RunUntil(() => floor.Hand.ItemsCountInHand == 3);
        floor.StandIn(floor.PickUp.inputArea);
        floor.RunUntil(() => served.Count == 1);
        // Serving alone earns nothing: the money lies at the counter until the player stands in
        // its output zone, so a second later the coins must be unchanged.
        floor.Run(1);
        Assert.Equal(coins, floor.Coins);
        floor.StandIn(floor.PickUp.outputArea);

        Assert.Equal(coins + 3 * PriceOf(Coral), floor.Coins);
        Assert.Equal(0, floor.Record.factoryWorld.factories[0].GetClothesAmount());
        Assert.Equal(3, floor.Record.cleanClothNumber);
        floor.RunUntil(() => !customer.IsAlive());
    }

    // The bill is 10 + 10 + 10 + 20 = 50, which is 13 a piece. Each piece is paid as two notes.
    [Theory]
    [InlineData(false, 0f, false, 50, 6)]
    [InlineData(false, 0.1f, false, 50, 7)]
    [InlineData(true, 0.1f, false, 150, 22)]
    [InlineData(false, 0f, true, 100, 12)]
    public void The_bill_is_spread_over_the_pieces_and_rounded(bool isVip, float bonus, bool isBoosted, int shown, int perNote)
    {
        using var floor = new SmallLaundry(
            floor => floor.Saved(floor.PickUp).inputColorIds.AddRange([Coral, Coral, Sun, Coral]));
        // The shown sum leaves out the customer's own bonus, which goes into the notes alone: with
        // 0.1 the text stays at 50 while a note rises from 6 to 7. A VIP triples the shown bill,
        // and the boost of 2 doubles it.
        var amounts = floor.Hear(EEventType.Logic_counterFlyText);
        floor.Waiting(clothes: 4, isVip).m_bonus = bonus;
        floor.Step();
        // The boost comes after the customer has joined the queue and must still count for its
        // bill.
        if (isBoosted)
            Events.Raise(EEventType.Logic_Prop_ClothPriceUp, 2);

        floor.RunUntil(() => amounts.Count > 0);
        // The text appears first, and the extra second leaves time for all eight notes to be laid
        // down.
        floor.Run(1);

        Assert.Equal(shown, Assert.Single(amounts).GetParam1());
        Assert.Equal(Enumerable.Repeat(perNote, 8), floor.PickUp.MoneyList.Select(note => note.Price));
        Assert.Equal(isVip ? "gold(Clone)" : "money (2)(Clone)", floor.PickUp.MoneyList[0].SceneObject.Name);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 6)]
    public void Only_a_vip_brings_more_than_the_counter_has_room_for(bool isVip, int brought)
    {
        // Nine clothes leave room for one. An ordinary customer cuts its load of 3 down to 1,
        // while a VIP comes with 6 and keeps 5 in hand until there is room.
        using var floor = new SmallLaundry(
            floor => floor.Saved(floor.DropOff).outputColorIds.AddRange(Enumerable.Repeat(Coral, 9)));
        var customer = floor.Arrive(clothes: 3, isVip);
        // The spawner must add nobody for ten seconds while the counter is full.
        floor.Spawner.Enabled = true;
        floor.Run(10);

        Assert.Equal(brought, customer.clothesCount);
        Assert.Equal(brought - 1, customer.onHandCount);
        Assert.Equal(10, floor.DropOff.nowOutputAreaCount);
        Assert.Single(Find.All<Customer>());

        // The hand can take just what this customer brought. That frees the counter, and the next
        // customer has to come within a second.
        floor.Hand.MaxCountInHand = brought;
        floor.StandIn(floor.DropOff.outputArea);
        floor.RunUntil(() => Find.All<Customer>().Count == 2, withinSeconds: 1);
    }

    [Fact]
    public void Customers_join_the_shortest_queue_and_are_hidden_beyond_its_shown_part()
    {
        using var floor = new SmallLaundry(floor => floor.Saved(floor.PickUp).inputColorIds.Add(Coral));
        // Each newcomer takes the shorter of two queues, so they alternate and the even ones stand
        // at the first counter. The eleventh is sixth in line there, one beyond the five places
        // shown.
        var customers = Enumerable.Range(0, 11).Select(_ => floor.Waiting(clothes: 1)).ToList();

        Assert.Equal(customers.Where((_, i) => i % 2 == 0), floor.PickUp.customersList);

        // Hidden at once, and clear, so that it fades in when the queue shows it.
        Assert.Equal([customers[10]], customers.Where(customer => customer.hideGo!.Layer == Customer.HiddenLayer));
        Assert.All(customers[10].hideGo!.GetAllInChildren<MeshRenderer>(), part => Assert.Equal(0, part.Opacity));

        // The single clean cloth serves the first customer, and the others move up. The last one
        // reaches place 4, the fifth, where it must be visible and fully opaque.
        floor.Run(6);

        Assert.Equal(0, customers[10].hideGo!.Layer);
        Assert.All(customers[10].hideGo!.GetAllInChildren<MeshRenderer>(), part => Assert.Equal(1, part.Opacity));
        Assert.Equal(floor.PickUp.GetQuenePosition(4), customers[10].Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_customer_who_finds_no_open_pick_up_counter_goes_to_the_first_that_opens(bool isRestored)
    {
        using var floor = new SmallLaundry(floor => floor.Saved(floor.PickUps[1]).inputColorIds.Add(Coral));
        // With all counters closed, a customer has nowhere to queue. One case comes in with
        // clothes to hand over, the other already waits for clean ones.
        Array.ForEach(floor.PickUps, counter => counter.SceneObject.SetActive(false));
        var served = floor.Hear(EEventType.Logic_ServeCustomers);
        _ = isRestored ? floor.Waiting(clothes: 1) : floor.Arrive(clothes: 1);
        floor.Run(3);

        floor.PickUps[1].SceneObject.SetActive(true);

        floor.RunUntil(() => served.Count == 1);
        // Only one error may be logged, however long the customer has waited.
        floor.ExpectError(Assert.Single(floor.Entries, entry => entry.IsError).Message);
    }

    [Fact]
    public void A_vip_comes_when_the_timer_runs_out_and_is_in_the_record_until_it_has_paid()
    {
        using var floor = new SmallLaundry(
            floor => floor.Saved(floor.PickUp).inputColorIds.AddRange(Enumerable.Repeat(Coral, 10)));
        var (saved, served) = (floor.Record.factoryWorld.factories[0], floor.Hear(EEventType.Logic_ServeVIPs));
        // With one counter closed, the VIP has to queue where the ten clean clothes lie.
        floor.PickUps[1].SceneObject.SetActive(false);
        (floor.Spawner.Enabled, floor.Spawner.carryClothesData.minCarryCount, floor.Spawner.vipSpawnInterval) = (true, 1, 5);
        // The interval of 5 has to be set before the timer starts. Raising it to 60 afterwards
        // keeps a second VIP from coming and spoiling the count.
        floor.Spawner.StartVipTimer();
        floor.Spawner.vipSpawnInterval = 60;

        floor.Run(4.9f);
        Assert.Equal(0, saved.vipCount);
        floor.RunUntil(() => saved.vipCount == 1, withinSeconds: 5);
        floor.RunUntil(() => served.Count == 1);
        // The record need not be clear at the event itself, only two steps later.
        floor.Step(2);

        Assert.Equal(0, saved.vipCount);
    }

    [Fact]
    public void Passers_by_walk_their_paths_and_do_not_pile_up()
    {
        using var floor = new SmallLaundry();
        // The two paths run in opposite directions, so the first two walkers face +X and -X. A
        // minute later both have gone, and no more than one for each path may have taken their
        // place.
        var street = People.PassersBy(floor.Root, [new(-9, 0, 14), new(9, 0, 14)], [new(9, 0, 15), new(-9, 0, 15)]);
        floor.Run(2);
        var walkers = street.SceneObject.GetAllInChildren<UniversalAnimator>();
        Assert.Equal([1, -1], walkers.Select(walker => MathF.Round(walker.Transform.Forward.X)));

        floor.Run(60);

        Assert.DoesNotContain(walkers, walker => walker.IsAlive());
        Assert.InRange(street.SceneObject.GetAllInChildren<UniversalAnimator>().Count, 1, 2);
    }

    [Fact]
    public void The_door_opens_for_customers_and_keeps_the_player_in()
    {
        using var floor = new SmallLaundry();
        var door = Fixtures.CustomerDoor(floor.Root, new(-4, 0, 9), Color.White);
        floor.StandAt(new(-4, 0, 7));
        // Dragging the pointer up by 100 pixels walks the player towards the door at Z = 9. It
        // must be stopped between 7.5 and 8, and the door must stay shut.
        Pointer.Press(new(100, 100));
        Pointer.MoveTo(new(100, 200));
        floor.Run(3);
        Assert.InRange(floor.Player.Transform.Position.Z, 7.5f, 8);
        Assert.False(door.animator.GetBool("Open"));

        floor.Spawner.Enabled = true;
        floor.Spawner.carryClothesData.minCarryCount = 10;
        floor.RunUntil(() => door.animator.GetBool("Open"));
        floor.RunUntil(() => !door.animator.GetBool("Open"), withinSeconds: 2);
    }
}
