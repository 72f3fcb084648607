/*
 * Strike picks one weighted mishap and applies it to the host or its services, and MonkeyRun calls
 * it between frames. Most effects last until another strike replaces them; Calm ends only the odd
 * pace and the lost network, so window size, clock and ad supply stay as they were left. All
 * chance comes from the run's shared dice, so one more draw here changes the rest of that seed's
 * run.
 */
using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Flow;
using Suds.Platform.Ads;
using Suds.Platform.Device;
using Suds.Tools.Play;

namespace Suds.Tools.Monkey;

/// <summary>What the machine does to a running game: to its window, its clock, its speed and its services.</summary>
internal sealed class Mishaps(GameHost host, Dice dice, Action<string> tell)
{
    private const float Day = 24 * 3600;

    private static readonly Vector2[] Shapes =
        [new(540, 960), new(360, 640), new(1280, 720), new(800, 800), new(3840, 2160), new(2000, 400), new(320, 1400)];

    private static LocalReachability Network => (LocalReachability)ServiceRegistry.Get<IReachability>();

    public void Strike()
    {
        // Being offline thus lasts only until the next strike.
        Network.Mode = NetworkMode.Local;
        // The weights add up to 18, so going offline comes up once in 18 strikes.
        dice.DoOneOf((3, Minimise), (2, Reshape), (3, SetClock), (4, ChangePace), (3, ChangeAds), (1, GoOffline), (2, DropProp));
    }

    /// <summary>Ends those under which nobody could be asked to play well.</summary>
    public void Calm() => (host.Pace, Network.Mode) = (null, NetworkMode.Local);

    public void GoToBackground()
    {
        host.World.SetFocused(false);
        host.World.SetPaused(true);
    }

    /// <returns>The seconds that passed.</returns>
    public float StayAway()
    {
        // Spread is even over orders of magnitude, so half of these absences last less than about
        // 161 s, although the longest is three days.
        var seconds = dice.Spread(0.1f, 3 * Day);
        host.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        return seconds;
    }

    private void Minimise()
    {
        GoToBackground();
        var seconds = StayAway();
        tell($"minimises for {seconds:0.#} s");
        // The wall clock has already moved in StayAway; the world is given the same seconds while
        // still paused, before it resumes in the reverse order.
        host.World.PassTime(seconds);
        host.World.SetPaused(false);
        host.World.SetFocused(true);
    }

    private void Reshape()
    {
        Screen.Size = dice.Pick(Shapes);
        tell($"resizes to {Screen.Size}");
    }

    private void SetClock()
    {
        // The jump goes back as often as forward, and the world is not told of any passed time.
        var jump = TimeSpan.FromSeconds(dice.Spread(1, 400 * Day) * dice.Pick(-1, 1));
        tell($"moves the clock by {jump}");
        host.WallClock.AdjustTime(host.WallClock.GetUtcNow() + jump);
    }

    private void ChangePace()
    {
        var (least, most) = dice.Pick((0.001f, 0.5f), (0.001f, 0.03f), (0.1f, 0.5f), (0.03f, 0.05f), (0.016f, 0.017f));
        tell($"plays frames of {least} to {most} s");
        // A new length is drawn at each call, within the one range chosen above.
        host.Pace = () => dice.Spread(least, most);
    }

    private void ChangeAds()
    {
        var ads = ServiceRegistry.Get<AdSettings>();
        (ads.Rewarded, ads.Interstitial, ads.Banner) = (AnySupply(), AnySupply(), AnySupply());
        tell($"has videos {ads.Rewarded}, interstitials {ads.Interstitial}, banners {ads.Banner}");
    }

    /// <summary>
    /// Available can also come from the second pick, so it turns up more than half the time.
    /// </summary>
    private AdSupply AnySupply() => dice.OneIn(2) ? AdSupply.Available : dice.Pick(Enum.GetValues<AdSupply>());

    // The first would wait for a minute without a restart or a change of scene.
    private void DropProp()
    {
        // In these cases the strike passes without any effect.
        if (Find.First<AdProp>() is not null || SceneChangeController.Existing is not { m_hasFinished: true })
            return;
        tell("has the next boost come at once");
        Events.Raise(EEventType.Logic_randomItem);
    }

    private void GoOffline()
    {
        tell("goes offline");
        Network.Mode = NetworkMode.Offline;
    }
}
