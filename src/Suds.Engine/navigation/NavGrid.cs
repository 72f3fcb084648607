/*
 * Tells NavSurface and PathSearch which floor cells can be walked and which connect. Build marks
 * the cells near obstacles as blocked and floods the rest into numbered regions, so reachability
 * is a comparison of two numbers. Each Build renumbers the regions, so a number holds only until
 * the next one.
 */
namespace Suds.Engine.Navigation;

/// <summary>A floor cut into small cells, each either blocked or part of a region of cells that can reach each other.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.25f;

    /// <summary>How far a walker's middle keeps from obstacles.</summary>
    public const float Clearance = 0.4f;

    private const int Blocked = -1;
    private const int Unlabelled = 0;

    private readonly Vector2 _origin;
    private readonly int[] _regions;
    private readonly int[] _flood;

    /// <summary>The cells on the rim are always blocked, so no walk over the others needs a bounds test.</summary>
    public NavGrid(Rect area)
    {
        _origin = area.Min - new Vector2(CellSize);
        // The two extra cells are the rim, one on each side: an area 40 wide gives 160 + 2 = 162
        // columns.
        Width = (int)MathF.Ceiling(area.Width / CellSize) + 2;
        Height = (int)MathF.Ceiling(area.Height / CellSize) + 2;
        _regions = new int[Width * Height];
        _flood = new int[_regions.Length];
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsFree(int cell) => _regions[cell] != Blocked;

    public int RegionOf(int cell) => _regions[cell];

    /// <summary>
    /// A point outside the grid is clamped to a rim cell, so the index is always valid.
    /// </summary>
    public int CellAt(Vector2 point)
    {
        var place = Vector2.Clamp((point - _origin) / CellSize, Vector2.Zero, new Vector2(Width - 1, Height - 1));
        return (int)place.Y * Width + (int)place.X;
    }

    public Vector2 CenterOf(int cell) => _origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    public void Build(List<Rect> obstacles)
    {
        Array.Fill(_regions, Blocked);
        for (var z = 1; z < Height - 1; z++)
            _regions.AsSpan(z * Width + 1, Width - 2).Clear();
        foreach (var obstacle in obstacles)
        {
            // Growing by 0.4 - 0.125 = 0.275 and blocking each cell touched leaves the next cell's
            // centre at least 0.275 + 0.125 = 0.4 from the obstacle.
            var covered = obstacle.Grown(Clearance - CellSize / 2);
            var (first, last) = (CellAt(covered.Min), CellAt(covered.Max));
            for (var row = first; row <= last; row += Width)
                _regions.AsSpan(row, last % Width - first % Width + 1).Fill(Blocked);
        }

        for (int cell = 0, region = 0; cell < _regions.Length; cell++)
        {
            if (_regions[cell] == Unlabelled)
                Flood(cell, ++region);
        }
    }

    /// <summary>
    /// The free cell nearest to <paramref name="point"/>, in the given region or in any; -1 when there is none.
    /// </summary>
    public int NearestFree(Vector2 point, int? region = null)
    {
        var (middleZ, middleX) = Math.DivRem(CellAt(point), Width);
        var (best, bestDistance) = (-1, float.MaxValue);
        // A cell in this ring has its centre at least (ring - 0.5) cells away, so with a best of
        // 0.3 the search stops at ring 2, whose bound is 0.375.
        for (var ring = 0; ring < Math.Max(Width, Height) && (ring - 0.5f) * CellSize < bestDistance; ring++)
        {
            for (var z = Math.Max(0, middleZ - ring); z <= Math.Min(Height - 1, middleZ + ring); z++)
            {
                // Rows between the ring's top and bottom visit only their two ends. Ring 0 takes
                // the step of 1, so the step is never zero.
                for (var x = middleX - ring; x <= middleX + ring; x += Math.Abs(z - middleZ) == ring ? 1 : 2 * ring)
                {
                    var cell = z * Width + x;
                    // Testing x first keeps the index from wrapping into a neighbouring row.
                    if (x < 0 || x >= Width || !IsFree(cell) || _regions[cell] != (region ?? _regions[cell]))
                        continue;
                    if (Vector2.Distance(point, CenterOf(cell)) is var distance && distance < bestDistance)
                        (best, bestDistance) = (cell, distance);
                }
            }
        }

        return best;
    }

    /// <summary>Whether the straight line crosses free cells only.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        // Samples lie less than half a cell apart; the added 1 avoids dividing by zero when both
        // points coincide.
        var samples = 1 + (int)(Vector2.Distance(from, to) / (CellSize / 2));
        for (var i = 0; i <= samples; i++)
        {
            if (!IsFree(CellAt(Vector2.Lerp(from, to, i / (float)samples))))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Cells are labelled as they are pushed, so each enters the stack once and _flood cannot
    /// overflow. The blocked rim keeps neighbour indices in range.
    /// </summary>
    private void Flood(int start, int region)
    {
        var count = 0;
        _regions[_flood[count++] = start] = region;
        while (count > 0)
        {
            var cell = _flood[--count];
            foreach (var next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - Width, cell + Width])
            {
                if (_regions[next] == Unlabelled)
                    _regions[_flood[count++] = next] = region;
            }
        }
    }
}
