using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Record;

namespace Suds.Tools.Lint;

/// <summary>
/// Money is swept from the counters, splits into notes without loss, and is known to the HUD by its name.
/// </summary>
public sealed class MoneyReachesTheWallet : SceneRule
{
    protected override IEnumerable<string> Check(BuiltScenes scenes)
    {
        var cheapest = DICT_CLOTHING.Para.Values.Min(row => row.CLOTHING_PRICE);
        return
        [
            .. scenes.All<GlobalManager>()
                .Each(global => global.m_useOutputAreaPickMoney, "m_useOutputAreaPickMoney must be on."),
            .. scenes.All<GoldManager>().Each(
                wallet => wallet.m_bundleMoneyCount > 0 && cheapest % wallet.m_bundleMoneyCount == 0,
                $"m_bundleMoneyCount must divide the cheapest price, {cheapest}."),
            .. scenes.All<NewCounterProducer>().Each(
                counter => counter is { finalPart.Name: "money (2)", m_goldBarGo.Name: "gold" },
                "its money must be named \"money (2)\" and \"gold\"."),
        ];
    }
}
