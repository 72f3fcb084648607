/*
 * Checks references into the tables, both from constants in the code and from the id columns of
 * other tables. The first group passes constants straight to Lacks, and the second goes through
 * Names, which does the same for each row. A new constant or id column is covered only once it has
 * an entry in this list.
 */
using Suds.Game.Data;
using Suds.Game.Record;
using static Suds.Game.Data.GameConsts;

namespace Suds.Tools.Lint;

/// <summary>Every id that the code or another table names is a row.</summary>
public sealed class NamedRowsExist : ILintRule
{
    /// <summary>
    /// Stands where a row's place would, so a message can say who names the missing id.
    /// </summary>
    private const string Code = "The code";

    public IEnumerable<string> Check() =>
    [
        .. DICT_LEVEL.Para.Lacks(Code, Level_First),
        .. DICT_MAP.Para.Lacks(Code, ObjMainMap.FirstMap),
        .. DICT_ITEMS.Para.Lacks(Code, Item_Coin, Item_Diamond, Item_Exp),
        .. DICT_FACTORY.Para.Lacks(Code, FactoryMultiple.Keys),
        .. DICT_CLOTHING.Para.Lacks(Code, ClothColor_First),
        .. DICT_SHOP.Para.Lacks(Code, Shop_First),
        .. DICT_MACHINEA.Para.Lacks(Code, Machine_First),
        .. DICT_MACHINEB.Para.Lacks(Code, Machine_First),
        .. DICT_MACHINEC.Para.Lacks(Code, Machine_First),
        .. DICT_BLOCKS.Para.Lacks(
            Code, Newbie_Counter_Block, Newbie_Washing_Block, Scene_Unlock_Id, Down_Unlock_Id,
            First_SecondArea_Unlock_Id, First_ThirdArea_Unlock_Id, First_FourthArea_Unlock_Id,
            SecondFactoryFirstWashingMachine, ThirdlyFactoryFirstWashingMachine, FourthlyFactoryFirstWashingMachine),

        .. Names(DICT_FACTORY.Para.Values, DICT_OFFICE.Para, factory => [factory.OFFICE]),
        .. Names(DICT_FACTORY.Para.Values, DICT_BLOCKS.Para, factory => factory.BLOCKS),
        .. Names(DICT_BLOCKS.Para.Values, DICT_FACTORY.Para, block => Optional(block.ENTITY_ID)),
        .. Names(DICT_LEVEL.Para.Values, DICT_LEVEL.Para, level => Optional(level.NEXT_ID)),
        .. Names(DICT_MAP.Para.Values, DICT_MAP.Para, map => Optional(map.NEXT_ID)),
        .. Names(DICT_MAP.Para.Values, DICT_BLOCKS.Para, map => [map.FACTORY_UNLOCKID]),
        .. Names(DICT_TASKS_DAILY.Para.Values, DICT_FACTORY.Para, task => [task.FACTORY_ID]),
        .. Names(DressTabs, DICT_DRESS.Para, place => [place.DRESS_ID]),
    ];

    /// <summary>
    /// Joins the four tab tables so that one entry can check their DRESS_ID columns.
    /// </summary>
    private static DressTabRow[] DressTabs =>
    [
        .. DICT_DRESS_SHOPPARTS.Para.Values, .. DICT_DRESS_SHOPLEVEL.Para.Values,
        .. DICT_DRESS_SHOPDIAMOND.Para.Values, .. DICT_DRESS_SHOPDAILY.Para.Values,
    ];

    /// <summary>
    /// In these columns 0 means no reference. A NEXT_ID of 0 gives an empty array and is not looked
    /// up, while 7 gives [7] and needs a row 7.
    /// </summary>
    private static int[] Optional(int id) => id == 0 ? [] : [id];

    /// <summary>
    /// The ids function returns an array, so a column with one id, an optional id and a list such
    /// as BLOCKS take the same path. Each row passes its own place, so the message points to the
    /// row that holds the bad id.
    /// </summary>
    private static IEnumerable<string> Names<TFrom, TTo>(
        IEnumerable<TFrom> rows, OrderedDictionary<int, TTo> table, Func<TFrom, int[]> ids) where TFrom : Row =>
        rows.SelectMany(row => table.Lacks(row.Place(), ids(row)));
}
