/*
 * Runs a loop of looking, deciding and acting. PlayUntil repeats Act until its condition holds;
 * Act asks Look for the current Visit, deals with popups and rewards first, and only then sends
 * the player through the laundry or the city. Look keeps the Visit for as long as the same
 * GameManager is there and rebuilds it after a scene change, while finger, walker and errands live
 * on. The walker shares the condition in _isDone, so a walk breaks off as soon as play should end
 * or something blocks the player.
 */
using Suds.Content.Screens;
using Suds.Game.Ads;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Game.UI;

namespace Suds.Tools.Play;

/// <summary>
/// Plays the game like an attentive player who watches no videos. It reads the world but acts only through the pointer.
/// It keeps no plan: after every errand it decides anew from what it sees, so it carries on from any save or screen.
/// </summary>
public sealed class Autoplayer
{
    /// <summary>
    /// The pause after a turn in which nothing could be done.
    /// </summary>
    private const float IdleSeconds = 0.25f;
    /// <summary>
    /// Bounds the stay on a pad, so that a payment that does not finish leads to a new decision.
    /// </summary>
    private const float LongestPayment = 10;

    private readonly GameHost _host;
    private readonly Finger _finger;
    private readonly Walker _walker;
    private readonly Errands _errands;
    /// <summary>
    /// True until PlayUntil sets it, so the walker counts as interrupted while nobody is playing.
    /// </summary>
    private Func<bool> _isDone = () => true;
    private Visit? _visit;

    public Autoplayer(GameHost host)
    {
        (_host, _finger) = (host, new Finger(host));
        // The condition is read through the field at each check, so the walker follows whatever
        // PlayUntil last put there.
        _walker = new Walker(_finger) { IsInterrupted = () => _isDone() || !IsFreeToWalk };
        _errands = new Errands(_finger, _walker);
    }

    /// <summary>
    /// Look must run first, because IsFreeToWalk judges by the stored visit and does not refresh
    /// it.
    /// </summary>
    public bool IsScreenClear => Look() is not null && IsFreeToWalk;

    private static bool IsLoading => SceneChangeController.Existing is not { m_hasFinished: true };

    /// <summary>
    /// False until Look has stored a visit. Popups and the game's own hold on the player both
    /// forbid walking.
    /// </summary>
    private bool IsFreeToWalk =>
        !IsLoading && _visit is { } visit && !visit.Prompts.IsAnyUp && !visit.Here.Player.PlayerMove.m_canNotMove;

    /// <summary>Plays a launched game until <paramref name="isDone"/>, which is asked in nearly every frame.</summary>
    /// <exception cref="StuckException">The time ran out, or the game stopped moving on.</exception>
    public void PlayUntil(Func<bool> isDone, double withinMinutes = double.PositiveInfinity)
    {
        var hasBeenDone = false;
        // Latches the answer. The condition may hold for just a moment in the middle of a walk;
        // without the latch the walker would stop for it and the loop below would then play on.
        _isDone = () => hasBeenDone = hasBeenDone || isDone();
        var watchdog = new Watchdog(_host, withinMinutes);
        while (!_isDone())
        {
            // Compares frames, not results: an act that ran none must be followed by a rest, or
            // the loop would spin while the game stands still.
            var frames = _host.Frames;
            Act();
            if (_host.Frames == frames)
                _finger.Rest();
            if (watchdog.Complaint() is { } complaint)
                throw _host.Stuck($"{complaint}\n{Situation()}");
        }

        // Lets go of the button on a normal end, so that the caller does not inherit a drag.
        _finger.LetGo();
    }

    /// <summary>Answers popups and waits out camera cuts until the player can walk.</summary>
    public void ClearTheScreen() => PlayUntil(() => IsScreenClear, withinMinutes: 1);

    private Visit? Look()
    {
        if (IsLoading)
            return null;
        // The hub's identity tells whether the scene is still the same one. All that hangs on the
        // visit refers to objects of that scene and must not outlive it.
        if (_visit?.Here.Hub == GameManager.Instance)
            return _visit;
        var here = new Surroundings();
        var shopping = new Shopping(here, _walker);
        // The walker outlasts the scene, so the old scene's zones have to be cleared out before
        // the new ones go in.
        _walker.KeepOut.Clear();
        _walker.KeepOut.AddRange(here.Distractions);
        var prompts = new Prompts(_host, _finger, here, shopping);
        return _visit = new Visit(here, shopping, prompts, new Chores(here, _errands), new Itinerary(here.Record));
    }

    /// <summary>
    /// Does at most one thing per call, in order of urgency, and returns early so that the next
    /// call looks at the world again.
    /// </summary>
    private void Act()
    {
        if (Look() is not { } visit)
        {
            // An ad can come up over the loading screen, and holds it.
            if (ADIronSource.IsGamePaused && Find.First<AdCard>() is { } ad)
                _finger.TryClick(ad.Close);
            return;
        }

        if (visit.Prompts.IsAnyUp)
        {
            visit.Prompts.Answer();
            return;
        }

        var frames = _host.Frames;
        // OpenRewards comes before any errand. When it returns true it has used this turn.
        if (!IsFreeToWalk || visit.Prompts.OpenRewards())
            return;
        if (visit.Here.Laundry is null)
            CrossTheCity(visit.Here, visit.Itinerary);
        else
            RunTheLaundry(visit);
        // Nothing was worth doing or reachable, so some game time passes before the next decision.
        if (_host.Frames == frames)
            _errands.Wait(IdleSeconds);
    }

    /// <summary>
    /// Ranks free things first, then the next purchase, then moving on, then work. With 300 coins
    /// and a next price of 500 it works on, and Chores turns to collecting once 200 lie at the
    /// tills.
    /// </summary>
    private void RunTheLaundry(Visit visit)
    {
        var (here, shopping, _, chores, itinerary) = visit;
        var next = shopping.Next();
        // A fare exists only when nothing is left to buy here and the itinerary names another
        // laundry. A null fare fails the comparison with the coins below, so the player does not
        // leave by mistake.
        var fare = next is null && itinerary.Destination is { } destination && destination != here.Record.ActiveLaundry()
            ? itinerary.FareTo(destination)
            : (int?)null;

        if (Freebies(here).FirstOrDefault(place => shopping.IsOpen(Walker.ZoneOf(place))) is { } freebie)
            _errands.Enter(freebie);
        else if (next is { } purchase && purchase.Price <= here.Coins)
            Buy(purchase.Place);
        else if (fare <= here.Coins)
            Leave(here, shopping);
        else
            chores.DoNext(savingFor: next?.Price ?? fare ?? long.MaxValue);
    }

    /// <summary>The piles on the floor, and the places at which the guide arrow has something to give or to show.</summary>
    private static IEnumerable<Component> Freebies(Surroundings here)
    {
        // Nothing is offered during the tutorial, which leaves the turn to purchases and chores.
        if (here.IsInTutorial)
            yield break;
        foreach (var pile in here.Piles.Where(pile => pile.IsAlive()))
            yield return pile;
        if (here.Laundry is not { factoryID: GameConsts.Factory_First } laundry)
            yield break;
        // Goes from the end of the list to its start, so the latest entry is offered first. The
        // caller stops at the first open place, before any errand can change the list.
        for (var i = here.Record.waitList.Count - 1; i >= 0; i--)
        {
            Component? place = here.Record.waitList[i] switch
            {
                ArrowTargetType.CEO => laundry.GetCEO(),
                ArrowTargetType.HR => laundry.GetHR(),
                ArrowTargetType.Marketing => laundry.GetMarketing(),
                ArrowTargetType.SHOP => laundry.GetShop(),
                ArrowTargetType.WashFever => laundry.GetAdWashingMachine(),
                _ => null,
            };
            if (place is not null)
                yield return place;
        }
    }

    // An office opens its panel, and the prompts take it from there.
    private void Buy(Component place)
    {
        // Only a pad is paid by standing on it. The wait ends when it unlocks, when its NowMoney
        // is 0, or after LongestPayment.
        if (_errands.Enter(place) && place is UnlockArea pad)
            _errands.Wait(LongestPayment, () => pad.hasUnlocked || pad.NowMoney == 0);
    }

    /// <summary>
    /// Prefers a door that can be walked to; the button on the screen serves when no door is open.
    /// With neither, Act merely waits.
    /// </summary>
    private void Leave(Surroundings here, Shopping shopping)
    {
        if (here.Portals.Find(exit => shopping.IsOpen(Walker.ZoneOf(exit))) is { } door)
            _errands.Enter(door);
        else if (UIManager.Instance.Portal.button is { } toTheCity)
            _finger.TryClick(toTheCity);
    }

    /// <summary>
    /// Without a destination the player heads for the newest open laundry. A toll still due is paid
    /// at its pad if the coins cover the fare.
    /// </summary>
    private void CrossTheCity(Surroundings here, Itinerary itinerary)
    {
        var newest = Laundries.NumberOf(here.Record.factoryWorld.newOpenFactoryID);
        var destination = itinerary.Destination ?? newest;
        if (itinerary.TollTo(destination) is { } toll && itinerary.FareTo(destination) <= here.Coins)
        {
            // The pad may not be running yet. Returning regardless keeps the player in the city,
            // with the fare in hand, until it is.
            if (here.Pads.Find(pad => pad.id == toll.blockID && pad.IsRunning) is { } pad)
                Buy(pad);
            return;
        }

        // Nothing is earned in the city, so whoever is short of the fare goes back to work.
        var factoryId = Laundries.IdOf(itinerary.TollTo(destination) is null ? destination : newest);
        if (here.Portals.Find(portal => portal.factoryId == factoryId && portal.IsRunning) is { } door)
            _errands.Enter(door);
    }

    /// <summary>
    /// Describes the moment for the text of a StuckException, from the world as it is now.
    /// </summary>
    private string Situation()
    {
        // The pattern fails on null, which is what Look returns while loading.
        if (Look() is not var (here, shopping, prompts, _, itinerary))
            return "The scenes are still loading.";
        var (record, laundry, hand) = (here.Record, here.Record.ActiveLaundry(), here.Player.Collector);
        // Each station prints as its block number and the counts in its input and output areas:
        // "12 3/0" has three waiting and nothing ready.
        var stations = here.DropOffs.Concat<Producer>(here.Washers).Concat(here.PickUps)
            .Where(station => station.IsRunning)
            .Select(station => $"{station.m_blockId} {station.NowInputAreaCount}/{station.NowOutputAreaCount}");
        var unbought = record.Laundry(laundry).blocks
            .Where(block => block.blockState == BlockState.Lock && block.IsIndoors());
        var openTasks = record.TasksOf(laundry).Where(task => !task.isObtained);
        return $"""
            At {Walker.Place} in {(here.Laundry is null ? "the city, from " : "")}laundry {laundry}.
            Bound for laundry {itinerary.Destination}. In the tutorial: {here.IsInTutorial}.
            State {GameController.Instance.GameState}; held: {here.Player.PlayerMove.m_canNotMove}.
            A popup is up: {prompts.IsAnyUp}. On top is {Finger.MiddleOfScreen}.
            Last errand: {_errands.Last?.SceneObject.Path}. In hand: {hand.ItemsCountInHand} of {hand.MaxCountInHand}.
            Coins: {here.Coins}. Next purchase: {shopping.Next()?.ToString() ?? "none on sale within reach"}.
            Piles in/out: {string.Join(", ", stations)}
            Locked blocks: {string.Join(", ", unbought.Select(block => block.blockID))}
            Star points: {record.StarPoints(laundry)} of {Laundries.StarTotalOf(laundry)}
            Open tasks: {string.Join(", ", openTasks.Select(task => $"{task.Data.DESCRIPTION} ({task.count})"))}
            """;
    }

    /// <summary>Everything that lasts as long as one content scene.</summary>
    private sealed record Visit(Surroundings Here, Shopping Shopping, Prompts Prompts, Chores Chores, Itinerary Itinerary);
}
