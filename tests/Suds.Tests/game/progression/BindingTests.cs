/*
 * Checks that what a save holds is rebuilt in the scene: clothes on their piles with customers to
 * match, and the dress on the player. Both tests compare the record or the tables with objects
 * found in the running game.
 */
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Progression;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Progression;

public class BindingTests
{
    private const int FirstPickUp = 3201017;

    // A customer brings 2 pieces, and a VIP 5.
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(4, 1, 0)]
    [InlineData(7, 0, 0)]
    [InlineData(17, 2, 2)]
    public void Every_saved_piece_is_back_on_its_pile_with_somebody_waiting_for_it(int pieces, int savedVips, int vips)
    {
        using var game = TestGame.From(record =>
        {
            var laundry = record.AfterTutorial().Laundry(1);
            var washer = laundry.GetBlock(GameConsts.Newbie_Washing_Block)!.machine;
            List<int>[] piles =
            [
                laundry.GetBlock(GameConsts.Newbie_Counter_Block)!.machine.outputColorIds,
                washer.inputColorIds,
                washer.outputColorIds,
                laundry.GetBlock(FirstPickUp)!.machine.inputColorIds,
            ];
            laundry.vipCount = savedVips;
            // The pieces are dealt out in turn, so 7 of them make piles of 2, 2, 2 and 1.
            for (var i = 0; i < pieces; i++)
                piles[i % piles.Length].Add(GameConsts.ClothColor_First);
        }, pressStart: false);

        var waiting = game.Laundry.NewCounterProducersList[0].CustomersList;
        var onFloor = Find.All<Producer>(includeInactive: true)
            .Sum(station =>
                (station is Washer ? station.ExpressionInputCount : station.nowInputAreaCount) + station.ExpressionOutputCount);
        // A saved VIP comes back only if there are 5 pieces for him: 4 pieces with 1 saved VIP
        // give none, while 17 pieces with 2 take 10 for the VIPs and leave 7 to ordinary
        // customers.
        Assert.Equal(
            (pieces, vips), (waiting.Sum(customer => customer.ClothesCount), waiting.Count(customer => customer.IsVip)));
        // Pieces in customers' hands have already left the piles, so the two are added up.
        Assert.Equal(pieces, onFloor + waiting.Sum(customer => customer.onHandCount));
    }

    [Fact]
    public void The_player_wears_the_free_parts_then_what_is_chosen_also_after_a_restart()
    {
        using var game = Playing.Quiet();
        // Type 0 marks a suit and other types a part; the first free row of a part type is what
        // the player wears by default.
        var free = DICT_DRESS.Para.Values.Where(dress => dress is { TYPE: not 0, COST: 0 })
            .DistinctBy(dress => dress.TYPE);
        var suit = DICT_DRESS.Para.Values.Last(dress => dress.TYPE == 0);
        Assert.Equal(free.Select(dress => dress.ID).Order(), Worn());

        (game.Record.shopRecord.isSuit, game.Record.shopRecord.type_Id[0]) = (true, suit.ID);
        Events.Raise(EEventType.Logic_Shop_SelectItem, suit);
        // The suit replaces the parts instead of joining them.
        Assert.Equal([suit.ID], Worn());

        game.QuitAndRestart();
        Assert.Equal([suit.ID], Worn());

        IEnumerable<int> Worn() => game.Player.SceneObject.GetAllInChildren<Skin>().Select(skin => skin.id).Order();
    }
}
