/*
 * Drives the running game and hands out a Moment at each stop. The iterators are lazy, so the game
 * advances only when the caller asks for the next moment, and a moment must be examined before
 * that. Tutorial, Laundries and City share the game's singletons and have to run in this order,
 * each starting from what the one before left behind. Buy, Enter and Raise all end in Settle,
 * which lets the game run until the player can move again.
 */
using Suds.Content.Scenes;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Platform.Ads;

namespace Suds.Tools.Lint;

/// <summary>
/// Runs the real game through every stage of building, paying nothing and washing nothing: the tutorial, each laundry,
/// then each map. The stations of a row are bought before the next row, since that leaves the least room to walk.
/// </summary>
internal static class Walkthrough
{
    /// <summary>
    /// The limit holds for a single call of Settle, not for the whole walk.
    /// </summary>
    private const int MostFrames = 200;

    private static ObjPlayer Record => GameSaver.Instance.Record;
    private static GameManager Hub => GameManager.Instance;

    public static IEnumerable<Moment> Moments() => Tutorial().Concat(Laundries()).Concat(City());

    private static IEnumerable<Moment> Tutorial()
    {
        // An ad would stop game time.
        ServiceRegistry.Get<AdSettings>().Interstitial = AdSupply.Unavailable;
        SceneLoader.LoadNow(StartScene.Name);
        Settle();
        GameController.Instance.GamePlaying();
        var laundry = Hub.FactoryManager.ActiveFactory!;
        // Fenced moments must form one unbroken run from the start, because TutorialIsFenced stops
        // at the first moment that is not fenced.
        yield return new(laundry, "as the tutorial starts", IsFenced: true);
        foreach (var waypoint in Hub.NewbieManager.newbeePointsList)
        {
            Buy(waypoint.unlockArea);
            yield return new(laundry, $"once {waypoint.unlockArea.id} is bought", IsFenced: true);
        }

        // Carrying clothes is acted out by its events alone, one at a time, with the game settled
        // after each.
        Raise(EEventType.Logic_PickClothDirty, EEventType.Logic_PutClothDirty);
        Raise(EEventType.Logic_PickClothClean, EEventType.Logic_PutClothClean);
        yield return new(laundry, "as the tutorial ends");

        (Record.lvl, Record.cleanClothNumber) = (GameConsts.Shop_Unlock_Lv, int.MaxValue / 2);
        // No frame is played between these two assignments, so the game runs on with an empty
        // wallet. Half of int.MaxValue is 1,073,741,823, which can be doubled without overflow.
        Hub.GoldManager.NowMoney = int.MaxValue / 2;
        Hub.GoldManager.NowMoney = 0;
        Raise(EEventType.Logic_unlockFactoryExit, EEventType.Logic_UnlockAdWashingMachine);
        laundry.All<UnlockArea>().FindAll(area => area.GuardsStation).ForEach(area => area.UnlockObj(triggerEvent: true));
        Settle();
    }

    private static IEnumerable<Moment> Laundries()
    {
        // ConvertAll copies the ids first, so entering a laundry cannot disturb the list being
        // looped over.
        foreach (var id in Hub.FactoryManager.factoriesList.ConvertAll(laundry => laundry.factoryID))
        {
            // The first laundry is still active from the tutorial, so its purchases carry on from
            // there.
            if (id != GameConsts.Factory_First)
                Enter(id);
            foreach (var moment in BuyEverything(Hub.FactoryManager.ActiveFactory!))
                yield return moment;

            // Entering again lets the rules see the laundry as it comes back after a scene change,
            // not just as the purchases left it. ActiveFactory is read anew for the same reason.
            Enter(id);
            yield return new(
                Hub.FactoryManager.ActiveFactory!, "when it is entered again, fully bought", IsComplete: true);
        }
    }

    private static IEnumerable<Moment> City()
    {
        Events.Raise(EEventType.Logic_ActiveFactoryChanged, GameConsts.Factory_First);
        PortalManager.Instance.ChangeToMainScene();
        Settle();
        // Buying out one map may bring up another. If map A gives way to B, B is walked next; when
        // the search then finds B again, or no map at all, the loop ends.
        for (UnlockMap? last = null; Find.First<UnlockMap>() is { } map && map != last; last = map)
        {
            foreach (var moment in BuyEverything(map))
                yield return moment;
        }
    }

    private static IEnumerable<Moment> BuyEverything(Component place)
    {
        var moment = new Moment(place, "before anything more is bought");
        // Pads is read again on each pass, as a purchase can put new ones on offer. False sorts
        // before true, so a station at 500 is bought before a room at 100; among equals the
        // cheapest goes first.
        while (moment.Pads.MinBy(pad => (OpensRoom(pad), pad.goldForUnlock)) is { } pad)
        {
            yield return moment;
            Buy(pad);
            // A purchase that hides the place itself, as when one map makes way for the next, ends
            // here without a complete moment.
            if (!place.SceneObject.IsActive)
                yield break;
            moment = new(place, $"once {pad.id} is bought");
        }

        // The loop yields a moment only when another purchase follows, so the last state is
        // yielded once, here, marked complete.
        yield return moment with { IsComplete = true };
    }

    private static bool OpensRoom(UnlockArea pad) =>
        pad.m_unlockType is not (EUnlockType._NULL or EUnlockType.WashingMacine);

    /// <summary>
    /// The player is moved to where a walk towards the pad would end, so later reach checks start
    /// from there. Clearing the rest of the price before FinalCheck completes the sale without
    /// coins.
    /// </summary>
    private static void Buy(UnlockArea pad)
    {
        Hub.Player.MoveTo(Reach.NearestTo(Hub.Player.Transform.Position, pad.m_triggerCallBack.Collider));
        pad.RestGoldForUnlock = 0;
        pad.FinalCheck();
        Settle();
    }

    private static void Enter(int factoryId)
    {
        Record.factoryWorld.FactoryUnlock(factoryId);
        Events.Raise(EEventType.Logic_ActiveFactoryChanged, factoryId);
        PortalManager.Instance.ChangeToFacScene();
        Settle();
    }

    private static void Raise(params EEventType[] keys)
    {
        foreach (var key in keys)
        {
            Events.Raise(key);
            Settle();
        }
    }

    /// <summary>Plays until no scene switch, camera cut or jump is under way.</summary>
    private static void Settle()
    {
        // Two free steps in a row are required, and a busy one resets the count: free, busy, free,
        // free ends after four steps. A short gap between two cuts is thus not taken for the end.
        for (int frames = 0, calm = 0; calm < 2; frames++)
        {
            if (frames == MostFrames)
                throw new InvalidOperationException("The player never got their freedom back.");
            World.Current.Step(Clock.MaxStep);
            var isFree = SceneChangeController.Instance.m_hasFinished && !Hub.Player.PlayerMove.m_canNotMove
                && Hub.Player.SceneObject.Require<CharacterController>().Enabled;
            calm = isFree ? calm + 1 : 0;
        }
    }
}
