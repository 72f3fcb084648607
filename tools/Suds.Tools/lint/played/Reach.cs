using Suds.Game.Floor;
using Suds.Game.Flow;

namespace Suds.Tools.Lint;

/// <summary>Where walkers can get to on the floor as it stands.</summary>
internal static class Reach
{
    /// <summary>The end of a walk towards the middle of <paramref name="zone"/>.</summary>
    public static Vector3 NearestTo(Vector3 from, Collider zone)
    {
        List<Vector3> corners = [];
        NavSurface.FindPath(from, zone.Bounds.Center, corners);
        return corners.Count > 0 ? corners[^1] : from;
    }

    /// <summary>Those of <paramref name="zones"/> that the player can get within <paramref name="margin"/> of.</summary>
    public static List<Collider> ByPlayer(IEnumerable<Collider> zones, float margin = 0)
    {
        // The customers' doors are open ground to everyone else.
        var doors = Find.All<AutoDoor>()
            .ConvertAll(
                door => door.SceneObject.Add(new Collider { Center = door.Collider.Center, Size = door.Collider.Size }));
        var player = GameManager.Instance.Player.Transform.Position;
        var reached = zones.Where(zone => NearestTo(player, zone) is var end
            && Vector2.Distance(zone.Bounds.ClosestPoint(end).Flat(), end.Flat()) <= margin).ToList();
        doors.ForEach(door => door.RemoveNow());
        return reached;
    }
}
