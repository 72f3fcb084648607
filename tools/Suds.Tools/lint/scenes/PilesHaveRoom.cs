/*
 * Compares the slots of each station's piles with the capacity that the machine tables give, using
 * Holds for the arithmetic. The money stack is measured against the counter's own m_maxMoneyCount
 * instead, and is skipped when it is not a stack. The wall machine is tested on timing, not on
 * slots.
 */
using Suds.Game.Data;
using Suds.Game.Floor;

namespace Suds.Tools.Lint;

/// <summary>Every pile has a place for each piece that the tables let it hold.</summary>
public sealed class PilesHaveRoom : SceneRule
{
    private const string Mistake = "a pile has too few parents for its capacity.";

    protected override IEnumerable<string> Check(BuiltScenes scenes)
    {
        // Capacities come from the Machine_First rows, so a change to another row does not affect
        // this rule.
        var washing = DICT_MACHINEB.Para[GameConsts.Machine_First];
        return
        [
            .. scenes.All<CounterProducer>().Each(
                counter => Holds(counter.outputStackData, DICT_MACHINEA.Para[GameConsts.Machine_First].OUTPUT), Mistake),
            .. scenes.All<Washer>().Each(
                washer => Holds(washer.inputStackData, washing.INPUT) && Holds(washer.outputStackData, washing.OUTPUT),
                Mistake),
            .. scenes.All<NewCounterProducer>().Each(
                counter => Holds(counter.inputStackData, DICT_MACHINEC.Para[GameConsts.Machine_First].INPUT), Mistake),
            .. scenes.All<NewCounterProducer>().Each(
                counter => counter.splashMoneyDataNew is not { isStack: true, moneyStack: var stack }
                    || stack.parentsList.Count * stack.stackMaxItemsCount >= counter.m_maxMoneyCount,
                "its money stack has fewer slots than m_maxMoneyCount."),
            .. scenes.All<WashingMachineWall>().Each(
                wall => wall.m_waitTimeAtInputArea >= wall.m_outputTavioData.jumpTime,
                "it sizes a batch by the pieces that have landed, so its wait must cover its output flight."),
        ];
    }

    /// <summary>
    /// The order of the arms matters: an unused stack passes before its parents are looked at, and
    /// an averaged or unlimited one needs just one parent. Otherwise slots are parents times items:
    /// 3 parents of 4 hold 12, enough for a capacity of 12 but not of 13.
    /// </summary>
    private static bool Holds(StackData pile, int capacity) => pile switch
    {
        { useStack: false } => true,
        { useAverage: true } or { stackMaxItemsCount: 0 } => pile.parentsList.Count > 0,
        _ => pile.parentsList.Count * pile.stackMaxItemsCount >= capacity,
    };
}
