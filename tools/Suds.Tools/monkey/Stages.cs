/*
 * Sets up a host's folder before play: PrepareStage picks a stage by seed, writes a remote config
 * with short ad and item times, and lets the stage shape the save. The stages are chains of record
 * extensions, in which Finished builds on Finishing and BeforeTheBoat on Finished; Endowed comes
 * last, because it reads the active laundry and the level they leave behind.
 */
using System.Text.Json;
using Suds.Game.Data;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tools.Monkey;

/// <summary>The saves that the monkey starts from. Seeds take them in turn, and chance fills the wallet.</summary>
internal static class Stages
{
    /// <summary>
    /// The order matters: a seed finds its stage by position, so inserting or moving a row changes
    /// what known seeds play. A null Prepare leaves the save alone.
    /// </summary>
    private static readonly (string Name, Action<ObjPlayer, Dice>? Prepare)[] All =
    [
        ("a new game", null),
        ("just after the tutorial", (record, dice) => record.AfterTutorial().WithCoins(dice.Between(0, 1400))),
        ("rich in the first laundry", (record, dice) => record.AfterTutorial().Endowed(dice, dice.Between(1, 6))),
        ("new in a later laundry", (record, dice) => record.InLaundry(dice.Between(2, Laundries.Count)).Endowed(dice)),
        ("at the end of a laundry", (record, dice) => record.Finishing(dice.Between(1, Laundries.Count)).Endowed(dice)),
        ("before the boat", (record, dice) => record.BeforeTheBoat().Endowed(dice)),
        ("a finished game", (record, dice) => record.Finished(Laundries.Count).Endowed(dice)),
    ];

    /// <returns>The stage's name.</returns>
    public static string PrepareStage(this GameHost host, int seed, Dice dice)
    {
        // The cast keeps the index in range for negative seeds. With seven stages, seed 9 gives
        // index 2 and seed -1 gives 4294967295 % 7 = 3.
        var (name, prepare) = All[(uint)seed % All.Length];

        // Ads and valuables come far more often than they ship.
        File.WriteAllText(Path.Combine(host.Folder, "remote-config.json"), JsonSerializer.Serialize(new
        {
            grace_time = dice.Between(10, 120),
            cooldown_between_INTs = dice.Between(15, 120),
            cooldown_after_RVs = dice.Between(15, 120),
            washer_item_time = dice.Between(3, 40),
        }));
        if (prepare is not null)
            host.Prepare(record => prepare(record, dice));
        return name;
    }

    private static ObjPlayer Finishing(this ObjPlayer record, int laundry) => record.InLaundry(laundry).FullyBought(laundry);

    private static ObjPlayer Finished(this ObjPlayer record, int laundry) =>
        record.Finishing(laundry).WithTasksClaimed(laundry);

    /// <summary>
    /// Takes the first laundry on the map table's second entry and finishes the one numbered just
    /// before it.
    /// </summary>
    private static ObjPlayer BeforeTheBoat(this ObjPlayer record) =>
        record.Finished(Laundries.FirstOn(DICT_MAP.Para.GetAt(1).Value) - 1);

    /// <summary>With coins in the order of the laundry's dearest price, some diamonds, and a level-up close by.</summary>
    private static void Endowed(this ObjPlayer record, Dice dice, int? level = null)
    {
        // The dearest block sets the scale: at a price of 1000 the factors 0.3 and 10 stand for
        // 300 and 10000 coins.
        var dearest = record.Laundry(record.ActiveLaundry()).blocks.Max(block => DICT_BLOCKS.Para[block.blockID].UNLOCK_PRICE);
        record.WithCoins((int)(dearest * dice.Spread(0.3f, 10))).WithDiamonds(dice.Between(0, 80));
        record.AtLevel(level ?? dice.Between(record.lvl, DICT_PLAYER.Para.Count));
        // The level must be set first, since it selects the threshold. Max keeps experience from
        // falling: with a threshold of 500 and a draw of 30 the target is 470, but a record that
        // has 480 keeps it.
        record.exp = Math.Max(record.exp, DICT_PLAYER.Para[record.lvl].EXP - dice.Between(1, 30));
        // Keeps the separate experience count equal to the record's own figure.
        record.Experience().count = record.exp;
    }
}
