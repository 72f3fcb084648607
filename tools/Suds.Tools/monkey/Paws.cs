/*
 * Makes one random move per call of Move, through a Finger for aimed actions and straight through
 * Pointer for raw clicks and drags. Targets are looked up afresh for each move, and Curious steers
 * the choice with the counts in _uses, which last as long as this object. Time passes only when a
 * move steps the host, so Move adds a step to any move that ran none. Walks and spells of proper
 * play carry time limits, after which the monkey gets its turn back.
 */
using Suds.Game.Ads;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.UI;
using Suds.Platform.Ads;
using Suds.Tools.Play;

namespace Suds.Tools.Monkey;

/// <summary>The monkey's moves with the pointer: some blind, most aimed at something that will answer.</summary>
internal sealed class Paws(GameHost host, Dice dice, Action<string> tell)
{
    private readonly Finger _finger = new(host);
    /// <summary>
    /// How often each name was chosen. Paths of controls and type names of places share this one
    /// table.
    /// </summary>
    private readonly Dictionary<string, int> _uses = [];

    /// <summary>
    /// A missing controller counts as loading too.
    /// </summary>
    private static bool IsLoading => SceneChangeController.Existing is not { m_hasFinished: true };

    public void Move()
    {
        var frames = host.Frames;
        // Some of the time a rewarded video gets an ordinary move instead, so that it is also
        // disturbed halfway.
        if (ServiceRegistry.Get<LocalAdService>().Showing is { IsRewarded: true } && !dice.OneIn(4))
            WatchVideo();
        else
            dice.DoOneOf((7, PressAControl), (6, Visit), (3, PlayProperly), (2, ClickBlindly), (2, Scribble), (1, Idle));
        // A move can end without a frame, for instance when there is no control to press. This
        // step keeps the game's clock moving even then.
        if (host.Frames == frames)
            host.Step();
    }

    private static IEnumerable<Component> Places() =>
        Find.All<Component>().Where(thing =>
            thing is UnlockArea or Upgrader or AdBase or Portal or GroundMoneyArea or CollectingArea
            && Walker.ZoneOf(thing) is { IsRunning: true });

    /// <summary>Mostly the one that was chosen least often, so that what is seldom there gets its turn.</summary>
    private T Curious<T>(List<T> choices, Func<T, string> nameOf)
    {
        // Usually draws six candidates, repeats allowed, and keeps the least used; otherwise the
        // single draw is purely random. With uses of 5, 2 and 9 among those drawn, the one with 2
        // wins. The list must not be empty, which both callers check first.
        var choice = Enumerable.Range(0, dice.OneIn(4) ? 1 : 6)
            .Select(_ => dice.Pick(choices))
            .MinBy(candidate => _uses.GetValueOrDefault(nameOf(candidate)))!;
        _uses[nameOf(choice)] = _uses.GetValueOrDefault(nameOf(choice)) + 1;
        return choice;
    }

    /// <summary>Becomes true that much later.</summary>
    private Func<bool> After(float seconds)
    {
        var end = host.Seconds + seconds;
        return () => host.Seconds >= end;
    }

    private void Wait(float seconds)
    {
        for (var isOver = After(seconds); !isOver();)
            host.Step();
    }

    private void WatchVideo()
    {
        tell("watches the video");
        var ads = ServiceRegistry.Get<LocalAdService>();
        // Showing is read again for each frame, so the loop also ends if the ad goes away before
        // its time is up.
        while (ads.Showing is { SecondsLeft: > 0 })
            host.Step();
        PressAControl();
    }

    private void PressAControl()
    {
        var controls = Find.All<Control>().FindAll(control => Finger.PointOn(control) is not null);
        if (controls.Count == 0)
            return;
        var control = Curious(controls, control => control.SceneObject.Path);
        var clicks = dice.OneIn(5) ? dice.Between(2, 5) : 1;
        tell($"clicks {control.SceneObject.Path} x{clicks}");
        _finger.LetGo();
        // The point is asked for again after letting go, since the control may have become
        // unreachable. All clicks then go to this one point, even if the first click closes the
        // control and something else lies there.
        if (Finger.PointOn(control) is not { } point)
            return;
        for (var click = 0; click < clicks; click++)
            Click(point);
        Wait(dice.Spread(0.01f, 1));
        // The click may have started a video. WatchVideo presses a control in its turn, so the two
        // methods can call each other several times until chance ends it.
        if (ServiceRegistry.Get<LocalAdService>().Showing is { IsRewarded: true } && dice.OneIn(2))
            WatchVideo();
    }

    private void ClickBlindly()
    {
        var point = dice.Within(Screen.Size);
        tell($"clicks at {point}");
        _finger.LetGo();
        Click(point);
    }

    private void Click(Vector2 point)
    {
        Pointer.Press(point);
        // Now and then the button stays down for many frames, which makes a long press of the
        // click.
        host.Step(dice.OneIn(10) ? dice.Between(2, 60) : 1);
        Pointer.Release(point);
        host.Step();
    }

    /// <summary>Drags about, also off the window, and may leave the button held.</summary>
    private void Scribble()
    {
        tell("scribbles");
        _finger.LetGo();
        Pointer.Press(dice.Within(Screen.Size));
        for (var strokes = dice.Between(1, 5); strokes > 0; strokes--)
        {
            host.Step();
            // Reaches a fifth of the screen beyond each edge: on a width of 1000 the points run
            // from -200 to 1200.
            Pointer.MoveTo(dice.Within(Screen.Size * 1.4f) - Screen.Size * 0.2f);
            Pointer.Scroll(dice.OneIn(4) ? dice.Between(-9, 9) : 0);
            Wait(dice.Spread(0.02f, 1.5f));
        }

        // A button left down stays so into the next move. The moves that press call LetGo first.
        if (!dice.OneIn(3))
            _finger.LetGo();
    }

    private void Idle()
    {
        tell("waits");
        Wait(dice.Spread(0.1f, 6));
    }

    /// <summary>Walks to a kind of place, so that the one booth is chosen as often as the many washers.</summary>
    private void Visit()
    {
        // Skipping this at times lets the walk start with a popup still up.
        if (!dice.OneIn(5))
            ClearTheScreen();
        // Loading is tested first, so that places are not searched for in half-built scenes. The
        // pattern needs at least one kind, as Curious cannot choose from none.
        if (IsLoading || Places().GroupBy(thing => thing.GetType()).ToList() is not [_, ..] kinds)
            return;
        var place = dice.Pick(Curious(kinds, kind => kind.Key.Name).ToList());
        var (zone, player) = (Walker.ZoneOf(place), GameManager.Instance.Player);
        var isOver = After(8);
        // The player is held from before the walk and can vanish with its scene, so its end breaks
        // off the walk just as the eight seconds do.
        var walker = new Walker(_finger) { IsInterrupted = () => isOver() || IsLoading || !player.IsAlive() };
        if (!walker.CanEnter(zone))
            return;
        tell($"walks to {place.SceneObject.Path}");
        if (!walker.WalkInto(zone))
            return;
        if (!dice.OneIn(5))
            _finger.LetGo();
        Wait(dice.Spread(0.2f, 3));
        // The number of presses is drawn once, on entering the loop. Places not named here get a
        // limit of 0 and so no presses.
        for (var presses = dice.Between(0, place switch { Shop_Game => 20, Upgrader or AdBase => 4, _ => 0 });
            presses > 0; presses--)
            PressAControl();
    }

    private void ClearTheScreen()
    {
        var (autoplayer, isOver) = (new Autoplayer(host), After(6));
        // Time running out is a normal end here: the visit goes on with whatever is still on the
        // screen.
        autoplayer.PlayUntil(() => isOver() || autoplayer.IsScreenClear);
    }

    /// <summary>The autoplayer moves the game on, and hands back at some moment or when a popup has a video to offer.</summary>
    private void PlayProperly()
    {
        tell("lets the autoplayer play");
        var isOver = After(dice.Spread(2, 30));
        // Closed panels are included because their buttons are collected once, now, and then
        // watched until one of them shows. With an empty list, only the time limit ends the play.
        List<Button> videos = IsLoading || dice.OneIn(3) ? [] :
        [
            .. Find.All<UIPlayerLevelup>(includeInactive: true).Select(panel => panel.m_adButton),
            .. Find.All<UIHighValueItem>(includeInactive: true).Select(panel => panel.m_adButton),
        ];
        new Autoplayer(host).PlayUntil(() => isOver() || videos.Exists(static video => video.IsRunning));
        if (isOver())
            return;
        // Reached when a video button has come up before the time ran out. The press goes to any
        // control within reach, so the offer may be taken, refused or ignored.
        Wait(dice.Spread(0.1f, 1));
        PressAControl();
    }
}
