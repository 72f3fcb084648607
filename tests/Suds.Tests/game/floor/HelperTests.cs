/*
 * Checks the helpers, who carry clothes between stations without the player: which station they
 * choose, when they start loading and how a temporary one leaves. Each test stocks a SmallLaundry,
 * hires helpers at a given spot and lets time pass. A helper marks the station it uses as
 * occupied, which sends a second helper elsewhere. One that leaves has to clear those marks, or
 * the station would stay blocked for the others.
 */
using Suds.Game.Core;
using Suds.Game.Floor;
using static Suds.Tests.Game.Floor.SmallLaundry;

namespace Suds.Tests.Game.Floor;

public sealed class HelperTests
{
    private static readonly Vector3 Middle = new(0, 0, 0.5f);

    [Fact]
    public void Helpers_serve_customers_by_themselves()
    {
        using var floor = new SmallLaundry();
        var served = floor.Hear(EEventType.Logic_ServeCustomers);
        floor.Spawner.carryClothesData.minCarryCount = 2;
        floor.Spawner.Enabled = true;
        floor.Hire(Middle);
        floor.Hire(Middle);

        // Ten customers come in about ten of the spawner's longest intervals, and the last one's clothes take a while.
        floor.RunUntil(
            () => served.Count >= 10, withinSeconds: 10 * floor.Spawner.customerProdecerData.maxProduceInterval + 30);
    }

    // The targets are 0 and 1 for the machines, 2 for the wall and -1 for none.
    [Theory]
    [InlineData(3, 3, 1, 0, 1)]
    [InlineData(2, 3, 0, 1, 0)]
    [InlineData(1, 2, 9, 1, 2)]
    [InlineData(1, 1, 1, 2, -1)]
    public void Helpers_take_the_fullest_free_machine_before_any_wall(
        int first, int second, int wall, int firstTarget, int secondTarget)
    {
        // The place in this list is the number of the target. No target is null, which is not in
        // the list, so IndexOf gives -1.
        static List<Producer?> Sources(SmallLaundry floor) => [.. floor.Washers, floor.Wall];
        using var floor = new SmallLaundry(floor =>
        {
            foreach (var (source, count) in Sources(floor).Zip([first, second, wall]))
                floor.Saved(source!).outputColorIds.AddRange(Enumerable.Repeat(Coral, count));
        });
        // The second helper finds the first one's station taken. With 2, 3 and 0 clothes they
        // choose machines 1 and 0. With 1, 2 and 9 the first still prefers the machine with 2 to
        // the full wall, and the second passes over a machine with a single cloth and takes the
        // wall.
        Helper[] helpers = [floor.Hire(Middle), floor.Hire(Middle)];

        floor.Step(3);

        Assert.Equal([firstTarget, secondTarget], helpers.Select(helper => Sources(floor).IndexOf(helper.TargetProducer)));
    }

    [Fact]
    public void A_helper_who_already_stands_in_the_zone_starts_loading()
    {
        using var floor = new SmallLaundry();
        // The helper is in the zone before there is anything to take and will not enter it again,
        // so the arrival of the cloth itself has to start the loading.
        var helper = floor.Hire(floor.DropOff.OutputAreaPosition);
        floor.Run(1);

        floor.Arrive(clothes: 1);

        floor.RunUntil(() => !helper.IsHandEmpty, withinSeconds: 1);
    }

    [Fact]
    public void A_temporary_helper_finishes_its_load_before_it_leaves()
    {
        using var floor = new SmallLaundry(
            floor => floor.Saved(floor.DropOff).outputColorIds.AddRange(Enumerable.Repeat(Coral, 9)));
        var (helper, hasLeft) = (floor.Hire(floor.DropOff.OutputAreaPosition), false);
        helper.m_onDestroy_Ad = () => hasLeft = true;
        // The time runs out while the helper is at work. Six of nine clothes are left, so it has
        // taken three, and its empty hands show that it put them down before it went.
        helper.StartDeathTimer(0.5f, Middle);

        floor.RunUntil(() => !helper.IsAlive());

        Assert.True(hasLeft);
        Assert.Equal((6, 0), (floor.DropOff.nowOutputAreaCount, helper.Collector.ItemsCountInHand));
        Assert.False(floor.Washer.hasInputBeenOccupied || floor.DropOff.hasOutputBeenOccupied);
    }

    [Fact]
    public void A_retiring_helper_takes_nothing_more_and_goes_even_if_its_exit_is_blocked()
    {
        using var floor = new SmallLaundry(floor => floor.Saved(floor.DropOff).outputColorIds.Add(Coral));
        // It starts beside the zone, so it has to walk in before it can load.
        var helper = floor.Hire(floor.DropOff.OutputAreaPosition + new Vector3(1.3f, 0, 0));
        floor.RunUntil(() => helper.IsOnLoading);

        // The time is up at once, while it is loading but has taken nothing. The exit lies inside
        // the counter, where it cannot be reached, so the helper must give up the walk and vanish
        // within 5 seconds.
        helper.StartDeathTimer(0, finalPos: floor.DropOff.Transform.Position);
        floor.RunUntil(() => !helper.IsAlive(), withinSeconds: 5);

        Assert.Equal(1, floor.DropOff.nowOutputAreaCount);
        Assert.False(floor.DropOff.hasOutputBeenOccupied);
    }
}
