/*
 * Compares single columns of the shipped tables with limits that the game's code or its other
 * tables set, and returns a message for each row outside them. The limits stand as constants here
 * or come from the game, and the messages quote some of them, so that text and test stay in step.
 */
using Suds.Game.Ads;
using Suds.Game.Data;

namespace Suds.Tools.Lint;

/// <summary>The ranges outside which a table's value breaks a rule of the game.</summary>
public sealed class ValuesFitTheRules : ILintRule
{
    internal const int HandSlots = 20;

    /// <summary>
    /// The test against this is strict, so a row with exactly this speed is reported too.
    /// </summary>
    private const float FeverInterval = 0.8f;
    /// <summary>
    /// Taken from the game's own constant, so the allowed range follows when that changes.
    /// </summary>
    private const int TrolleyCapacity = AdProp.BoostedCapacity;
    private const int RoomForStuckClothes = 40;

    /// <summary>
    /// In DICT_STAFF_COUNT a NEXT_ID that finds no row passes, which lets the last level through;
    /// UpgradeChainsAreWhole reports broken links. For DICT_DRESS, DistinctBy keeps one row per
    /// TYPE, so a slot without a free part gives one message, and TYPE 0 is exempt.
    /// </summary>
    public IEnumerable<string> Check() =>
    [
        .. DICT_CHAR_LAUNDRYSPEED.Para.Values.Must(
            row => row.MACHINEB_SPEED > FeverInterval, "a fever would slow these washers down."),
        .. DICT_CHAR_CAPACITY.Para.Values.Must(
            row => row.CAPACITY is >= 1 and <= TrolleyCapacity, $"CAPACITY must be 1 to the trolley's {TrolleyCapacity}."),
        .. DICT_STAFF_CAPACITY.Para.Values.Must(
            row => row.CAPACITY is >= 1 and <= HandSlots, $"CAPACITY must be 1 to a hand's {HandSlots} slots."),
        .. DICT_STAFF_COUNT.Para.Values.Must(
            row => !DICT_STAFF_COUNT.Para.TryGetValue(row.NEXT_ID, out var next) || next.COUNT == row.COUNT + 1,
            "each purchase hires one helper, so the next level's COUNT must be one higher."),
        .. DICT_CUSTOMER_CAPACITY.Para.Values.Must(row => row.CAPACITY >= 1, "a customer brings at least one piece."),
        .. DICT_MACHINEB.Para.Values.Must(
            row => row.OUTPUT >= RoomForStuckClothes,
            $"with an OUTPUT below {RoomForStuckClothes}, a hand full of dirty clothes can get stuck."),
        .. DICT_FACTORY.Para.Values.Must(
            row => GameConsts.FactoryMultiple.ContainsKey(row.ID), "the game has no coin multiplier for this id."),
        .. DICT_DRESS.Para.Values.Must(row => row is { TYPE: >= 0, COST: >= 0 }, "TYPE or COST is negative."),
        .. DICT_DRESS.Para.Values.Where(row => row.TYPE != 0).DistinctBy(row => row.TYPE).Must(
            row => DICT_DRESS.Para.Values.Any(other => other.TYPE == row.TYPE && other.COST == 0),
            "its slot has no free part for a new player to wear."),
    ];
}
