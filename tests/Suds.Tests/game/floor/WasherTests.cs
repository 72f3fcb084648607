/*
 * Checks what washers and the wall do with loaded pieces, and how boosts change their speed. Most
 * tests write colours into the saved machines before SmallLaundry binds them, run for a number of
 * wash intervals, then compare the pile on the floor with the record. The boost tests drive the
 * same stations through events and direct calls and read the resulting interval.
 */
using Suds.Content.Sounds;
using Suds.Game.Core;
using Suds.Game.Floor;
using static Suds.Tests.Game.Floor.SmallLaundry;

namespace Suds.Tests.Game.Floor;

public sealed class WasherTests
{
    [Fact]
    public void Each_clean_piece_is_recorded_in_its_own_colour()
    {
        using var floor = new SmallLaundry(floor => floor.Saved(floor.Washer).inputColorIds.AddRange([Coral, Sky, Sun]));

        // Runs 5.8 seconds. Two washes end at 2 and 4 seconds, and the third is still under way.
        floor.Run(3 * WashSeconds - 0.2f);
        Assert.Equal(2, floor.Washer.nowOutputAreaCount);
        floor.Run(1);

        // Pieces are taken from the end of the input, so the last one loaded comes out first.
        Assert.Equal([Sun, Sky, Coral], Colors(floor.Washer.outputAreaItemList));
        Assert.Equal([Sun, Sky, Coral], floor.Saved(floor.Washer).outputColorIds);
        Assert.Empty(floor.Saved(floor.Washer).inputColorIds);
        // The price must follow the colour as well, not stay that of the washer's default piece.
        Assert.Equal(PriceOf(Sun), floor.Washer.outputAreaItemList[0].Require<CollectableItem>().Price);
    }

    [Theory]
    [InlineData(0, 3, Sky)]
    [InlineData(28, 2, Sun)]
    public void A_wall_washes_what_it_has_room_for_and_all_in_the_colour_loaded_last(int lying, int washed, int color)
    {
        using var floor = new SmallLaundry(floor =>
        {
            // The wall takes from the end. With room for three it loads Coral, Sun, Sky and all
            // turn Sky, and with room for two it loads Coral, Sun and both turn Sun.
            floor.Saved(floor.Wall).inputColorIds.AddRange([Coral, Coral, Sky, Sun, Coral]);
            floor.Saved(floor.Wall).outputColorIds.AddRange(Enumerable.Repeat(Coral, lying));
        });

        // 3.1 seconds is enough for one wash and its jump to the pile, but too short for a second
        // wash to finish.
        floor.Run(WashSeconds + 1.1f);

        Assert.Equal(Enumerable.Repeat(color, washed), Colors(floor.Wall.outputAreaItemList).Skip(lying));
        Assert.Equal(Colors(floor.Wall.outputAreaItemList), floor.Saved(floor.Wall).outputColorIds);
        Assert.Equal(5 - washed, floor.Saved(floor.Wall).inputColorIds.Count);
    }

    [Fact]
    public void A_full_washer_shows_it_and_waits_until_a_piece_is_taken()
    {
        using var floor = new SmallLaundry(floor =>
        {
            floor.Saved(floor.Washer).inputColorIds.Add(Sky);
            // Thirty is the output limit set in Bind, so the washer starts full.
            floor.Saved(floor.Washer).outputColorIds.AddRange(Enumerable.Repeat(Coral, 30));
        });
        floor.Run(2 * WashSeconds);
        // Two whole intervals have passed and the piece is still in the input, not used up.
        Assert.Equal(1, floor.Washer.nowInputAreaCount);
        Assert.True(floor.Washer.outputArea.maxGameObject!.IsActive);

        floor.StandIn(floor.Washer.outputArea);
        floor.Run(WashSeconds + 1);

        // The new piece lies on top, so it is last in the record.
        Assert.Equal(Sky, floor.Saved(floor.Washer).outputColorIds[^1]);
        Assert.False(floor.Washer.outputArea.maxGameObject.IsActive);
    }

    // Capitals start the fever or the prop, small letters end them. The table interval is 2 and the fever's 0.8.
    [Theory]
    [InlineData("P", 1, 1)]
    [InlineData("FP", 0.4f, 0.4f)]
    [InlineData("PF", 0.4f, 0.8f)]
    [InlineData("FPp", 0.8f, 0.8f)]
    [InlineData("PFf", 1, 1)]
    [InlineData("Fp", 0.8f, 0.8f)]
    [InlineData("Pf", 1, 1)]
    [InlineData("pf", 2, 2)]
    [InlineData("FPfp", 2, 2)]
    [InlineData("PFpf", 2, 2)]
    [InlineData("PPFFpf", 2, 2)]
    public void Boosts_may_start_and_end_in_any_order(string steps, float machineInterval, float wallInterval)
    {
        // A prop halves the current base: 2 becomes 1, and the fever's 0.8 becomes 0.4. Starting
        // either one twice must not stack, which the case PPFFpf shows by ending at 2.
        using var floor = new SmallLaundry();
        List<Washer> washers = [floor.Washer, floor.Wall];
        foreach (var step in steps)
        {
            switch (step)
            {
                // One event reaches both stations, whereas the fever is set by calling each of
                // them.
                case 'P': Events.Raise(EEventType.Logic_Prop_WasherSpeedUp, 2); break;
                case 'p': Events.Raise(EEventType.Logic_Prop_WasherSpeedUpFinished); break;
                case 'F': washers.ForEach(washer => washer.SpeedUpProduce(0.8f, washer.m_isPropSpeed)); break;
                case 'f': washers.ForEach(washer => washer.ResetSpeedNormal()); break;
            }
        }

        // Fever after prop is the one order where they differ: the washer goes to 0.8 / 2 = 0.4
        // and the wall to 0.8.
        Assert.Equal((machineInterval, wallInterval), (floor.Washer.ProduceInterval, floor.Wall.ProduceInterval));
        Assert.Same(machineInterval == WashSeconds ? Clips.Washing : Clips.WashingFast, floor.Washer.m_washingAudio.Clip);
    }

    [Fact]
    public void A_washer_that_was_sped_up_while_locked_opens_at_the_table_interval()
    {
        // Switched off before Bind, which still initialises it because it includes inactive
        // stations.
        using var floor = new SmallLaundry(floor => floor.Washer.SceneObject.SetActive(false));
        // Halves the interval to 1 while the washer is off. Opening it must bring back 2.
        floor.Washer.ProduceInterval /= 2;

        floor.Washer.SceneObject.SetActive(true);
        floor.Step();

        Assert.Equal(WashSeconds, floor.Washer.ProduceInterval);
    }

    [Fact]
    public void The_tutorial_washer_is_quick_until_the_tutorial_ends()
    {
        // Sets both flags before Init runs. The washer needs its own mark and a record in its
        // first start.
        using var floor = new SmallLaundry(floor => floor.Washer.m_isNewbieWashingMachine = floor.Record.firstStart = true);
        Assert.Equal(floor.Washer.m_newbieInterval, floor.Washer.ProduceInterval);

        Events.Raise(EEventType.Logic_PassGuide);

        Assert.Equal(WashSeconds, floor.Washer.ProduceInterval);
    }
}
