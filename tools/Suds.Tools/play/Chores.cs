/*
 * Chooses and makes one stop at a time by greedy scoring: candidates are rated mostly by gain per
 * second, walk included, and Best takes the highest. DoNext collects money first if it is needed
 * now; otherwise it tries to put down what is in hand, then to pick something up, and falls back
 * on money. Loading and unloading both run through Visit, which walks there and waits while the
 * hand keeps changing. Nothing is remembered between calls, so each stop is judged by the world as
 * it stands.
 */
using Suds.Game.Floor;

namespace Suds.Tools.Play;

/// <summary>The round of a laundry: dirty clothes to the washers, clean ones to the customers, money to the wallet.</summary>
internal sealed class Chores(Surroundings here, Errands errands)
{
    /// <summary>How far out of the way a half-full hand goes to fill up.</summary>
    private const float Detour = 4;

    /// <summary>What every trip takes besides the walk to its first stop.</summary>
    private const float TripSeconds = 2;

    /// <summary>The washers have enough to do when even the idlest has this many seconds of work lying ready.</summary>
    private const float BusySeconds = 12;

    /// <summary>
    /// Long enough for one more piece to change hands; each change starts the wait afresh.
    /// </summary>
    private const float LingerSeconds = 0.4f;

    private Collector Hand => here.Player.Collector;

    /// <summary>
    /// The tighter of two limits counts: a maximum of 10 with 8 slots and 5 in hand leaves 3.
    /// </summary>
    private int Room => Math.Min(Hand.MaxCountInHand, SwayBoxes.SlotCount) - Hand.ItemsCountInHand;

    /// <summary>Makes one stop of the round.</summary>
    /// <param name="savingFor">The price that the wallet is waiting to reach.</param>
    public void DoNext(long savingFor)
    {
        // Rated in coins per second: 100 coins one second away give 100 / (1 + 2), about 33. Null
        // means that no running counter has money.
        var till = Best(here.PickUps, counter => MoneyAt(counter) / (SecondsTo(counter.OutputArea) + TripSeconds));
        var lying = here.PickUps.Sum(MoneyAt);
        var blocked = here.PickUps.Find(counter => counter.MoneyOutOfRange);
        // Goes for money at once if a counter's money is out of range, or if wallet and tills
        // together reach the price.
        if (till is not null && (blocked is not null || here.Coins + lying >= savingFor))
            Collect(blocked ?? till);
        else if (!PutDown() && !PickUp() && till is not null)
            Collect(till);
    }

    private static T? Best<T>(List<T> stations, Func<T, float> worth) where T : Producer
    {
        (T? Station, float Worth) best = (null, 0);
        foreach (var station in stations)
        {
            // Starting from 0 with a strict comparison, a station worth nothing is not chosen, and
            // the first of two equals wins.
            if (station.IsRunning && worth(station) is var value && value > best.Worth)
                best = (station, value);
        }

        return best.Station;
    }

    /// <summary>
    /// The pool counts only while a piece lies there to be picked up.
    /// </summary>
    private static long MoneyAt(NewCounterProducer counter) =>
        counter.m_moneyList.Count == 0 ? 0 : counter.m_moneyPoolCnt + counter.m_moneyList.Sum(piece => (long)piece.Price);

    private static float DistanceTo(CollectingArea zone) =>
        Vector2.Distance(Walker.Place, zone.Collider.Bounds.Center.Flat());

    /// <summary>
    /// Seconds of work waiting: 6 pieces at 4 seconds make 24, or 8 on a wall with three parts.
    /// </summary>
    private static float Backlog(Washer washer) =>
        washer.NowInputAreaCount * washer.ProduceInterval / (washer is WashingMachineWall wall ? wall.m_partsList.Count : 1);

    /// <summary>
    /// Can fall below zero when more lies ready than the customers still want.
    /// </summary>
    private static int StillWanted(NewCounterProducer counter) =>
        counter.CustomersList.Sum(customer => customer.ClothesCount - customer.onHandCount) - counter.NowInputAreaCount;

    private float SecondsTo(CollectingArea zone) => DistanceTo(zone) / here.Player.PlayerMove.MoveSpeed;

    private int Carried(ECollectableItemType type) =>
        Hand.CollectedItemList.Count(item => item.Require<CollectableItem>().CollectableItemType == type);

    /// <summary>
    /// Pieces gained per second. A full hand makes this 0, which rules the source out.
    /// </summary>
    private float Haul(Producer source) =>
        Math.Min(Room, source.ExpressionOutputCount) / (SecondsTo(source.OutputArea) + TripSeconds);

    private bool PutDown()
    {
        // Dirty clothes go first, if a washer has room for them. A drop-off close by is visited
        // before unloading, to make the trip count.
        if (Carried(ECollectableItemType.DirtyCloth) > 0 && Best(here.Washers, Hunger) is { } washer)
            return FillUp(here.DropOffs) || Unload(washer);
        if (Carried(ECollectableItemType.CleanCloth) is not (> 0 and var clean))
            return false;
        if (Best(here.PickUps, counter => Demand(counter, clean)) is not { } counter)
            return false;
        // Filling up takes the whole turn. After unloading, the player already stands at the
        // counter, so its money is taken along.
        if (!FillUp(here.Washers) && Unload(counter) && MoneyAt(counter) > 0)
            Collect(counter);
        return true;
    }

    /// <summary>
    /// The inverse of a cost in seconds. A washer 3 seconds away with 10 seconds of backlog scores
    /// 1 / (3 + 5 + 2) = 0.1; with a full output the 2 becomes 12, which halves the score.
    /// </summary>
    private float Hunger(Washer washer) => washer.IsInputAreaFull
        ? 0
        : 1 / (SecondsTo(washer.InputArea) + Backlog(washer) / 2 + (washer.IsOutputAreaFull ? BusySeconds : TripSeconds));

    /// <summary>
    /// The floor of 0.1 lets even a counter without demand take clothes when no better one exists.
    /// The caller passes at least 1 as carried, which keeps the bounds of Clamp in order.
    /// </summary>
    private float Demand(NewCounterProducer counter, int carried) => counter.IsInputAreaFull
        ? 0
        : Math.Clamp(StillWanted(counter), 0.1f, carried) / (SecondsTo(counter.InputArea) + TripSeconds);

    private bool FillUp<T>(List<T> sources) where T : Producer =>
        Best(sources, source => DistanceTo(source.OutputArea) < Detour ? Haul(source) : 0) is { } near && Load(near);

    /// <summary>
    /// Weighs clean clothes at the washers against dirty ones at the drop-offs, which are
    /// considered only if the washer that Hunger prefers has under BusySeconds of work. A tie goes
    /// to the clean clothes.
    /// </summary>
    private bool PickUp()
    {
        var washer = Best(here.Washers, Haul);
        var needsWork = Best(here.Washers, Hunger) is { } idlest && Backlog(idlest) < BusySeconds;
        var dropOff = needsWork ? Best(here.DropOffs, Haul) : null;
        var source = washer is not null && (dropOff is null || Haul(washer) >= Haul(dropOff)) ? washer : (Producer?)dropOff;
        return source is not null && Load(source);
    }

    private bool Load(Producer source) => Visit(source.OutputArea, () => Hand.IsHandFull);

    private bool Unload(Producer station) =>
        Visit(station.InputArea, () => station.IsInputAreaFull || Carried(station.InputItemType) == 0);

    /// <summary>Stays in the zone until it is done, or until the hand has not changed for a moment.</summary>
    private bool Visit(CollectingArea zone, Func<bool> isDone)
    {
        // A walk that failed still counts as the stop, so DoNext tries nothing else before the
        // world is looked at again.
        if (!errands.Enter(zone))
            return true;
        // Starting at -1 ensures a first wait unless the work is already done. If the hand goes
        // from 2 to 3 the loop waits again; if it stays at 3 for the whole wait, it ends.
        for (var count = -1; count != Hand.ItemsCountInHand && !isDone();)
        {
            var before = count = Hand.ItemsCountInHand;
            errands.Wait(LingerSeconds, () => Hand.ItemsCountInHand != before);
        }

        return true;
    }

    private void Collect(NewCounterProducer counter)
    {
        // Leaves as soon as the pile is gone, or after a short stay if pieces remain.
        if (errands.Enter(counter.OutputArea))
            errands.Wait(LingerSeconds, () => counter.m_moneyList.Count == 0);
    }
}
