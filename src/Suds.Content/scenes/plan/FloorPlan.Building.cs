using Suds.Content.Screens;
using Suds.Content.Templates;

namespace Suds.Content.Scenes;

public sealed partial class FloorPlan
{
    private const float WallThickness = 0.4f;
    private const float DoorWidth = 2.4f;

    private readonly Transform _building;
    private readonly List<Rect> _rooms = [];
    private readonly List<Vector2> _doorways = [];

    private Rect Footprint => _rooms.Aggregate(Union);
    private Flooring WorkFloor => new(Theme.FloorPattern, Theme.Floor.Light, Theme.Floor.Dark);
    private Flooring LobbyFloor => new(Theme.LobbyPattern, Theme.Lobby.Light, Theme.Lobby.Dark);

    /// <summary>Adds floor that is open from the start. Rooms that share an edge are open to each other.</summary>
    public void Room((float, float) x, (float, float) z, Flooring? floor = null) =>
        AddRoom(_building, Solids.Between(x, z), floor ?? WorkFloor);

    /// <summary>
    /// Adds the customers' room, with doors in its street wall. Its -z edge is roped off, so it should run 0.4 behind
    /// the middle of the counters, which hide the rope as they are bought.
    /// </summary>
    public void Lobby((float, float) x, (float, float) z, params float[] doors)
    {
        var room = Solids.Between(x, z);
        AddRoom(_building, room, LobbyFloor);
        _building.Solid(new Rect(room.X, room.Y - 0.1f, room.Width, 0.2f));
        _building.Show(Interior.Rope(room.Width), new(room.Center.X, 0, room.Y), name: "Rope");
        foreach (var door in doors)
        {
            _doorways.Add(new(door, room.Max.Y));
            Fixtures.CustomerDoor(_building, new(door, 0, room.Max.Y), Theme.Wall.Darker(), DoorWidth);
            _building.Show(
                Counters.FloorMark(new(2.2f, 1.1f), Theme.Wall), new(door, 0, room.Max.Y - 0.9f), castsShadow: false);
        }
    }

    /// <summary>Adds the way out to the city, in a room's +z wall.</summary>
    /// <param name="afterDeliveries">For the first laundry: the clean pieces to deliver before it opens.</param>
    public void Exit(Ground at, int? afterDeliveries = null)
    {
        _doorways.Add(new(at.X, at.Z));
        _exit = at;
        var exit = Root.Group("Exit", at);
        exit.Show(Guides.ExitDoor);
        exit.Solid(Solids.Around(new(0, 0, 0.9f), DoorWidth + 1, 0.8f));

        var open = exit.Group("Open");
        open.Sign(new(0, 3.1f, 0), Icons.City, "City", 180);
        open.SceneObject.Add(
            new Portal { factoryId = Factory.factoryID, triggerCallBack = open.Zone(new(0, 0, 0.2f), DoorWidth, 0.8f) });
        if (afterDeliveries is not { } deliveries)
            return;

        var closed = exit.Group("Closed");
        closed.Barrier(new(-DoorWidth / 2, -0.3f), new(DoorWidth / 2, -0.3f));
        closed.Solid(Solids.Around(default, DoorWidth, 0.8f));
        open.Emit(Particles.Confetti, new(0, 1, 0));
        exit.SceneObject.Add(new Unlock_FactoryEcit
        {
            m_factoryEcit = open.Hidden(),
            m_factoryEcitClose = closed.SceneObject,
            m_conditionText = GateNotice(closed),
            m_unlockCondition = deliveries,
        });
    }

    /// <summary>Hangs a notice on the closed gate's left post, and returns the figure of clothes still to deliver.</summary>
    /// <remarks>
    /// It hangs low and reaches inwards from the post, since the gate stands at the edge of the start view, right under
    /// the corner of the HUD. A light plate with ink, so that it reads as a notice and not as a HUD counter.
    /// </remarks>
    private Text GateNotice(Transform closed)
    {
        var board = closed.Board(new(-DoorWidth / 2 - 1.55f, 1.55f, -0.4f));
        var plate = board.Shape("Notice", new(0, 0, 270, 124), Palette.White, 28);
        (plate.Outline, plate.OutlineColor) = (6, Theme.Wall.Darker(0.3f));
        var notice = plate.RectTransform;
        notice.Icon(Icons.Lock, -86, 28, 62);
        notice.Label("City", new(22, 28, 160, 54), 46, TextAlign.Left);
        notice.Label("Deliver", new(-78, -30, 110, 44), 32, TextAlign.Right);
        board.StaysInWindow(270);
        return notice.Amount(Icons.Clothes, new(88, -30, 80, 44), 38);
    }

    private void AddRoom(Transform parent, Rect room, Flooring floor)
    {
        _rooms.Add(room);
        parent.Show(
            MeshBuilder.Shared((floor, room), b => floor.Pattern(b, room, floor.Light, floor.Dark)),
            name: "Floor", castsShadow: false);
    }

    /// <summary>
    /// Lays a room's floor under <paramref name="inside"/>, and returns the building site that stands in for it.
    /// </summary>
    private SceneObject LockedRoom(Transform inside, Rect room, Flooring floor, string promise)
    {
        var site = Root.Group($"{inside.SceneObject.Name} site");
        site.Solid(room);
        site.Show(Interior.BuildingSite(room.Size, Theme.Unbuilt), room.Center.AtHeight(), castsShadow: false);
        site.Show(Interior.Crates, room.Center.AtHeight() + new Vector3(room.Width / 4, 0, -1.2f), 12);
        site.Show(Interior.Crates, room.Center.AtHeight() - new Vector3(room.Width / 4, 0, 1.5f), 200);
        site.Show(Guides.TrafficCone, room.Center.AtHeight() + new Vector3(0.1f, 0, -1.4f));
        var notice = site.Decal(room.Center.AtHeight() + Vector3.UnitZ * 1.2f);
        notice.Icon(Icons.Lock, -215, 0, 100);
        notice.Label(promise, new(55, 0, 420, 80), 62, TextAlign.Left).Color = Theme.Unbuilt.Darker(0.55f);
        notice.StaysInWindow(530);
        foreach (var edge in Edge.Around(room))
        {
            var inwards = edge.Outwards * -0.15f;
            foreach (var shared in _rooms.Select(edge.SharedWith).OfType<Edge>())
                site.Barrier(shared.From + inwards, shared.To + inwards);
        }

        AddRoom(inside, room, floor);
        return site.SceneObject;
    }

    private void RaiseWalls()
    {
        var doorways = _doorways.Select(
            door => new Rect(door.X - (DoorWidth + WallThickness) / 2, door.Y, DoorWidth + WallThickness, 1));
        var walls = _rooms.Concat(doorways).Aggregate(
            _rooms.SelectMany(Edge.Around),
            (edges, opening) => edges.SelectMany(edge => edge.Without(opening)));
        foreach (var edge in walls)
        {
            // The walls nearest the camera are low, so that they hide nobody.
            var height = edge.Outwards.Y switch { > 0 => 1.6f, < 0 => 0.6f, _ => 1.2f };
            var area = Rect.Between(edge.From, edge.To).Grown(WallThickness / 2);
            _building.Solid(area);
            var (theme, hasWindows) = (Theme, edge.Outwards.Y > 0);
            var size = new Vector3(Math.Max(area.Width, area.Height), height, WallThickness);
            _building.Show(
                MeshBuilder.Shared((theme, size, hasWindows), b => theme.WallStyle(b, size, theme, hasWindows)),
                area.Center.AtHeight(), yaw: edge.Outwards.X * 90, name: "Wall");
        }
    }
}
