using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Floor;

namespace Suds.Tools.Play;

/// <summary>Brings about, for tests and pictures, what the running laundry would turn up by chance.</summary>
public static class PreparedFinds
{
    /// <summary>Lays that boost on one of the laundry's points now.</summary>
    public static AdProp Spawn(this GameHost host, PropType type)
    {
        var spawner = Find.First<RandomItems>()!;
        var all = spawner.items;
        spawner.items = all.FindAll(item => item.Require<AdProp>().type == type);
        Events.Raise(EEventType.Logic_randomItem);
        spawner.items = all;
        host.Step();
        return Find.First<AdProp>()!;
    }

    /// <summary>Carries a load from the first counter to the first washer, and gives that washer.</summary>
    public static WashingMachine StartWash(this GameHost host)
    {
        var (finger, player) = (new Finger(host), Find.First<Player>()!);
        var (counter, washer) = (Find.First<CounterProducer>()!, Find.First<WashingMachine>()!);
        StandIn(counter.outputArea);
        host.RunUntil(() => player.Collector.collectedItemList.Count == player.Collector.MaxCountInHand);
        StandIn(washer.inputArea);
        host.RunUntil(() => player.Collector.collectedItemList.Count == 0);
        return washer;

        void StandIn(Component side)
        {
            new Walker(finger).WalkInto(Walker.ZoneOf(side));
            finger.LetGo();
        }
    }
}
