namespace Suds.Tools.Play;

/// <summary>Chooses what to buy next in a laundry: the cheapest thing that is on sale and can be walked to.</summary>
internal sealed class Shopping(Surroundings here, Walker walker)
{
    private readonly HashSet<Collider> _reachable = [];

    public Purchase? Next()
    {
        if (here.Laundry is null)
            return null;
        if (here.IsInTutorial)
        {
            var tutorial = here.Hub.NewbieManager;
            var pad = tutorial.newbeePointsList.ElementAtOrDefault(tutorial.nowWayPoint)?.unlockArea;
            return pad is null ? null : new Purchase(pad.RestGoldForUnlock, pad);
        }

        Purchase? cheapest = null;
        foreach (var pad in here.Pads)
        {
            if (!pad.hasUnlocked && !pad.canNotBeUnlock)
                Consider(new Purchase(pad.RestGoldForUnlock, pad));
        }

        foreach (var office in here.Offices)
        {
            foreach (var row in office.propertyForUpgradesList!)
            {
                if (!row.GetFull!())
                    Consider(new Purchase(row.GetGold!(), office, row));
            }
        }

        return cheapest;

        void Consider(Purchase purchase)
        {
            if (purchase.Price < (cheapest?.Price ?? int.MaxValue) && IsOpen(Walker.ZoneOf(purchase.Place)))
                cheapest = purchase;
        }
    }

    /// <summary>Whether the zone is there and has a way to it. A way that was once found is not looked for again.</summary>
    public bool IsOpen(Collider zone) =>
        zone.IsAlive() && zone.IsRunning && (_reachable.Contains(zone) || (walker.CanEnter(zone) && _reachable.Add(zone)));
}
