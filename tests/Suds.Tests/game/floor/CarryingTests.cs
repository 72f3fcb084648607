/*
 * Checks how items pass between hands and stations: the limits of a hand, sorting a mixed load,
 * catching a thrown cloth, refusing a wrong item and the places in a pile. Each test builds a
 * SmallLaundry, whose callback can put clothes into the saved record from which the stations take
 * their stock. StandIn then puts the player in a zone, and items change hands there as time
 * passes. Live items and saved colours are both checked, since they have to agree.
 */
using static Suds.Tests.Game.Floor.SmallLaundry;

namespace Suds.Tests.Game.Floor;

public sealed class CarryingTests
{
    [Fact]
    public void A_hand_holds_no_more_than_its_slots_whatever_its_capacity()
    {
        using var floor = new SmallLaundry(
            floor => floor.Saved(floor.Washer).outputColorIds.AddRange(Enumerable.Repeat(Coral, 25)));
        // The capacity is set above the hand's 20 slots, so of 25 clothes 5 must stay in the
        // washer.
        floor.Hand.MaxCountInHand = 25;

        floor.StandIn(floor.Washer.outputArea);
        floor.Run(5);

        Assert.Equal(20, floor.Hand.ItemsCountInHand);
        Assert.Equal(5, floor.Saved(floor.Washer).outputColorIds.Count);
    }

    [Fact]
    public void A_mixed_load_is_put_down_where_each_kind_belongs_and_only_as_there_is_room()
    {
        using var floor = new SmallLaundry(floor =>
        {
            floor.Saved(floor.DropOff).outputColorIds.AddRange(Enumerable.Repeat(Coral, 8));
            floor.Saved(floor.Wall).outputColorIds.AddRange([Sky, Sun]);
        });
        floor.Hand.MaxCountInHand = 10;
        // A disabled washer keeps its input, which can then be counted.
        floor.Washer.Enabled = false;
        // The hand takes two items from the wall and then eight from the counter, which fills its
        // capacity of 10. The washer has room for five of the coral ones, so three stay in hand,
        // and the pick-up counter takes only the wall's two.
        foreach (var zone in
            new[] { floor.Wall.outputArea, floor.DropOff.outputArea, floor.Washer.inputArea, floor.PickUp.inputArea })
        {
            floor.StandIn(zone);
            floor.Run(2);
            floor.StepAside();
        }

        Assert.Equal([Coral, Coral, Coral], Colors(floor.Hand.collectedItemList));
        Assert.Equal(5, floor.Saved(floor.Washer).inputColorIds.Count);
        Assert.Equal([Sky, Sun], floor.Saved(floor.PickUp).inputColorIds);
        Assert.Equal(floor.PickUp.GetEndInputPosition(1), floor.PickUp.inputAreaItemList[1].Transform.Position);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-0.05f, 45)]
    [InlineData(-0.1f, 45)]
    public void A_player_who_stops_with_full_hands_between_a_washers_zones_can_go_on_to_take_clean_clothes(float x, float yaw)
    {
        using var floor = new SmallLaundry(floor =>
        {
            floor.Saved(floor.DropOff).outputColorIds.Add(Coral);
            floor.Saved(floor.Washer).outputColorIds.Add(Sky);
        });
        floor.Hand.MaxCountInHand = 1;
        floor.StandIn(floor.DropOff.outputArea);
        floor.Run(1);
        floor.Player.Transform.EulerAngles = new(0, yaw, 0);
        floor.StandAt(floor.Washer.InputAreaPosition with { X = floor.Washer.Transform.Position.X + x });
        floor.Run(1);
        // Between the zones the cloth may or may not be put down, and both are accepted. With
        // empty hands the player must get the clean one; with the coral one still in hand, a
        // capacity of 1 leaves no room.
        var hasPutDown = floor.Hand.ItemsCountInHand == 0;

        floor.StandIn(floor.Washer.outputArea);

        Assert.Equal([hasPutDown ? Sky : Coral], Colors(floor.Hand.collectedItemList));
    }

    [Fact]
    public void A_cloth_caught_on_its_way_to_the_counter_leaves_the_counts_even()
    {
        using var floor = new SmallLaundry(floor => floor.Saved(floor.DropOff).outputColorIds.Add(Coral));
        floor.Hand.MaxCountInHand = 1;
        var thrown = floor.Arrive(clothes: 1).itemsOnHandsList[0];
        // One cloth lay there from the start, so a count of 2 takes in the one just thrown. The
        // player steps in at that moment and catches it.
        floor.RunUntil(() => floor.DropOff.ExpressionOutputCount == 2);

        floor.StandIn(floor.DropOff.outputArea);
        floor.Run(1);

        Assert.Equal([thrown], floor.Hand.collectedItemList);
        // The three counts are kept separately, and after the catch each must be back at the one
        // cloth that lies there.
        Assert.Equal((1, 1, 1),
            (floor.DropOff.nowOutputAreaCount, floor.DropOff.ExpressionOutputCount, floor.DropOff.PredictOutputCount));
        Assert.Single(floor.Saved(floor.DropOff).outputColorIds);
    }

    [Fact]
    public void A_station_refuses_the_wrong_kind_of_item()
    {
        using var floor = new SmallLaundry(floor => floor.Saved(floor.Wall).outputColorIds.Add(Coral));

        // An item from the wall does not belong in a washer. It must reach neither the live list
        // nor the record, and the refusal is logged as an error.
        floor.Washer.AcceptInput(floor.Wall.outputAreaItemList[0], Coral, triggerEvent: true, keepPos: true);

        Assert.Empty(floor.Washer.inputAreaItemList);
        Assert.Empty(floor.Saved(floor.Washer).inputColorIds);
        floor.ExpectError(Assert.Single(floor.Entries, entry => entry.IsError).Message);
    }

    [Theory]
    [InlineData(false, 3, 2, 0, 2)]
    [InlineData(false, 3, 3, 1, 0)]
    [InlineData(false, 3, 7, 1, 4)]
    [InlineData(false, 0, 5, 0, 5)]
    [InlineData(true, 3, 3, 1, 1)]
    public void Piles_fill_their_columns_in_turn_or_deal_round_them(
        bool isAverage, int perColumn, int index, int column, int level)
    {
        // The washer has two columns. Filling in turn with 3 to a column puts index 7 in the last
        // column at level 7 - 3 = 4, above the limit, as no third column exists. A limit of 0
        // keeps all in the first column. Dealing round puts index 3 at column 3 % 2 = 1, level 3 /
        // 2 = 1.
        using var floor = new SmallLaundry();
        var layout = floor.Washer.inputStackData;
        (layout.useAverage, layout.stackMaxItemsCount) = (isAverage, perColumn);

        Assert.Equal(
            layout.parentsList[column].Position + Vector3.UnitY * floor.Washer.StackInterval * level,
            floor.Washer.GetEndInputPosition(index));
    }
}
