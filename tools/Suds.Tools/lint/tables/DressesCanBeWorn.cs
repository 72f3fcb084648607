using Suds.Game.Data;

namespace Suds.Tools.Lint;

/// <summary>Each dress is offered on exactly one tab, and a new player has a free part for every slot.</summary>
public sealed class DressesCanBeWorn : ILintRule
{
    public IEnumerable<string> Check()
    {
        var dresses = DICT_DRESS.Para.Values;
        List<DressTabRow> offers =
        [
            .. DICT_DRESS_SHOPPARTS.Para.Values, .. DICT_DRESS_SHOPLEVEL.Para.Values,
            .. DICT_DRESS_SHOPDAILY.Para.Values, .. DICT_DRESS_SHOPDIAMOND.Para.Values,
        ];
        return
        [
            .. dresses.Must(dress => offers.Count(offer => offer.DRESS_ID == dress.ID) == 1, "must be on exactly one tab."),
            .. from slot in dresses.GroupBy(dress => dress.TYPE)
               where slot.Key != 0 && slot.All(part => part.COST != 0)
               select $"DRESS has no free part of TYPE {slot.Key}.",
        ];
    }
}
