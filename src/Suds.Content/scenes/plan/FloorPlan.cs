using Suds.Content.Templates;

namespace Suds.Content.Scenes;

/// <summary>
/// One laundry as it is being drawn. Places are (x, z) from its own origin, with the street towards +z. Draw the rooms
/// and doors first, then the street, then what stands in them. Walls, star total and paths follow from the plan.
/// </summary>
public sealed partial class FloorPlan
{
    private const float Spacing = 200;

    private readonly Dictionary<int, UnlockArea> _areas = [];
    private readonly List<Row> _rows = [];

    /// <param name="number">The laundry's place in the factory table, from 1.</param>
    public FloorPlan(StageSet stage, int number, Theme theme)
    {
        (Set, Number, Theme) = (stage, number, theme);
        Root = stage.Root.Group($"Level_{number}", new((number - 1) * Spacing, 0, 0));
        Factory = Root.SceneObject.Add(new Factory { factoryID = GameConsts.Factory_First + number - 1 });
        _building = Root.Group("Building");
        Outdoors = Root.Group("Outdoors");
        _rows.Add(new Row(this, Root.Group("Row 1"), theme.Washers[0]));
    }

    public StageSet Set { get; }
    public int Number { get; }
    public Theme Theme { get; }
    public Transform Root { get; }
    public Factory Factory { get; }

    /// <summary>What is open from the start.</summary>
    public Row FirstRow => _rows[0];

    /// <summary>The first laundry's guide arrow; null in the others.</summary>
    public NewBieArrow? Guide { get; set; }

    private FACTORY_DATA Data => DICT_FACTORY.Para[Factory.factoryID];

    /// <summary>The pad of one of the <see cref="Blocks"/>, once it has been drawn.</summary>
    public UnlockArea Area(int block) => _areas[block];

    /// <summary>Where the player arrives, and where the money earned while away lies.</summary>
    public void Start(Ground player, Ground offlinePile)
    {
        Factory.m_birthPoint = Factory.m_newbieBirthPoint = Root.Group("Birth point", player);
        Fixtures.OfflinePile(Root, offlinePile, Factory.factoryID);
    }

    /// <summary>Adds the next row: a fenced-off room, whose pad appears with the row before it.</summary>
    /// <param name="pad">At least 1.5 behind any fence on the camera's side, which would hide its price.</param>
    public Row Row((float, float) x, (float, float) z, Ground pad, Flooring? floor = null)
    {
        var row = new Row(this, Root.Group($"Row {_rows.Count + 1}"), Theme.Washers[_rows.Count % Theme.Washers.Count]);
        var fence = LockedRoom(row.Root, Solids.Between(x, z), floor ?? WorkFloor, "More washers");
        var plot = _rows[^1].Root.Group($"{row.Root.SceneObject.Name} plot", pad);
        var area = Pad(
            plot, Blocks.Rows[_rows.Count - 1], EUnlockType.ProducerA, Icons.NewArea, "New row", row.Root.SceneObject);
        area.forLockObj = fence;
        area.particleObjList.Add(Confetti(Solids.Between(x, z)));
        AwardStarPoint(area, row.Root.SceneObject);
        _rows.Add(row);
        return row;
    }

    /// <summary>Adds the head office behind its gate, whose pad appears with the last row drawn.</summary>
    /// <returns>The open room, to furnish.</returns>
    public Row HeadOffice((float, float) x, (float, float) z, Ground pad)
    {
        var (room, inside) = (Solids.Between(x, z), Root.Group("Head office"));
        var plot = _rows[^1].Root.Group("Gate plot", pad);
        var type = Number == 1 ? EUnlockType.Office : EUnlockType.NewZone;
        Root.Group("Office gate", room.Center.AtHeight()).SceneObject.Add(new UnlockOffice
        {
            id = Data.OFFICE,
            lockObj = LockedRoom(inside, room, LobbyFloor, "Head office"),
            m_unlockObj = inside.Hidden(),
            m_switchBackTime = 1.4f,
            m_unlockArea = Pad(plot, Blocks.OfficeGate, type, Icons.Office, "Office gate", plot.Group("Paid").SceneObject),
        });
        inside.Emit(Particles.Confetti, room.Center.AtHeight(1));
        return new Row(this, inside, Theme.Washers[0]);
    }

    /// <summary>Completes the laundry once everything has been drawn.</summary>
    public void Finish()
    {
        AddValuables();
        RaiseWalls();
        Root.SceneObject.Add(new UnlockProgress { m_overallNumber = Count<AddProgress>() + Count<UnlockOffice>() });

        var walked = Footprint.Grown(2);
        foreach (var start in _customerStarts)
            walked = Union(walked, Solids.Around(start, 4, 4));
        Root.Group("Paths", walked.Center.AtHeight()).SceneObject.Add(new NavSurface { Size = walked.Size });

        Stations.SalesText(Root, Root.SceneObject.GetAllInChildren<NewCounterProducer>(includeInactive: true));
    }

    internal int Count<T>() where T : Component => Root.SceneObject.GetAllInChildren<T>(includeInactive: true).Count;

    /// <summary>The first block from <paramref name="first"/> on that has no pad yet.</summary>
    internal int NextBlock(int first) => _areas.ContainsKey(first) ? NextBlock(first + 1) : first;

    internal UnlockArea Pad(
        Transform plot, int block, EUnlockType type, Sprite icon, string name, SceneObject buys, Vector3 at = default,
        Vector3? stepBackTo = null) =>
        _areas[block] = plot.Pad(Blocks.Id(Number, block), type, icon, buys, at, stepBackTo, name);

    /// <summary>Makes a purchase worth a point. What is open from the start is worth none.</summary>
    internal static void AwardStarPoint(UnlockArea area, SceneObject bought)
    {
        var isTaught = area.id is GameConsts.Newbie_Counter_Block or GameConsts.Newbie_Washing_Block;
        if (DICT_BLOCKS.Para[area.id].LOCK != 1)
            bought.Add(new AddProgress { type = isTaught ? UnlockType.COUNTER : UnlockType.NULL });
    }

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private SceneObject Confetti(Rect room) => Root
        .Emit(Particles.Confetti with { Area = (room.Size / 2).AtHeight(), Count = 120 }, room.Center.AtHeight(0.5f),
            name: "Confetti")
        .Transform.Hidden();
}
