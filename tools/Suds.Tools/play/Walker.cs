using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;

namespace Suds.Tools.Play;

/// <summary>Drags the player along the floor's paths, round walls and round the zones that it is told to keep out of.</summary>
public sealed class Walker(Finger finger)
{
    private const float NearEnough = 0.2f;
    private const float StepOutMargin = 1;

    // Longer than getting hold of the stick takes; camera cuts do not count.
    private const int StalledFrames = 30;
    private const int Attempts = 3;

    private static readonly Vector2[] Sides = [-Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY];

    private readonly List<Vector3> _corners = [];
    private readonly List<Rect> _inTheWay = [];

    /// <summary>Zones that a walk crosses only if it starts or ends in them, or if there is no other way.</summary>
    public List<Collider> KeepOut { get; } = [];

    /// <summary>Ends any walk, unfinished, when it comes true.</summary>
    public Func<bool> IsInterrupted { get; set; } = () => false;

    public static Vector2 Place => Player.Transform.Position.Flat();

    private static Player Player => GameManager.Instance.Player;

    /// <summary>The trigger that a player steps into to use <paramref name="thing"/>.</summary>
    public static Collider ZoneOf(Component thing) => thing switch
    {
        Collider collider => collider,
        TriggerCallBack trigger => trigger.Collider,
        UnlockArea area => area.m_triggerCallBack.Collider,
        Upgrader station => station.showUIZone.Collider,
        AdBase offer => offer.m_triggerCallBack.Collider,
        Portal portal => portal.triggerCallBack.Collider,
        _ => thing.SceneObject.Require<Collider>(),
    };

    public static Rect FloorOf(Collider zone) => Rect.Between(zone.Bounds.Min.Flat(), zone.Bounds.Max.Flat());

    public static bool Touches(Collider zone) =>
        Player.SceneObject.Require<CharacterController>().Bounds.Intersects(zone.Bounds)
        || Player.Collector.colliderSelf.Collider.Bounds.Intersects(zone.Bounds);

    public bool CanEnter(Collider zone) =>
        NavSurface.FindPath(Player.Transform.Position, zone.Bounds.Center, _corners)
        || (_corners.Count > 0 && FloorOf(zone).Contains(_corners[^1].Flat()));

    /// <returns>Whether the player got there.</returns>
    public bool WalkTo(Vector2 point) => Walk(point, new Rect(point.X, point.Y, 0, 0).Grown(NearEnough), zone: null);

    /// <returns>Whether the player now stands in the zone, or set off something that took the zone away.</returns>
    public bool WalkInto(Collider zone)
    {
        var floor = FloorOf(zone);
        var wellInside = floor.Grown(-Math.Min(floor.Width, floor.Height) / 4);
        return Walk(floor.Center, wellInside, zone) || !zone.IsRunning || Touches(zone);
    }

    /// <summary>Zones act when they are entered, so whoever wants one to act again must leave it first.</summary>
    public void StepOutOf(Collider zone)
    {
        var floor = FloorOf(zone).Grown(StepOutMargin);
        foreach (var side in Sides)
        {
            var outside = floor.Center + side * floor.Size / 2;
            if (zone.IsRunning && Touches(zone) && NavSurface.CanReach(Player.Transform.Position, outside.AtHeight()))
                WalkTo(outside);
        }
    }

    private static bool Crosses(Vector2 from, Vector2 to, Rect area)
    {
        var samples = 1 + (int)(Vector2.Distance(from, to) / NearEnough);
        for (var i = 0; i <= samples; i++)
        {
            if (area.Contains(Vector2.Lerp(from, to, i / (float)samples)))
                return true;
        }

        return false;
    }

    private bool Walk(Vector2 point, Rect goal, Collider? zone)
    {
        var player = Player;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            FindWay(point);
            for (int next = 0, stalled = 0; stalled < StalledFrames;)
            {
                if (!player.IsAlive() || zone is { IsRunning: false } || IsInterrupted())
                    return false;
                var place = Place;
                if (goal.Contains(place))
                    return true;
                if (next == _corners.Count)
                    break;

                var way = _corners[next].Flat() - place;
                if (way.Length() < NearEnough)
                {
                    next++;
                    continue;
                }

                finger.Steer(player.PlayerMove, way);
                var gain = way.Length() - Vector2.Distance(_corners[next].Flat(), player.Transform.Position.Flat());
                stalled = gain > 0.005f || player.PlayerMove.m_canNotMove && GameManager.Instance.CameraManager.IsCutting
                    ? 0
                    : stalled + 1;
            }
        }

        return false;
    }

    private void FindWay(Vector2 point)
    {
        var (from, to) = (Player.Transform.Position, point.AtHeight());
        NavSurface.FindPath(from, to, _corners);
        _inTheWay.Clear();
        var isCrossed = false;
        foreach (var zone in KeepOut)
        {
            var floor = FloorOf(zone).Grown(NearEnough);
            var reach = floor.Grown(2 * NearEnough);
            if (!zone.IsRunning || FloorOf(zone).Contains(Place) || reach.Contains(point))
                continue;
            _inTheWay.Add(floor);
            for (var i = 0; i < _corners.Count && !isCrossed; i++)
                isCrossed = Crosses(i == 0 ? Place : _corners[i - 1].Flat(), _corners[i].Flat(), reach);
        }

        if (isCrossed && !NavSurface.FindPathAround(_inTheWay, from, to, _corners))
            NavSurface.FindPath(from, to, _corners);
    }
}
