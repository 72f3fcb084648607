namespace Suds.Engine.Navigation;

/// <summary>A stretch of flat floor around its object on which agents walk round obstacles.</summary>
public sealed class NavSurface : Registered<NavSurface>
{
    // A walker further than this from every surface has nothing to walk round.
    private const float Reach = 20;

    private static readonly RunLocal<int> SurfacesVersion = new();

    public Vector2 Size = new(40, 40);

    private readonly List<Collider> _colliders = [];
    private readonly List<Rect> _obstacles = [];

    [NotCopied]
    private (NavGrid Grid, PathSearch Search)? _map;

    private int _builtVersion = -1;

    public Rect Area => Rect.Between(Transform.Position.Flat() - Size / 2, Transform.Position.Flat() + Size / 2);

    /// <summary>Changes whenever a path found earlier may no longer be the right one.</summary>
    internal static int Version => SurfacesVersion.Value + PhysicsWorld.Current.WallsVersion;

    public static bool CanReach(Vector3 from, Vector3 to) => FindPath(from, to, []);

    /// <summary>
    /// Fills <paramref name="corners"/> with the points on the floor to walk through, the start left out. Returns false
    /// when they end at the nearest reachable point instead of at <paramref name="to"/>.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Nearest(from.Flat()) is { } surface)
            return surface.FindPath(from.Flat(), to.Flat(), corners);
        corners.Add(to with { Y = 0 });
        return true;
    }

    /// <summary>The same, with <paramref name="keepOut"/> as further obstacles. It maps the floor anew, so it is slow.</summary>
    public static bool FindPathAround(List<Rect> keepOut, Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (Nearest(from.Flat()) is not { } surface)
            return false;
        var grid = surface.CurrentMap().Grid;
        surface._obstacles.AddRange(keepOut);
        grid.Build(surface._obstacles);
        var isReached = FindPath(from, to, corners);
        surface._builtVersion = -1;
        return isReached;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SurfacesVersion.Value++;
    }

    private static NavSurface? Nearest(Vector2 point)
    {
        (NavSurface? Surface, float Distance) nearest = (null, Reach);
        foreach (var surface in Running)
        {
            var area = surface.Area;
            if (Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)) is var distance && distance < nearest.Distance)
                nearest = (surface, distance);
        }

        return nearest.Surface;
    }

    private bool FindPath(Vector2 from, Vector2 to, List<Vector3> corners)
    {
        var (grid, search) = CurrentMap();
        if (Vector2.Distance(from, to) < 2 * NavGrid.Clearance && IsOpenGround(from, to))
        {
            corners.Add(to.AtHeight());
            return true;
        }

        var start = grid.IsFree(grid.CellAt(from)) ? grid.CellAt(from) : grid.NearestFree(from);
        if (start < 0)
            return false;
        if (start != grid.CellAt(from))
            corners.Add((from = grid.CenterOf(start)).AtHeight());

        var end = grid.RegionOf(grid.CellAt(to)) == grid.RegionOf(start)
            ? to
            : grid.CenterOf(grid.NearestFree(to, grid.RegionOf(start)));
        search.Run(from, end, corners);
        if (end == to)
            return true;

        // A spot that is merely close to a wall can still be stepped on.
        if (Vector2.Distance(end, to) > 2 * NavGrid.Clearance || !IsOpenGround(end, to))
            return false;
        corners.Add(to.AtHeight());
        return true;
    }

    private bool IsOpenGround(Vector2 from, Vector2 to)
    {
        var span = Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(0.05f);
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.Overlaps(span))
                return false;
        }

        return true;
    }

    private (NavGrid Grid, PathSearch Search) CurrentMap()
    {
        if (_map is not { } map)
        {
            var grid = new NavGrid(Area);
            _map = map = (grid, new PathSearch(grid));
        }
        else if (_builtVersion == Version)
        {
            return map;
        }

        _builtVersion = Version;
        PhysicsWorld.Current.FindStill(new Bounds(Transform.Position, (Size / 2).AtHeight(2)), _colliders);
        _obstacles.Clear();
        foreach (var collider in _colliders)
        {
            if (collider.IsObstacle)
                _obstacles.Add(Rect.Between(collider.Bounds.Min.Flat(), collider.Bounds.Max.Flat()));
        }

        map.Grid.Build(_obstacles);
        return map;
    }
}
