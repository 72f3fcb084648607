/*
 * Checks the upgrade tables of the CEO, HR and MARKETING offices and returns one message for each
 * broken link, stray row or negative price. The parameterless Check pairs each table with the
 * factory column that holds the owning office's id, and the generic Check then runs the same tests
 * on each pair.
 */
using Suds.Game.Data;

namespace Suds.Tools.Lint;

/// <summary>Each office's chains run from its id plus 1, in steps of 1, to a last level; no row stands outside them.</summary>
public sealed class UpgradeChainsAreWhole : ILintRule
{
    public IEnumerable<string> Check() =>
    [
        .. Check(DICT_CHAR_CAPACITY.Para, factory => factory.CEO),
        .. Check(DICT_CHAR_SPEED.Para, factory => factory.CEO),
        .. Check(DICT_CHAR_LAUNDRYSPEED.Para, factory => factory.CEO),
        .. Check(DICT_STAFF_CAPACITY.Para, factory => factory.HR),
        .. Check(DICT_STAFF_SPEED.Para, factory => factory.HR),
        .. Check(DICT_STAFF_COUNT.Para, factory => factory.HR),
        .. Check(DICT_CUSTOMER_SPEED.Para, factory => factory.MARKETING),
        .. Check(DICT_CUSTOMER_CAPACITY.Para, factory => factory.MARKETING),
        .. Check(DICT_CUSTOMER_BONUS.Para, factory => factory.MARKETING),
    ];

    private static IEnumerable<string> Check<TRow>(OrderedDictionary<int, TRow> table, Func<FACTORY_DATA, int> owner)
        where TRow : UpgradeRow
    {
        var factories = DICT_FACTORY.Para.Values;
        // A chain is sound when each row is pointed at once, either as an office's first level or
        // by another row's NEXT_ID. With an office 100 and rows 101 to 102 to 0, 101 and 102 are
        // each reached once; a count of 0 means a stray row, and 2 a shared one.
        var reached = factories.Select(factory => owner(factory) + 1).Concat(table.Values.Select(row => row.NEXT_ID));
        return
        [
            .. factories.SelectMany(factory => table.Lacks(factory.Place(), owner(factory) + 1)),
            .. table.Values.Must(
                row => row.NEXT_ID == 0 || (row.NEXT_ID == row.ID + 1 && table.ContainsKey(row.NEXT_ID)),
                "NEXT_ID must be 0 or name the row whose id is one higher."),
            .. table.Values.Must(row => reached.Count(id => id == row.ID) == 1, "must belong to exactly one office's chain."),
            .. table.Values.Must(row => row.PRICE >= 0, "PRICE is negative."),
        ];
    }
}
