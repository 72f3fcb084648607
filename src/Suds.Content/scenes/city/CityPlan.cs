using Suds.Content.Screens;

namespace Suds.Content.Scenes;

/// <summary>
/// One city map as it is being drawn. The player walks a promenade along x, with the water towards the camera and the
/// laundries on its far side, the first at x = 0. Each pad stands with what was bought before it, so the lots and the
/// boat can only be bought in the order in which they are drawn.
/// </summary>
public sealed partial class CityPlan
{
    public const float LotWidth = 9.4f;

    private const float Kerb = -0.8f;
    private const float Quay = -5.6f;
    private const float WalkLine = -2.2f;
    private const float DoorWidth = 2.2f;
    private const float PierWidth = 3;
    private const float PierEnd = -9.6f;

    private readonly MAP_DATA _data;
    private readonly List<Lot> _lots = [];
    private readonly List<float> _piers = [];
    private (float From, float To) _walk;

    public CityPlan(Transform stage, MAP_DATA data)
    {
        _data = data;
        Root = stage.Group(data.NAME);
        Outdoors = Root.Group("Outdoors");
    }

    public Transform Root { get; }

    private int FirstLaundry => DICT_BLOCKS.Para[_data.FACTORY_UNLOCKID].ENTITY_ID - GameConsts.Factory_First + 1;

    /// <summary>Where the player stands after the crossing to this map.</summary>
    public void Start(Ground player) =>
        Root.SceneObject.Add(new UnlockMap { id = _data.ID, m_pushOutTf = Root.Group("Landing", player) });

    /// <summary>Names the map to whoever has just landed.</summary>
    public void Welcome(Ground at)
    {
        var words = $"Welcome to {_data.NAME}";
        Root.Sign(new(at.X, 1.2f, at.Z), Icons.City, words, 110 + 21 * words.Length);
    }

    /// <summary>Adds the map's laundries from left to right, in the order of the factory table.</summary>
    public void Laundries(params Landmark[] landmarks)
    {
        foreach (var landmark in landmarks)
            _lots.Add(AddLot(landmark, FirstLaundry + _lots.Count, new(_lots.Count * LotWidth, 0, 0)));
    }

    /// <summary>Adds a pier with the boat to the next map, whose pad appears with the last laundry.</summary>
    public void Ferry(float x)
    {
        var (last, pad) = (_lots[^1], new Vector3(x, 0, PierEnd + 1.7f));
        var destination = DICT_MAP.Para[_data.NEXT_ID].NAME;
        var boat = Pier(x, side: 1);
        boat.SceneObject.Add(new TriggerMapChange
        {
            jumpEndTf = boat.Group("Deck", Vehicles.BoatDeck),
            jumpPower = 3,
            jumpDuration = 1.1f,
            scaleDuration = 1.1f,
            scaleEndTf = new(0.75f),
        });

        var plot = last.Open.Group("Ferry plot", pad);
        var paid = plot.Group("Paid").SceneObject;
        var area = plot.Pad(Blocks.Id(last.Laundry, Blocks.Boat), EUnlockType.Map, Icons.Boat, paid);
        LeadTo(area, destination, Icons.Boat, last.Door with { Z = WalkLine }, pad with { Z = WalkLine }, pad);
        // Beside the pier, on the side away from the boat: in front of the pad they would fall off the bottom of a
        // wide window, and the player walks towards the pad from the promenade behind it.
        var signs = new Vector3(-(PierWidth / 2 + 2.1f), 0.8f, 0);
        area.Transform.Sign(signs with { Z = 0.45f }, Icons.Boat, $"To {destination}", 360);
        var warning = area.Transform.Board(signs with { Z = -0.45f });
        warning.Caption("One way only!", new(0, 0, 360, 50), 38);
        warning.StaysInWindow(360);
        last.Site.Sign(pad - last.Door + Vector3.UnitY, Icons.Lock, "Ferry", 210);
    }

    /// <summary>Completes the map once everything has been drawn.</summary>
    public void Finish()
    {
        var bounds = Root.Group("Bounds");
        var walked = Solids.Between((_walk.From - 1, _walk.To + 1), (PierEnd - 1, 2));
        Fence(_lots.Select(lot => lot.Door.X), DoorWidth, (Kerb, walked.Max.Y), (1.2f, walked.Max.Y));
        Fence(_piers, PierWidth - 0.4f, (walked.Y, Quay + 0.7f), (walked.Y, PierEnd + 0.2f));
        bounds.Solid(walked with { Width = 1 });
        bounds.Solid(walked with { X = _walk.To, Width = 1 });
        Root.Group("Paths", walked.Center.AtHeight()).SceneObject.Add(new NavSurface { Size = walked.Size });
        Root.Hidden();

        // One side of the promenade, with a dead end at each opening.
        void Fence(IEnumerable<float> openings, float width, (float, float) side, (float, float) deadEnd)
        {
            var from = walked.X;
            foreach (var x in openings.Order())
            {
                bounds.Solid(Solids.Between((from, x - width / 2), side));
                bounds.Solid(Solids.Between((x - width / 2, from = x + width / 2), deadEnd));
            }

            bounds.Solid(Solids.Between((from, walked.Max.X), side));
        }
    }

    /// <summary>Points a pad out from where the player arrives, for as long as it is to be paid.</summary>
    private void LeadTo(UnlockArea area, string name, Sprite icon, params Vector3[] way)
    {
        const float stride = 1.5f;
        var guide = area.Transform.Group("Guide", -way[^1]);

        // The ferry's pad is approached from behind, where an arrow over it would cover the player.
        if (area.m_unlockType != EUnlockType.Map)
            Guides.Pointer(guide, way[^1], height: 2.1f);
        guide.Sign(way[0] + new Vector3(5.1f, 0.5f, 1.1f), icon, $"Next: {name}", 250 + 15 * name.Length);
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            var heading = Vector3.Normalize(to - from);
            for (var gone = from == way[0] ? 3.2f : 0; gone < Vector3.Distance(from, to) - 1.2f; gone += stride)
            {
                var yaw = float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z));
                guide.Show(Waterfront.Waymark, from + heading * gone, yaw, castsShadow: false);
            }
        }
    }

    private Lot AddLot(Landmark landmark, int laundry, Vector3 door)
    {
        var factory = DICT_FACTORY.Para[GameConsts.Factory_First + laundry - 1];
        var ground = Root.Group(factory.NAME, door);
        ground.Show(Waterfront.Yard(landmark.Yard), castsShadow: false);
        var lot = new Lot(laundry, door, Root.Group($"{factory.NAME} open"), ground.Group("Site"));
        Raise(landmark, factory, lot.Open.Group("Building", door));

        lot.Site.Show(Waterfront.BuildingSite(landmark.Color));
        lot.Site.Solid(Solids.Between((-DoorWidth / 2, DoorWidth / 2), (Kerb, 1.2f)));
        NameBoard(lot.Site, new(0, 2.5f, 1.9f), factory.NAME, landmark.Color);

        var previous = _lots.LastOrDefault();
        var pad = door with { Z = WalkLine };
        var plot = (previous?.Open ?? Root).Group($"{factory.NAME} plot", pad);
        var area = plot.Pad(Blocks.Id(laundry, Blocks.CityLot), EUnlockType.Factory, Icons.City, lot.Open.SceneObject);
        area.forLockObj = lot.Site.SceneObject;

        // These show at the moment of the purchase only. The player has just walked out of the very first laundry.
        var confetti = Particles.Confetti with { Area = new(3, 0.5f, 0.5f), Count = 140 };
        area.particleObjList = laundry == 1 ? [] :
        [
            ground.Emit(confetti, new(0, 2.5f, -0.5f)).Transform.Hidden(),
            Guides.Pointer(ground, new(0, 0, -0.7f), height: 0.9f).Transform.Hidden(),
        ];
        if (previous is not null)
        {
            LeadTo(area, factory.NAME, Icons.City, previous.Door with { Z = WalkLine }, pad);
            // Says what opens it: a lot is for sale once the one before it is bought.
            var after = $"After {DICT_FACTORY.Para[GameConsts.Factory_First + previous.Laundry - 1].NAME}";
            previous.Site.Sign(door - previous.Door + new Vector3(0, 1.1f, -1), Icons.Lock, after, 110 + 21 * after.Length);
        }

        return lot;
    }

    private static void Raise(Landmark landmark, FACTORY_DATA factory, Transform building)
    {
        var look = building.Show(landmark.Building).Transform;
        look.SceneObject.Add(new PopIn { Duration = 0.6f });
        NameBoard(look, landmark.Board, factory.NAME, landmark.Color);
        landmark.Life?.Invoke(look);

        var door = building.Group("Door");
        SlidingDoor.Build(door, landmark.Color, DoorWidth, height: 1.9f);
        var near = door.Zone(new(0, 0, -0.6f), DoorWidth, 2.6f);
        door.SceneObject.Add(new MainSceneDoor { triggerCallBack = near });

        // The player arrives beside the door, so that a drag which is still held does not take them straight back in.
        building.SceneObject.Add(new Portal
        {
            factoryId = factory.ID,
            portalType = EPortalType.main2fac,
            triggerCallBack = building.Zone(new(0, 0, 0.7f), DoorWidth, 1),
            arrivePos = building.Group("Arrival", new(1.9f, 0, WalkLine)),
        });
    }

    private static void NameBoard(Transform parent, Vector3 at, string name, Color color)
    {
        var size = new Spot(0, 0, 130 + 25 * name.Length, 84);
        var board = parent.Board(at).Shape("Name board", size, color, 28);
        (board.Outline, board.OutlineColor, board.BottomColor) = (7, Palette.White, color.Darker(0.15f));
        board.RectTransform.Icon(Icons.Washer, 46, 2, 76, Spot.Left);
        board.RectTransform.Caption(name, size with { X = 34, Width = size.Width - 106 }, 50);
    }

    /// <param name="Open">Shown once the lot is bought. Its origin is the map's.</param>
    /// <param name="Site">Shown until then. Its origin is the door.</param>
    private sealed record Lot(int Laundry, Vector3 Door, Transform Open, Transform Site);
}
