/*
 * Checks how the ad offers are placed in the built scenes and returns a message for each condition
 * that fails. Check splits the laundries with IsFirst: the first goes through Booths and Boosts,
 * while any other gets a message for each booth or boost found in it. Valuables then runs for both
 * kinds, and the object that reveals the booths and the player's rides are tested across the
 * scenes. The searches include hidden objects, so an offer that starts switched off still counts.
 */
using Suds.Game.Ads;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>
/// The first laundry's booths and boosts, and every laundry's valuables, can turn up and are worth what they cost. No
/// other laundry has a booth or a boost.
/// </summary>
public sealed class OffersAreWired : SceneRule
{
    /// <summary>
    /// The entries are independent, so one broken rule does not hide another. Each reports only
    /// parts that exist and fail, and is silent on an empty set, which is why a part that must be
    /// present is also passed to One.
    /// </summary>
    protected override IEnumerable<string> Check(BuiltScenes scenes) =>
    [
        .. scenes.Laundries.Where(IsFirst).SelectMany(laundry => Booths(laundry).Concat(Boosts(laundry))),
        .. scenes.Laundries.Where(laundry => !IsFirst(laundry)).SelectMany(laundry => laundry.All<AdBase>()
            .Select(offer => $"{offer.SceneObject.Path} must go: only the first laundry has booths and boosts.")
            .Concat(laundry.All<RandomItems>().Select(
                spawner => $"{spawner.SceneObject.Path} must go: only the first laundry has booths and boosts."))),
        .. scenes.Laundries.SelectMany(Valuables),
        .. scenes.All<UnlockAdsObj>().One("The game"),
        .. scenes.All<UnlockAdsObj>().Each(
            reveal => reveal.SceneObject.GetInParents<Factory>()?.factoryID == GameConsts.Factory_First
                && CanOpen<AdWashingMachine>(reveal.m_adWashingMachine) && CanOpen<AdHelper>(reveal.m_adHelper),
            "must lie in the first laundry and name its two booths, each with an animator."),
        .. scenes.All<Player>().SelectMany(player =>
            player.All<Trolley>().One($"{player}").Concat(player.All<Hoverboard>().One($"{player}"))),
        .. scenes.All<Ride>().Each(ride => ride.SceneObject.StartsShown(), "must start active, or it never hears its boost."),
    ];

    private static bool IsFirst(Factory laundry) => laundry.factoryID == GameConsts.Factory_First;

    /// <summary>
    /// Exactly one offer of type T may lie in the booth's tree, together with at least one
    /// animator. Hidden ones count too.
    /// </summary>
    private static bool CanOpen<T>(SceneObject booth) where T : AdBase =>
        booth.All<T>().Count == 1 && booth.All<Animator>().Count > 0;

    private static IEnumerable<string> Booths(Factory laundry)
    {
        var (fevers, helpers) = (laundry.All<AdWashingMachine>(), laundry.All<AdHelper>());
        // The speed is an interval, so the smallest value belongs to the fastest washer. The
        // comparison below is strict: if the smallest is 3, an m_speedUp of 2 passes and one of 3
        // is reported.
        var fastestWash = DICT_CHAR_LAUNDRYSPEED.Para.Values.Min(row => row.MACHINEB_SPEED);
        // The largest capacity is the worst case for a helper. If it is 6 and the booth adds 4,
        // HandSlots must be at least 10.
        var largestLoad = DICT_STAFF_CAPACITY.Para.Values.Max(row => row.CAPACITY);
        // The last entry compares names, not values: an AdProp must carry the name of its own
        // type, and any other offer the name of its class. Renaming an enum member or an offer
        // class on one side alone makes it report.
        return
        [
            .. fevers.One($"{laundry}"),
            .. helpers.One($"{laundry}"),
            .. fevers.Each(booth => booth.m_speedUp < fastestWash, "its interval would slow the fastest washers down."),
            .. helpers.Each(
                booth => largestLoad + booth.m_helperExtraCapacity <= ValuesFitTheRules.HandSlots,
                $"its helper could carry more than a hand's {ValuesFitTheRules.HandSlots} slots."),
            .. laundry.All<AdBase>().Each(
                offer => offer.adBaseType.ToString() == (offer is AdProp prop ? prop.type.ToString() : offer.GetType().Name),
                "its adBaseType names another offer."),
        ];
    }

    private static IEnumerable<string> Boosts(Factory laundry)
    {
        var spawners = laundry.All<RandomItems>();
        // Holds the ids from this laundry only, so a spawner that names a block of another laundry
        // fails the superset test.
        var blocks = laundry.All<UnlockArea>().Select(area => area.id).ToHashSet();
        // TrueForAll is true for an empty list, so the Count test is what catches a spawner
        // without templates. ActiveSelf looks at a template's own switch, so one that is hidden
        // only by its parent is still reported.
        return
        [
            .. spawners.One($"{laundry}"),
            .. spawners.Each(spawner => spawner.PointListArea1.Count > 0, "needs a point in its first area."),
            .. spawners.Each(
                spawner => spawner.m_facId == laundry.factoryID
                    && blocks.IsSupersetOf([spawner.m_area2BlockId, spawner.m_area3BlockId, spawner.m_area4BlockId]),
                "must name its own laundry and that laundry's blocks."),
            .. spawners.Each(
                spawner => spawner.items.Count > 0
                    && spawner.items.TrueForAll(item => !item.ActiveSelf && item.Get<AdProp>() is not null),
                "needs hidden templates, each with an AdProp."),
            .. spawners.SelectMany(spawner => spawner.Points()).Where(point => point.ChildCount > 0)
                .Select(point => $"{point.SceneObject.Path} must have no children, since every spawn destroys them."),
        ];
    }

    /// <summary>
    /// The laundry's field must point to the same component that the search finds below it. The
    /// template count follows HighValueItemType, so adding a member there without adding a template
    /// is reported.
    /// </summary>
    private static IEnumerable<string> Valuables(Factory laundry) =>
    [
        .. laundry.All<RandomHighValueItem>().One($"{laundry}"),
        .. laundry.All<RandomHighValueItem>().Each(
            valuables => laundry.m_randomHighValueItem == valuables
                && valuables.m_randomItemList.Count == Enum.GetValues<HighValueItemType>().Length,
            "must be known to its laundry, and have a template for each valuable."),
    ];
}
